using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Managers;

namespace UI;

/// <summary>Builds the confirmation popup: a dimmed backdrop over everything, a centred box with the question and two buttons.</summary>
public static class AreYouSurePopupTemplate
{
    public const string Path = "Prefabs/UI/AreYouSurePopup";

    /// <summary>Popups draw above every screen and HUD.</summary>
    public const int SortOrder = 500;

    private static readonly Colour backdrop = new(4, 8, 12, 175);
    private static readonly Colour boxColour = new(20, 28, 38, 250);
    private static readonly Colour boxOutline = new(120, 220, 140, 90);
    private static readonly Vector2 boxSize = new(920, 420);
    private static readonly Vector2 buttonSize = new(320, 84);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(AreYouSurePopup), SortOrder);

        var windowObject = new SceneObject("Window", root.Transform);
        windowObject.AddComponent(new UIRect());
        windowObject.AddComponent(new CanvasGroup());
        var window = windowObject.AddComponent(new UIModalWindow());

        // The backdrop also keeps clicks from reaching the screen behind the question.
        UIBuild.Panel(windowObject, "Backdrop", backdrop).Rect().Stretch();
        var box = UIBuild.Panel(windowObject, "Box", boxColour, roundness: 0.08f);
        box.Rect().Place(new Vector2(0.5f), Vector2.Zero, boxSize);
        box.GetComponent<UIImage>()!.Outline = boxOutline;

        var message = UIBuild.Label(box, "Message", "", 36, UIPalette.Text)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(840, 220));
        message.Wrap = true;

        var cancel = UIBuild.Button(box, "CancelButton", "", 32)
            .Place(new Vector2(0.5f, 1f), new Vector2(-180, -86), buttonSize);
        cancel.Normal = new Colour(52, 62, 76, 240);
        cancel.Hover = new Colour(74, 86, 104, 250);
        cancel.Pressed = new Colour(40, 48, 60, 255);

        var cont = UIBuild.Button(box, "ContinueButton", "", 32)
            .Place(new Vector2(0.5f, 1f), new Vector2(180, -86), buttonSize);
        cont.Normal = new Colour(44, 140, 80, 240);
        cont.Hover = new Colour(62, 170, 100, 250);
        cont.Pressed = new Colour(32, 110, 62, 255);

        window.Bind(message, cont, cancel);
        var popup = root.AddComponent(new AreYouSurePopup());
        popup.Bind(window, [Caption(cancel)], [Caption(cont)]);
        popup.BindButtons(cancel, cont);
        return root;
    }

    private static UIText Caption(UIButton button) =>
        button.SceneObject.GetComponentInChildren<UIText>() ?? throw new InvalidOperationException($"Button '{button.SceneObject.Name}' has no caption.");
}
