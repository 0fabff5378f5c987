using Managers;

namespace UI;

/// <summary>Builds the toast: a rounded dark strip low in the middle of the screen that never catches the pointer.</summary>
public static class MessageToastTemplate
{
    public const string Path = "Prefabs/UI/MessageToast";

    /// <summary>Toasts draw above popups, so a message about a dialog is never hidden by it.</summary>
    public const int SortOrder = 600;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(MessageToast), out var canvas, SortOrder);
        canvas.Interactive = false;
        var strip = UIBuild.Panel(root, "Background", new Colour(10, 16, 24), out var stripImage, roundness: 1f);
        // Above the stack of notification toasts that rises from the bottom edge.
        strip.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -340), new Vector2(1100, 92));
        stripImage.RaycastTarget = false;
        var text = UIBuild.Label(strip, "Message", "", 36, UIPalette.Text);
        text.SceneObject.Rect().Stretch(24);
        var toast = root.AddComponent(new MessageToast());
        toast.Bind(text, stripImage);
        return root;
    }
}
