using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Fills its rectangle with a colour (rounded corners optional).</summary>
public sealed class UIImage : Component
{
    private bool raycastTarget = true;

    /// <summary>The fill colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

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
