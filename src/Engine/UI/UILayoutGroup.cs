namespace Engine.UI;

/// <summary>
/// Places the active children of its object (those with a rect, not ignoring layout) at every layout of the canvas:
/// a change beneath it, or <see cref="UILayout.RebuildNow"/>, lays them out again. Sizes are reference pixels.
/// </summary>
public abstract class UILayoutGroup : Component
{
    private UIPadding padding;
    private Vector2 childAlignment;
    private bool controlChildWidth;
    private bool controlChildHeight;
    private bool expandChildWidth;
    private bool expandChildHeight;

    private protected UILayoutGroup()
    {
    }

    /// <summary>Space kept free inside the rectangle.</summary>
    public UIPadding Padding { get => padding; set => SetLayoutField(ref padding, value); }

    /// <summary>Where children that do not fill the rectangle sit, 0..1 per axis ((0, 0) top left, (0.5, 0.5) centred).</summary>
    public Vector2 ChildAlignment { get => childAlignment; set => SetLayoutField(ref childAlignment, value); }

    /// <summary>Whether the group sets its children's widths (else they keep their own).</summary>
    public bool ControlChildWidth { get => controlChildWidth; set => SetLayoutField(ref controlChildWidth, value); }

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool ControlChildHeight { get => controlChildHeight; set => SetLayoutField(ref controlChildHeight, value); }

    /// <summary>Whether controlled children share out spare width (along a row) or fill the width (across a column).</summary>
    public bool ExpandChildWidth { get => expandChildWidth; set => SetLayoutField(ref expandChildWidth, value); }

    /// <summary>Whether controlled children share out spare height (down a column) or fill the height (across a row).</summary>
    public bool ExpandChildHeight { get => expandChildHeight; set => SetLayoutField(ref expandChildHeight, value); }

    /// <summary>Asks for the layout to be computed again before it is next read or drawn.</summary>
    public void MarkForRebuild() => Loop?.UI.Canvases.OnLayoutChanged();

    /// <summary>The size the children need, padding included, given <paramref name="width"/> for the group.</summary>
    internal abstract Vector2 Preferred(UILayoutPass pass, int index, float width);

    /// <summary>Places the children of element <paramref name="index"/> inside <paramref name="size"/>.</summary>
    internal abstract void Arrange(UILayoutPass pass, int index, Vector2 size);
}
