namespace Varlone;

/// <summary>The point or edge a window's panel grows from or shrinks to.</summary>
public enum ScalePivot
{
    CenterXY,
    CenterX,
    CenterY,
    Top,
    Bottom,
    Left,
    Right,
}
