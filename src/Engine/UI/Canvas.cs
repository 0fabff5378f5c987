using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Root of a UI tree, scaled from a reference resolution to the screen.</summary>
public sealed class Canvas : Component
{
    private int sortOrder;
    private Vector2 referenceSize = new(1920, 1080);
    private bool interactive = true;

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

    /// <summary>Layout size in reference pixels; the canvas is scaled to match the screen's height.</summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set => SetLayoutField(ref referenceSize, value);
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
    public float ScaleFor(Vector2 screen) => ReferenceSize.Y <= 0 ? 1f : screen.Y / ReferenceSize.Y;
}
