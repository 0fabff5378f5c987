namespace UI;

/// <summary>Builds the confirmation popup: a dimmed backdrop over everything, a centred box with the question and two buttons.</summary>
public static class AreYouSurePopupTemplate
{
    public const string Path = "Prefabs/UI/AreYouSurePopup";

    /// <summary>Popups draw above every screen and HUD.</summary>
    public const int SortOrder = 500;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(AreYouSurePopup), SortOrder);

        var windowObject = new SceneObject("Window", root.Transform);
        windowObject.AddComponent(new UIRect());
        windowObject.AddComponent(new CanvasGroup());
        var window = windowObject.AddComponent(new UIModalWindow());

        var box = DialogBox.Build(windowObject, new Vector2(920, 420));
        var message = DialogBox.Message(box, new Vector2(840, 220));
        var cancel = DialogBox.CancelButton(box);
        var cont = DialogBox.ContinueButton(box);

        window.Bind(message, cont, cancel);
        var popup = root.AddComponent(new AreYouSurePopup());
        popup.Bind(window, [DialogBox.Caption(cancel)], [DialogBox.Caption(cont)]);
        popup.BindButtons(cancel, cont);
        return root;
    }
}
