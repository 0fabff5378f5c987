namespace Quarn.Utilities;

/// <summary>
/// Stateless geometry in single precision: ray and plane, quadratic Bezier curves, point in polygon, closest
/// points, remapping. Vectors shorter than 1e-5 normalise to zero. No operation measures a curve's length.
/// </summary>
public static class CurveMath
{
    private const float MinNormalLength = 1e-5f;
    private const float SmallestFloat = 1.401298e-45f;
    private const float ZeroVectorSquaredLength = 9.99999944e-11f;

    /// <summary>
    /// Where <paramref name="ray"/> meets <paramref name="plane"/> in front of its origin; the zero vector when the
    /// ray is parallel or the plane lies at or behind the origin (a hit at the world origin looks the same).
    /// </summary>
    public static Vector3 RayPlaneIntersection(Ray ray, Plane plane)
    {
        float den = Vector3.Dot(plane.Normal, ray.Direction);
        if (IsZero(den))
            return Vector3.Zero;
        float enter = (-Vector3.Dot(plane.Normal, ray.Origin) - plane.D) / den;
        return enter > 0f ? ray.Origin + (ray.Direction * enter) : Vector3.Zero;
    }

    /// <summary>The curve's point at <paramref name="t"/>, clamped to 0..1.</summary>
    public static Vector3 BezierPoint(Vector3 startPos, Vector3 handlePos, Vector3 endPos, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var a = startPos + ((handlePos - startPos) * t);
        var b = handlePos + ((endPos - handlePos) * t);
        return a + ((b - a) * t);
    }

    /// <summary>The curve's unit tangent at <paramref name="t"/> (clamped); zero when the three points coincide.</summary>
    public static Vector3 BezierTangent(Vector3 startPos, Vector3 handlePos, Vector3 endPos, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var a = startPos + ((handlePos - startPos) * t);
        var b = handlePos + ((endPos - handlePos) * t);
        return Normalise(b - a);
    }

    /// <summary>
    /// The curve's point whose z is <paramref name="planeZ"/> within <paramref name="tolerance"/>, by bisection on t
    /// (z is taken to grow along the curve); else the sample closest in z. A tolerance of 1 or more samples nothing
    /// and gives the zero vector.
    /// </summary>
    public static Vector3 BezierPointAtZ(Vector3 startPos, Vector3 handlePos, Vector3 endPos, float planeZ, float tolerance)
    {
        float lo = 0f, hi = 1f;
        var best = Vector3.Zero;
        float bestDiff = float.MaxValue;
        while (hi - lo > tolerance)
        {
            float mid = (lo + hi) * 0.5f;
            var p = BezierPoint(startPos, handlePos, endPos, mid);
            float diff = MathF.Abs(p.Z - planeZ);
            if (diff < bestDiff)
            {
                best = p;
                bestDiff = diff;
            }

            if (diff < tolerance)
                return p;
            if (p.Z > planeZ)
                hi = mid;
            else
                lo = mid;
        }

        return best;
    }

    /// <summary>
    /// Whether <paramref name="point"/>, projected into the plane of the first three corners, lies inside the closed
    /// polygon (even-odd rule). Fewer than three corners enclose nothing.
    /// </summary>
    public static bool IsPointInPolygon(Vector3[] corners, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 3)
            return false;
        var origin = corners[0];
        var normal = Normalise(Vector3.Cross(corners[1] - origin, corners[2] - origin));
        var localX = Normalise(ProjectOnPlane(Vector3.UnitX, normal));
        if (localX.LengthSquared() < ZeroVectorSquaredLength)
            localX = Normalise(ProjectOnPlane(Vector3.UnitY, normal));
        var localY = Normalise(Vector3.Cross(normal, localX));

