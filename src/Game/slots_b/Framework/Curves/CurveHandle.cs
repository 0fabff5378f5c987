namespace Varlone;

/// <summary>The straight continuation of a curve beyond one of its ends.</summary>
public readonly struct CurveHandle(Vector3 start, Vector3 direction)
{
    public readonly Vector3 start = start;
    public readonly Vector3 direction = direction;
}
