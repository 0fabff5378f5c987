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

    /// <summary>The object's raw texture image, if any.</summary>
    public UIRawImage? RawImage { get; init; }

    /// <summary>The object's own triangles, if any.</summary>
    public UIGeometry? Geometry { get; init; }

    /// <summary>The object's text, if any.</summary>
    public UIText? Text { get; init; }

    /// <summary>The object's canvas group, if any.</summary>
    public CanvasGroup? Group { get; init; }

    /// <summary>The object's selectable (button, toggle, slider…), if any.</summary>
    public Selectable? Selectable { get; init; }

    /// <summary>The object's text field, if any (the drawer adds its caret and selection).</summary>
    public UIInputField? InputField { get; init; }

    /// <summary>The object's layout group, if any.</summary>
    public UILayoutGroup? LayoutGroup { get; init; }

    /// <summary>The object's size fitter, if any.</summary>
    public UIContentSizeFitter? SizeFitter { get; init; }

    /// <summary>Whether the object has a mask: its children are drawn and hit only inside its rectangle.</summary>
    public bool Masks { get; init; }

    /// <summary>Whether the object has a button (which catches the pointer whatever its image).</summary>
    public bool HasButton { get; init; }

    /// <summary>Whether the element catches the pointer: a raycast-target image, a selectable, or a pointer handler.</summary>
    public bool CatchesPointer =>
        HasButton || Image is { RaycastTarget: true, IsActiveAndEnabled: true } || RawImage is { RaycastTarget: true, IsActiveAndEnabled: true };

    /// <summary>The rectangle in screen pixels for the window size of the last layout.</summary>
    public ScreenRect Area { get; init; }

    /// <summary>Screen pixels per reference pixel: the canvas's scale times every rect scale above and on the object.</summary>
    public float Scale { get; init; }

    /// <summary>Whether a mask above limits the element to <see cref="Clip"/>.</summary>
    public bool Clipped { get; init; }

    /// <summary>The screen rectangle the masks above leave the element, when <see cref="Clipped"/>.</summary>
    public ScreenRect Clip { get; init; }

    /// <summary>The opacity from every canvas group above and on the object, as of the last call that asked for it.</summary>
    public float Alpha { get; init; }

    /// <summary>
    /// Whether nothing of the element can show inside its clip, so it need not be drawn: its area, grown on every side
    /// by its own size and 64 reference pixels (room for text running past its rectangle and the selection ring),
    /// misses <see cref="Clip"/>. Never true for an element no mask clips.
    /// </summary>
    public bool IsOutsideClip
    {
        get
        {
            if (!Clipped)
                return false;
            var margin = Vector2.Abs(Area.Size) + new Vector2(64f * MathF.Max(Scale, 0f));
            var grown = new ScreenRect(Area.Position - margin, Vector2.Abs(Area.Size) + (2f * margin));
            var meet = grown.Intersect(Clip);
            return meet.Size.X <= 0f || meet.Size.Y <= 0f;
        }
    }
}
