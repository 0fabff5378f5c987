using Engine.Scenes;

namespace Engine.UI;

/// <summary>One active object of a canvas's tree, in drawing order, with the UI components found on it.</summary>
public readonly record struct UIElement
{
    /// <summary>The object.</summary>
    public required SceneObject Node { get; init; }

    /// <summary>Index of the parent object's element in the same list; -1 for the canvas's own object.</summary>
    public required int Parent { get; init; }

    /// <summary>The object's rectangle, if it has one (enabled or not: children are placed in it either way).</summary>
    public UIRect? Rect { get; init; }

    /// <summary>The object's image, if any.</summary>
    public UIImage? Image { get; init; }

    /// <summary>The object's text, if any.</summary>
    public UIText? Text { get; init; }

    /// <summary>The object's canvas group, if any.</summary>
    public CanvasGroup? Group { get; init; }

    /// <summary>Whether the object has a button (which catches the pointer whatever its image).</summary>
    public bool HasButton { get; init; }

    /// <summary>The rectangle in screen pixels for the window size of the last layout.</summary>
    public ScreenRect Area { get; init; }

    /// <summary>The opacity from every canvas group above and on the object, as of the last call that asked for it.</summary>
    public float Alpha { get; init; }
}
