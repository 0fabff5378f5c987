namespace Varlone;

/// <summary>
/// A sampled curve looked up by arc length. Beyond either end it carries on straight along its end handle, so text
/// longer than the curve keeps its spacing.
/// </summary>
public sealed class CurveMaker
{
    private const float Epsilon = 1e-5f;

    public readonly List<CurvePoint> points = [];
    public CurveHandle startHandle;
    public CurveHandle endHandle;

    /// <summary>A Catmull-Rom spline through the handles, sampled every <paramref name="resolution"/> of each span; fewer than two handles give no points.</summary>
    public CurveMaker(IReadOnlyList<Vector3> handlesPositions, float resolution)
    {
        ArgumentNullException.ThrowIfNull(handlesPositions);
        if (handlesPositions.Count < 2 || resolution <= 0f)
            return;
        List<Vector3> p = [handlesPositions[0], .. handlesPositions, handlesPositions[^1]];
        int steps = (int)MathF.Floor((1f / resolution) + Epsilon); // 1 / 0.05 must give 20, not 19.99…
        points.Add(new CurvePoint(0f, p[0]));
        points.Add(new CurvePoint(0f, p[1]));
        float distance = 0f;
        var previous = p[0];
        for (int k = 1; k < p.Count - 2; k++)
        {
            for (int i = 1; i <= steps; i++)
            {
                var q = CatmullRom(i * resolution, p[k - 1], p[k], p[k + 1], p[k + 2], out var derivative);
                points[^1].SetNext(q);
                distance += Vector3.Distance(q, previous);
                previous = q;
                points.Add(new CurvePoint(distance, q, Vector3.Zero, derivative));
            }
        }

        points.Add(new CurvePoint(distance, p[^1]));
        points[0].direction = points[1].direction;
        points[^1].direction = points[^3].direction;
        points[^2].direction = points[^3].direction;
        MakeHandles();
    }

    /// <summary>A poly-line through the positions; fewer than four give no points, and the last segment adds no length.</summary>
    public CurveMaker(IReadOnlyList<Vector3> contrPosExt)
    {
        ArgumentNullException.ThrowIfNull(contrPosExt);
        Log.Info("Create positions");
        int n = contrPosExt.Count;
        if (n < 4)
            return;
        points.Add(new CurvePoint(0f, contrPosExt[0], contrPosExt[1] - contrPosExt[0]));
        float distance = 0f;
        for (int i = 1; i < n - 1; i++)
        {
            distance += Vector3.Distance(contrPosExt[i], contrPosExt[i - 1]);
            points.Add(new CurvePoint(distance, contrPosExt[i], contrPosExt[i + 1] - contrPosExt[i]));
        }

        points.Add(new CurvePoint(distance, contrPosExt[^1]));
        MakeHandles();
    }

    /// <summary>Takes the given points themselves, not copies.</summary>
    public CurveMaker(IReadOnlyList<CurvePoint> controlPosExt)
    {
        ArgumentNullException.ThrowIfNull(controlPosExt);
        points.AddRange(controlPosExt);
        MakeHandles();
    }

    /// <summary>A copy of <paramref name="curve"/>, or with <paramref name="asNormal"/> the curve running <paramref name="dY"/> beside it.</summary>
    public CurveMaker(CurveMaker curve, bool asNormal, float dY)
    {
        ArgumentNullException.ThrowIfNull(curve);
        var source = curve.points;
        if (!asNormal)
        {
            points.AddRange(source.Select(p => new CurvePoint(p)));
        }
        else if (source.Count >= 3)
        {
            var first = source[0].position + (dY * Normal(source[1].direction));
            points.Add(new CurvePoint(0f, first));
            for (int i = 1; i < source.Count; i++)
            {
                var q = i == 1 ? first : source[i].position + (dY * Normal(source[Math.Min(i, source.Count - 3)].direction));
                var before = points[^1];
                before.SetNext(q);
                points.Add(new CurvePoint(before.distance + Vector3.Distance(before.position, q), q));
            }
        }

        MakeHandles();
    }

    public float Length => points.Count > 0 ? points[^1].distance : 0f;

    public Vector3 GetPosition(float dist) => GetPosition(dist, out _);

