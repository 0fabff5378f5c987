namespace Engine.Animation.Splines;

/// <summary>
/// A smooth path through knots (a Catmull-Rom curve), open or closed, evaluated by the fraction of its length, so a
/// follower at a steady rate moves at a steady speed.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 16;

    private readonly List<Vector3> knots = [];
    private float[] distances = [];
    private bool closed;
    private bool dirty = true;

    /// <summary>An empty spline.</summary>
    public Spline()
    {
    }

    /// <summary>A spline through <paramref name="knots"/>.</summary>
    public Spline(IEnumerable<Vector3> knots, bool closed = false)
    {
        this.knots.AddRange(knots);
        this.closed = closed;
    }

    /// <summary>The knots, in order.</summary>
    public IReadOnlyList<Vector3> Knots => knots;

    /// <summary>Whether the path runs from the last knot back to the first.</summary>
    public bool Closed
    {
        get => closed;
        set
        {
            closed = value;
            dirty = true;
        }
    }

    /// <summary>The path's length.</summary>
    public float Length
    {
        get
        {
            Measure();
            return distances.Length > 0 ? distances[^1] : 0f;
        }
    }

    /// <summary>Adds a knot at the end.</summary>
    public void Add(Vector3 knot)
    {
        knots.Add(knot);
        dirty = true;
    }

    /// <summary>Moves the knot at <paramref name="index"/>.</summary>
    public void SetKnot(int index, Vector3 knot)
    {
        knots[index] = knot;
        dirty = true;
    }

    /// <summary>The point at <paramref name="t"/> of the path's length (0 the start, 1 the end; a closed path's end is its start).</summary>
    public Vector3 EvaluatePosition(float t)
    {
        if (knots.Count == 0)
            return Vector3.Zero;
        if (knots.Count == 1)
            return knots[0];
        return PointOnSegments(SegmentParameter(t));
    }

    /// <summary>The direction of travel at <paramref name="t"/> (not normalized; zero on a path of one knot).</summary>
    public Vector3 EvaluateTangent(float t)
    {
        if (knots.Count < 2)
            return Vector3.Zero;
        float u = SegmentParameter(t);
        const float h = 1e-3f;
        return PointOnSegments(MathF.Min(u + h, SegmentCount)) - PointOnSegments(MathF.Max(u - h, 0f));
    }

    private int SegmentCount => closed ? knots.Count : knots.Count - 1;

    // From a fraction of the length to the curve parameter (segment index plus fraction), through the distance table.
    private float SegmentParameter(float t)
    {
        Measure();
        float target = Math.Clamp(t, 0f, 1f) * distances[^1];
        int hi = Array.BinarySearch(distances, target);
        if (hi >= 0)
            return hi / (float)SamplesPerSegment;
        hi = ~hi;
        if (hi <= 0)
            return 0f;
        if (hi >= distances.Length)
            return SegmentCount;
        float span = distances[hi] - distances[hi - 1];
        float f = span > 0f ? (target - distances[hi - 1]) / span : 0f;
        return (hi - 1 + f) / SamplesPerSegment;
    }

    private void Measure()
    {
        if (!dirty)
            return;
        dirty = false;
        int samples = Math.Max(SegmentCount, 0) * SamplesPerSegment;
        distances = new float[samples + 1];
        if (knots.Count < 2)
            return;
        var previous = PointOnSegments(0f);
        for (int i = 1; i <= samples; i++)
        {
            var point = PointOnSegments(i / (float)SamplesPerSegment);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    private Vector3 PointOnSegments(float u)
    {
        int count = SegmentCount;
        int segment = Math.Clamp((int)MathF.Floor(u), 0, count - 1);
        float f = u - segment;
        var p0 = Knot(segment - 1);
        var p1 = Knot(segment);
        var p2 = Knot(segment + 1);
        var p3 = Knot(segment + 2);
        float f2 = f * f, f3 = f2 * f;
        return 0.5f * ((2f * p1) + ((p2 - p0) * f) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * f2) + (((3f * p1) - p0 - (3f * p2) + p3) * f3));
    }

    // Knots beyond an open path's ends are mirrored, so the curve starts and ends at the end knots with a natural slope.
    private Vector3 Knot(int index)
    {
        int n = knots.Count;
        if (closed)
            return knots[((index % n) + n) % n];
        if (index < 0)
            return (2f * knots[0]) - knots[1];
        if (index >= n)
            return (2f * knots[n - 1]) - knots[n - 2];
        return knots[index];
    }
}
