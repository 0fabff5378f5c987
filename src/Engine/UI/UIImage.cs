using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Fills its rectangle with a colour (rounded corners optional), or draws a sprite over it tinted by that colour.</summary>
public sealed class UIImage : Component
{
    private bool raycastTarget = true;

    /// <summary>The fill colour; with a sprite, the tint it is multiplied by (white shows it as it is).</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The sprite stretched over the rectangle; null fills it with <see cref="Colour"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Corner rounding, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }

    /// <summary>Outline colour; transparent draws none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>Whether the image blocks pointer events to what lies beneath it.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => SetLayoutField(ref raycastTarget, value);
    }
}
