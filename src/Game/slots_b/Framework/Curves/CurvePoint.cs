namespace Varlone;

/// <summary>One sample of a <see cref="CurveMaker"/>: its arc length from the start, where it lies and where the next sample is.</summary>
public sealed class CurvePoint
{
    public float distance;
    public Vector3 position;
    public Vector3 direction; // towards the next sample, not normalised
    public Vector3 tangent;   // the spline's first derivative; zero where none was computed

    public CurvePoint(float distance, Vector3 position)
        : this(distance, position, Vector3.Zero, Vector3.Zero)
    {
    }

    public CurvePoint(float distance, Vector3 position, Vector3 direction)
        : this(distance, position, direction, Vector3.Zero)
    {
    }

    public CurvePoint(float distance, Vector3 position, Vector3 direction, Vector3 tangent)
    {
        this.distance = distance;
        this.position = position;
        this.direction = direction;
        this.tangent = tangent;
    }

    public CurvePoint(CurvePoint other)
        : this(other.distance, other.position, other.direction, other.tangent)
    {
    }

    public void SetNext(Vector3 nextPos) => direction = nextPos - position;
}