    /// <summary>The point at arc length <paramref name="dist"/>, and the direction of the curve there; outside the curve, on its end handles.</summary>
    public Vector3 GetPosition(float dist, out Vector3 direction)
    {
        direction = Vector3.Zero;
        int n = points.Count;
        if (n == 0)
            return Vector3.Zero;
        float length = Length;
        if (dist < 0f)
        {
            var back = -startHandle.direction;
            direction = back with { Z = 0f };
            return startHandle.start + (NormalizedOrZero(startHandle.direction) * -dist);
        }

        if (dist > length)
        {
            direction = endHandle.direction;
            return endHandle.start + (NormalizedOrZero(endHandle.direction) * (dist - length));
        }

        int index = n - 1;
        for (int i = 1; i < n - 1; i++)
        {
            if (points[i].distance > dist)
            {
                index = i;
                break;
            }
        }

        int prev = Math.Max(index - 1, 0);
        float span = points[index].distance - points[prev].distance;
        float t = span == 0f ? 0f : Math.Clamp((dist - points[prev].distance) / span, 0f, 1f);
        direction = points[index].direction;
        return CatmullRom(t, At(index - 2), At(index - 1), At(index), At(index + 1));
    }

    /// <summary><paramref name="count"/> points evenly spread by arc length, the last exactly at the end.</summary>
    public List<Vector3> GetPositions(int count) => Varlo.Curve.SpreadByLength(Length, count, d => GetPosition(d));

    /// <summary>Draws the samples and, with <paramref name="showEndTangetns"/>, the end handles, all in the caller's colour.</summary>
    public void DrawDebug(Matrix4x4 t, bool showEndTangetns, Action<Vector3, Vector3> drawLine)
    {
        ArgumentNullException.ThrowIfNull(drawLine);
        DrawDebug(t, showEndTangetns, false, (from, to, _) => drawLine(from, to));
    }

    /// <summary>Draws the samples in white; with <paramref name="showLineTangents"/> each derivative in blue, with <paramref name="showEndTangetns"/> the end handles in red.</summary>
    public void DrawDebug(Matrix4x4 t, bool showEndTangetns, bool showLineTangents, Action<Vector3, Vector3, Colour> drawLine)
    {
        ArgumentNullException.ThrowIfNull(drawLine);
        if (points.Count <= 2)
            return;
        for (int i = 1; i < points.Count; i++)
        {
            drawLine(World(points[i - 1].position), World(points[i].position), Colour.White);
            if (showLineTangents)
                drawLine(World(points[i].position), World(points[i].position + points[i].tangent), new Colour(0, 0, 255));
        }

        if (!showEndTangetns)
            return;
        foreach (var handle in (CurveHandle[])[startHandle, endHandle])
            drawLine(World(handle.start), World(handle.start + (5f * handle.direction)), new Colour(255, 0, 0));

        Vector3 World(Vector3 local) => Vector3.Transform(local, t);
    }

    /// <summary>The uniform Catmull-Rom segment from <paramref name="p1"/> (t = 0) to <paramref name="p2"/> (t = 1).</summary>
    public static Vector3 CatmullRom(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) => Varlo.CatmullRomSpline.CatmullRom(t, p0, p1, p2, p3);

    public static Vector3 CatmullRom(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, out Vector3 firstDeriv)
    {
        var b = (2f * p0) - (5f * p1) + (4f * p2) - p3;
        var c = -p0 + (3f * p1) - (3f * p2) + p3;
        firstDeriv = 0.5f * (p2 - p0 + (2f * t * b) + (3f * t * t * c));
        return CatmullRom(t, p0, p1, p2, p3);
    }

    internal static Vector3 NormalizedOrZero(Vector3 v) => v.Length() <= Epsilon ? Vector3.Zero : Vector3.Normalize(v);

    private static Vector3 Normal(Vector3 d) => NormalizedOrZero(new Vector3(-d.Y, d.X, 0f));

    private Vector3 At(int index) => points[((index % points.Count) + points.Count) % points.Count].position;

    private void MakeHandles()
    {
        if (points.Count < 3)
            return;
        startHandle = new CurveHandle(points[0].position, -points[1].direction);
        endHandle = new CurveHandle(points[^1].position, points[^3].direction);
    }
}
