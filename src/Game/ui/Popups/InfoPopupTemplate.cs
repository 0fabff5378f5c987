namespace UI;

/// <summary>Builds the info popup: a dimmed backdrop, a tall box with a content area and a close button below it.</summary>
public static class InfoPopupTemplate
{
    public const string Path = "Prefabs/UI/InfoPopup";

    /// <summary>Below the confirmation popups, so a question asked from a help page stays on top.</summary>
    public const int SortOrder = 450;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(InfoPopup), SortOrder);
        var box = DialogBox.Build(root, new Vector2(1200, 720));
        var content = new SceneObject("Content", box.Transform);
        var area = content.AddComponent(new UIRect()).Stretch(40);
        area.OffsetMax = new Vector2(-40, -150);
        var close = DialogBox.ContinueButton(box).Localize(PopupTexts.Close);
        close.SceneObject.Name = "CloseButton";
        close.SceneObject.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -86), new Vector2(320, 84));
        root.AddComponent(new InfoPopup()).Bind(content.Transform, close);
        return root;
    }
}
