using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varlo;

/// <summary>Point lists for the kit's line effects, in the x-y plane, and raw copies between bytes and plain records.</summary>
public static class GeometryMath
{
    private const float Epsilon = 1e-5f;
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>
    /// <paramref name="pointsCount"/> points from <paramref name="start"/> to <paramref name="end"/>; the inner ones
    /// are lifted by |<paramref name="h"/>| off the line, to the side the sign of h gives.
    /// </summary>
    public static Vector3[] OffsetLinePoints(Vector3 start, Vector3 end, int pointsCount, float h)
    {
        if (pointsCount <= 1)
            return [end];
        var result = new Vector3[pointsCount];
        int last = pointsCount - 1;
        var d = end - start;
        var normal = Vector3.Zero;
        if (d.X != 0f)
            normal = NormalizedOrZero(new Vector3(-(d.Y / d.X) * h, h, 0f));
        result[0] = start;
        for (int i = 1; i < last; i++)
            result[i] = start + (d * i / last) + (normal * MathF.Abs(h));
        result[last] = end;
        return result;
    }

    /// <summary>A symmetric arc of 2 × <paramref name="sidePointsNumber"/> + 1 points that bulges by <paramref name="h"/> to the right of the chord at its middle.</summary>
    public static List<Vector2> ParabolaArcPoints(Vector2 start, Vector2 end, int sidePointsNumber, float h)
    {
        float a = end.Y - start.Y;
        float b = end.X - start.X;
        var normal = NormalizedOrZero(new Vector2(a, -b));
        float f = MathF.Sqrt((a * a) + (b * b)) / 2f;
        float g = f == 0f ? 0f : -h / (f * f);
        int m = Math.Max(sidePointsNumber, 1);
        float step = f / m;
        var half = new Vector2(b / 2f, a / 2f);
        float Offset(float x) => (g * x * x) + h;

        var result = new List<Vector2>((2 * m) + 1) { start };
        for (int o = m - 1; o >= 1; o--)
            result.Add(start + half - (half * o / m) + (normal * Offset(step * o)));
        for (int i = 0; i < m; i++)
            result.Add(start + half + (half * i / m) + (normal * Offset(step * i)));
        result.Add(end);
        return result;
    }

    public static Vector2 Perpendicular(Vector2 v, bool left) => left ? new Vector2(-v.Y, v.X) : new Vector2(v.Y, -v.X);

    /// <summary>Points on the circle round <paramref name="center"/> through <paramref name="startPoint"/>, stepping <paramref name="degAngle"/> / <paramref name="pointsCount"/> degrees.</summary>
    public static Vector3[] ArcFromPoint(Vector3 startPoint, Vector3 center, float degAngle, int pointsCount)
    {
        var result = new Vector3[Math.Max(pointsCount, 1)];
        result[0] = startPoint;
        float r = Vector3.Distance(startPoint, center);
        float a0 = FullAngle(new Vector2(startPoint.X - center.X, startPoint.Y - center.Y));
        for (int i = 1; i < result.Length; i++)
            result[i] = OnCircle(center, r, a0 + (degAngle * i / pointsCount));
        return result;
    }

    /// <summary>The two points where lines from <paramref name="outerPoint"/> touch the circle; the centre twice when the point lies inside.</summary>
    public static Vector2[] TangentPoints(Vector2 center, float circleRadius, Vector2 outerPoint)
    {
        var v = outerPoint - center;
        float a = v.Length();
        if (circleRadius > a)
        {
            Log.Info("No tangents, point inside circle");
            return [center, center];
        }

        if (a <= Epsilon)
            return [center, center]; // a point circle at its own centre: no direction to take

        var p = new Vector2(-v.Y, v.X) / a;
        float r2 = circleRadius * circleRadius;
        float e = r2 / a; // distance from the centre to the chord through both tangent points
        var chordCentre = center + (v / a * e);
        float s = MathF.Sqrt(MathF.Max(r2 - (e * e), 0f));
        return [chordCentre + (s * p), chordCentre - (s * p)];
    }

