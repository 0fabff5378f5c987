namespace UI.Radial;

/// <summary>
/// The angles of a ring of equal segments, in degrees counter-clockwise from the right with y up (a screen's y, which
/// grows downwards, is flipped before it gets here). Segment i of n covers 360 / n degrees from 360 / n × i.
/// </summary>
public static class RadialGeometry
{
    public static float SegmentAngle(int count) => 360f / count;

    public static float SegmentFill(int count) => 1f / count;

    public static float SegmentStartAngle(int index, int count) => 360f / count * index;

    /// <summary>The centre of segment <paramref name="index"/> of <paramref name="count"/>.</summary>
    public static float SegmentCentre(int index, int count) => (SegmentAngle(count) / 2f) + (SegmentAngle(count) * index);

    /// <summary>The direction of <paramref name="v"/>, 0 to 360.</summary>
    public static float VectorAngle(Vector2 v)
    {
        float angle = MathF.Atan2(v.Y, v.X) * (180f / MathF.PI);
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary><paramref name="angle"/> less <paramref name="offset"/>, brought back once into 0..360.</summary>
    public static float RelativeAngle(float angle, float offset)
    {
        float relative = angle - offset;
        if (relative < 0f)
            relative += 360f;
        else if (relative > 360f)
            relative -= 360f;
        return relative;
    }

    /// <summary>
    /// The segment whose centre is nearest to <paramref name="angle"/>, the first one on a tie; -1 when there are none.
    /// The distance is not taken around the circle, so 359° belongs to the last segment, not the first.
    /// </summary>
    public static int NearestSegment(float angle, int count)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float distance = MathF.Abs(SegmentCentre(i, count) - angle);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>A turn of <paramref name="degrees"/> about the view axis.</summary>
    public static Quaternion ZRotation(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));

    /// <summary>The turn about the view axis of <paramref name="rotation"/>, 0 to 360.</summary>
    public static float ZAngle(Quaternion rotation)
    {
        float angle = 2f * MathF.Atan2(rotation.Z, rotation.W) * (180f / MathF.PI);
        angle %= 360f;
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary>The point at <paramref name="radius"/> in the direction <paramref name="degrees"/>.</summary>
    public static Vector2 PointAt(float degrees, float radius)
    {
        float r = degrees * (MathF.PI / 180f);
        return new Vector2(radius * MathF.Cos(r), radius * MathF.Sin(r));
    }
}
