namespace Varlo;

/// <summary>
/// A uniform Catmull-Rom spline through every control point. The first and last points are doubled so the curve
/// starts and ends on them; inside a span the parameter follows the chord, not the arc length.
/// </summary>
public sealed class CatmullRomSpline : Curve
{
    /// <summary>Needs at least one control point.</summary>
    public CatmullRomSpline(List<Vector3> controlPoints)
        : base(controlPoints)
    {
        if (controlPoints.Count == 0)
            throw new ArgumentException("A spline needs at least one control point.", nameof(controlPoints));
        Rebuild();
    }

    /// <summary>The spline never drops below three control points.</summary>
    protected override int FewestPoints => 3;

    protected override void PointsChanged() => Rebuild();

    /// <summary>The point at <paramref name="dist"/> along the curve; distances repeat around the length, and exactly the length is the end.</summary>
    public override Vector3 GetPosition(float dist) => Sample(curvePoints, lengths, dist);

    /// <summary><paramref name="count"/> points evenly spaced by distance, the first at the start and the last at the end.</summary>
    public override List<Vector3> GetPositions(int count) => SpreadByLength(Length, count, GetPosition);

    public override void Display(Matrix4x4 toWorld, Action<Vector3, Vector3> drawLine) => Draw(curvePoints, controlPoints.Count, toWorld, drawLine);

    /// <summary>The uniform Catmull-Rom segment from <paramref name="p1"/> (t = 0) to <paramref name="p2"/> (t = 1).</summary>
    public static Vector3 CatmullRom(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + ((-p0 + (3f * p1) - (3f * p2) + p3) * t3));
    }

    /// <summary>The spline's points (the ends doubled) and the summed chord length up to each.</summary>
    internal static (List<Vector3> Points, float[] Lengths) Build(List<Vector3> controlPoints)
    {
        List<Vector3> points = [controlPoints[0], .. controlPoints, controlPoints[^1]];
        var lengths = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        return (points, lengths);
    }

    internal static Vector3 Sample(IReadOnlyList<Vector3> curvePoints, float[] lengths, float dist)
    {
        int n = curvePoints.Count;
        float length = lengths.Length > 0 ? lengths[^1] : 0f;
        if (length <= 0f)
            dist = 0f;
        else if (dist != length)
            dist = Math.Clamp(dist - (length * MathF.Floor(dist / length)), 0f, length);

        int i = n - 1;
        for (int k = 0; k < n - 1; k++)
        {
            if (dist < lengths[k])
            {
                i = k;
                break;
            }
        }

        int j = (i - 1 + n) % n;
        float t = lengths[j] == lengths[i] ? 0f : Math.Clamp((dist - lengths[j]) / (lengths[i] - lengths[j]), 0f, 1f);
        return CatmullRom(t, curvePoints[(i - 2 + n) % n], curvePoints[j], curvePoints[i], curvePoints[(i + 1) % n]);
    }

    internal static void Draw(IReadOnlyList<Vector3> curvePoints, int controlCount, Matrix4x4 toWorld, Action<Vector3, Vector3> drawLine)
    {
        ArgumentNullException.ThrowIfNull(drawLine);
        int n = curvePoints.Count;
        if (controlCount < 2)
            return;
        for (int pos = 1; pos < n - 2; pos++)
        {
            var p0 = curvePoints[LoopIndex(pos - 1, n)];
            var p1 = curvePoints[pos];
            var p2 = curvePoints[LoopIndex(pos + 1, n)];
            var p3 = curvePoints[LoopIndex(pos + 2, n)];
            var from = p1;
            for (int k = 1; k <= 5; k++)
            {
                var to = CatmullRom(0.2f * k, p0, p1, p2, p3);
                drawLine(Vector3.Transform(from, toWorld), Vector3.Transform(to, toWorld));
                from = to;
            }
        }
    }

    private void Rebuild() => (curvePoints, lengths) = Build(controlPoints);
}
