namespace Engine.UI;

/// <summary>How an image shows only part of itself by its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The whole image.</summary>
    None,
    /// <summary>A share of the width, from the left (or from the right with the origin at 1).</summary>
    Horizontal,
    /// <summary>A share of the height, from the top (or from the bottom with the origin at 1).</summary>
    Vertical,
    /// <summary>A wedge of the circle inscribed in the rectangle, from the start angle.</summary>
    Radial360,
}