        var p = ProjectToPlane2D(point, origin, localX, localY);
        int crossings = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var start = ProjectToPlane2D(corners[i], origin, localX, localY);
            var end = ProjectToPlane2D(corners[(i + 1) % corners.Length], origin, localX, localY);
            if (RayCrossesSegment2D(p, Vector2.UnitX, start, end))
                crossings++;
        }

        return (crossings & 1) == 1;
    }

    /// <summary>The point's coordinates along <paramref name="localX"/> and <paramref name="localY"/> from <paramref name="origin"/>.</summary>
    public static Vector2 ProjectToPlane2D(Vector3 point, Vector3 origin, Vector3 localX, Vector3 localY)
    {
        var d = point - origin;
        return new Vector2(Vector3.Dot(d, localX), Vector3.Dot(d, localY));
    }

    /// <summary>
    /// Whether the ray from <paramref name="point"/> along <paramref name="dir"/> crosses the segment; an end lying
    /// exactly on the ray's line never counts.
    /// </summary>
    public static bool RayCrossesSegment2D(Vector2 point, Vector2 dir, Vector2 start, Vector2 end)
    {
        var s = start - point;
        var e = end - point;
        float cs = (dir.Y * s.X) - (dir.X * s.Y);
        float ce = (dir.Y * e.X) - (dir.X * e.Y);
        if (!((cs > 0f && ce < 0f) || (cs < 0f && ce > 0f)))
            return false;
        float u = ((s.X * e.Y) - (s.Y * e.X)) / ((dir.X * (e.Y - s.Y)) - (dir.Y * (e.X - s.X)));
        return u >= 0f;
    }

    /// <summary>The point of the segment closest to <paramref name="point"/>; the start for a segment of no length.</summary>
    public static Vector3 ClosestPointOnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var d = end - start;
        float lengthSquared = Vector3.Dot(d, d);
        if (lengthSquared == 0f)
            return start;
        float u = Math.Clamp(Vector3.Dot(point - start, d) / lengthSquared, 0f, 1f);
        return start + (d * u);
    }

    /// <summary>The point in or on the (possibly turned) box collider closest to <paramref name="point"/>; the point itself when inside.</summary>
    public static Vector3 ClosestPointOnBox(BoxCollider box, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(box);
        var t = box.Transform;
        var local = Vector3.Transform(point - t.Position, Quaternion.Inverse(t.Rotation)) - box.Center;
        var half = box.Size / 2f;
        return t.Position + Vector3.Transform(Vector3.Clamp(local, -half, half) + box.Center, t.Rotation);
    }

    /// <summary>
    /// The point on the polygon's edges closest to <paramref name="point"/>; on a tie the earlier edge wins.
    /// Without corners the point itself.
    /// </summary>
    public static Vector3 ClosestPointOnPolygon(Vector3[] corners, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length == 0)
            return point;
        var best = corners[0];
        float bestDist = float.MaxValue;
        for (int i = 0; i < corners.Length; i++)
        {
            var c = ClosestPointOnSegment(corners[i], corners[(i + 1) % corners.Length], point);
            float dist = Vector3.Distance(point, c);
            if (dist < bestDist)
            {
                best = c;
                bestDist = dist;
            }
        }

        return best;
    }

    /// <summary>(value − a) / (b − a), not clamped.</summary>
    public static float InverseLerpUnclamped(float a, float b, float value) => (value - a) / (b - a);

    /// <summary><paramref name="value"/> mapped linearly from [fromA, fromB] to [toA, toB], not clamped.</summary>
    public static float Remap(float value, float fromA, float fromB, float toA, float toB) =>
        ((value - fromA) / (fromB - fromA) * (toB - toA)) + toA;

    /// <summary>min ≤ value ≤ max; NaN is never in range.</summary>
    public static bool InRange(float value, float min, float max) => min <= value && value <= max;

    // The engine's approximate equality with zero: true only for 0 and the tiniest subnormals.
    private static bool IsZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), 8f * SmallestFloat);

    private static Vector3 Normalise(Vector3 v)
    {
        float length = v.Length();
        return length > MinNormalLength ? v / length : Vector3.Zero;
    }

    private static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float nn = Vector3.Dot(normal, normal);
        return nn < SmallestFloat ? v : v - (normal * (Vector3.Dot(v, normal) / nn));
    }
}
