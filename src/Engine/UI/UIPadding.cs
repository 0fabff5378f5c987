namespace Engine.UI;

/// <summary>Space kept free inside a layout group's rectangle, in reference pixels.</summary>
/// <param name="Left">Left edge.</param>
/// <param name="Right">Right edge.</param>
/// <param name="Top">Top edge.</param>
/// <param name="Bottom">Bottom edge.</param>
public readonly record struct UIPadding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same padding on every side.</summary>
    public static UIPadding All(float value) => new(value, value, value, value);

    /// <summary>Left plus right, top plus bottom.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The top-left corner's inset.</summary>
    public Vector2 TopLeft => new(Left, Top);
}
