namespace Engine.Cameras;

/// <summary>
/// A smooth path through waypoints (positions in the path object's space) for a <see cref="CameraDolly"/>. A path
/// position is measured in waypoints: 0 is the first, 1 the second, and so on; a looped path closes back to the first.
/// </summary>
public sealed class CameraPath : Component
{
    /// <summary>The waypoints, in the path object's local space.</summary>
    public List<Vector3> Waypoints { get; } = [];

    /// <summary>Whether the path runs from the last waypoint back to the first.</summary>
    public bool Looped { get; set; }

    /// <summary>The highest path position: the last waypoint (or, looped, the first again).</summary>
    public float MaxPosition => Waypoints.Count == 0 ? 0f : Looped ? Waypoints.Count : Waypoints.Count - 1;

    /// <summary>A path position brought into range: clamped on an open path, wrapped on a looped one.</summary>
    public float ClampPosition(float position)
    {
        if (!float.IsFinite(position))
            return 0f;
        float max = MaxPosition;
        if (max <= 0f)
            return 0f;
        if (!Looped)
            return Math.Clamp(position, 0f, max);
        float wrapped = position % max;
        return wrapped < 0f ? wrapped + max : wrapped;
    }

    /// <summary>The world position at <paramref name="position"/> (see <see cref="ClampPosition"/>); the object's position for a path without waypoints.</summary>
    public Vector3 EvaluatePosition(float position)
    {
        int count = Waypoints.Count;
        if (count == 0)
            return Transform.Position;
        float p = ClampPosition(position);
        int segment = Math.Min((int)MathF.Floor(p), Looped ? count - 1 : Math.Max(count - 2, 0));
        float t = p - segment;
        var local = count == 1
            ? Waypoints[0]
            : CatmullRom(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t);
        return Vector3.Transform(local, Transform.LocalToWorld);
    }

    // The uniform Catmull-Rom spline: it passes through b at t = 0 and through c at t = 1.
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * ((2f * b) + ((c - a) * t) + (((2f * a) - (5f * b) + (4f * c) - d) * t2) + (((3f * b) - a - (3f * c) + d) * t3));
    }

    // Past the ends of an open path the end waypoints repeat, so the curve starts and ends on them.
    private Vector3 Point(int index)
    {
        int count = Waypoints.Count;
        return Looped ? Waypoints[((index % count) + count) % count] : Waypoints[Math.Clamp(index, 0, count - 1)];
    }
}