    /// <summary>Points on the circle from <paramref name="startAngle"/> to <paramref name="endAngle"/> (degrees, both included); one point when the angles are equal or fewer than two are asked for.</summary>
    public static void ArcPoints(Vector3 center, float circleRadius, float startAngle, float endAngle, int pointsCount, out Vector3[] result)
    {
        if (startAngle == endAngle || pointsCount < 2)
        {
            result = [OnCircle(center, circleRadius, startAngle)];
            return;
        }

        result = new Vector3[pointsCount];
        for (int i = 0; i < pointsCount; i++)
            result[i] = OnCircle(center, circleRadius, startAngle + ((endAngle - startAngle) * i / (pointsCount - 1)));
    }

    /// <summary>As the angle form, with the angles of two directions counter-clockwise from +x.</summary>
    public static Vector3[] ArcPoints(Vector3 center, float circleRadius, Vector2 startDirection, Vector2 endDirection, int pointsCount)
    {
        float startAngle = FullAngle(startDirection);
        Log.Info("startAngle" + startAngle);
        if (pointsCount < 2 || Vector2.DistanceSquared(startDirection, endDirection) < 1e-10f)
            return [OnCircle(center, circleRadius, startAngle)];
        float endAngle = FullAngle(endDirection);
        Log.Info("endAngle" + endAngle);
        ArcPoints(center, circleRadius, startAngle, endAngle, pointsCount, out var result);
        return result;
    }

    /// <summary>A spiral round <paramref name="center"/> over <paramref name="angleDeg"/> degrees whose radius grows by <paramref name="k"/> per radian from 0.</summary>
    public static Vector3[] SpiralPoints(Vector3 center, float angleDeg, float k, int pointsCount)
    {
        if (angleDeg == 0f || pointsCount < 2)
            return [center, center];
        var result = new Vector3[pointsCount];
        float step = angleDeg / (pointsCount - 1) / DegreesPerRadian;
        for (int i = 0; i < pointsCount; i++)
        {
            float angle = i * step;
            float radius = angle * k;
            result[i] = center + new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f);
        }

        return result;
    }

    /// <summary>The whole records held in <paramref name="source"/>'s bytes, in native byte order; trailing bytes that fill no record are ignored.</summary>
    public static T[] BytesToArray<T>(byte[] source) where T : unmanaged
    {
        ArgumentNullException.ThrowIfNull(source);
        int size = Unsafe.SizeOf<T>();
        int count = size == 0 ? 0 : source.Length / size;
        return MemoryMarshal.Cast<byte, T>(source.AsSpan(0, count * size)).ToArray();
    }

    /// <summary>The records' memory as bytes, in native byte order.</summary>
    public static byte[] ArrayToBytes<T>(T[] source) where T : unmanaged
    {
        ArgumentNullException.ThrowIfNull(source);
        return MemoryMarshal.AsBytes(source.AsSpan()).ToArray();
    }

    /// <summary>The angle of <paramref name="v"/> counter-clockwise from +x, in degrees from 0 up to 360; 0 for a zero vector.</summary>
    public static float FullAngle(Vector2 v) => ValueLerp.FullAngle(v);

    private static Vector3 OnCircle(Vector3 center, float radius, float degrees)
    {
        float theta = degrees / DegreesPerRadian;
        return new Vector3(center.X + (radius * MathF.Cos(theta)), center.Y + (radius * MathF.Sin(theta)), center.Z);
    }

    private static Vector3 NormalizedOrZero(Vector3 v) => v.Length() <= Epsilon ? Vector3.Zero : Vector3.Normalize(v);

    private static Vector2 NormalizedOrZero(Vector2 v) => v.Length() <= Epsilon ? Vector2.Zero : Vector2.Normalize(v);
}
