namespace Engine.UI;

/// <summary>Root of a UI tree, scaled from a reference resolution to the screen.</summary>
public sealed class Canvas : Component
{
    private int sortOrder;
    private Vector2 referenceSize = new(1920, 1080);
    private bool interactive = true;
    private bool matchHeight;

    /// <summary>Canvases draw and take pointer events in ascending order; higher is on top.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            Loop?.UI.Canvases.OnOrderChanged();
        }
    }

    /// <summary>
    /// Layout size in reference pixels; the canvas is scaled by the smaller of the screen's width and height ratios to
    /// it, so the whole reference area fits on any screen (a narrower screen than the reference's gains height instead).
    /// </summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set => SetLayoutField(ref referenceSize, value);
    }

    /// <summary>
    /// Whether the canvas is scaled by the screen's height alone, for a layout that fits itself to the screen's ratio
    /// (it is cut at the sides of a screen narrower than the reference's).
    /// </summary>
    public bool MatchHeight
    {
        get => matchHeight;
        set => SetLayoutField(ref matchHeight, value);
    }

    /// <summary>Whether the canvas takes pointer events.</summary>
    public bool Interactive
    {
        get => interactive;
        set => SetLayoutField(ref interactive, value);
    }

    /// <summary>
    /// Whether what the canvas shows moves out of the way of others (a stack of toasts), so that a place is clear for
    /// them where only it stands; see <see cref="CanvasRegistry.IsClear"/>.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>Place in the enable order while running, else -1.</summary>
    internal long Sequence { get; set; } = -1;

    internal CanvasElements Elements { get; } = new();

    /// <summary>Reference pixels to screen pixels for <paramref name="screen"/>.</summary>
    public float ScaleFor(Vector2 screen) =>
        ReferenceSize.Y <= 0 ? 1f
        : matchHeight || ReferenceSize.X <= 0 ? screen.Y / ReferenceSize.Y
        : MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
}
