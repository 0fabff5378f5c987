using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Root of a UI tree, scaled from a reference resolution to the screen.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases draw and take pointer events in ascending order; higher is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Layout size in reference pixels; the canvas is scaled to match the screen's height.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Whether the canvas takes pointer events.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Reference pixels to screen pixels for <paramref name="screen"/>.</summary>
    public float ScaleFor(Vector2 screen) => ReferenceSize.Y <= 0 ? 1f : screen.Y / ReferenceSize.Y;
}
