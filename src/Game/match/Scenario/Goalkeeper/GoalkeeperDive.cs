namespace FootbalSystem.MatchEngine;

/// <summary>The keepers' dive-time tables: how long a dive to a crossing point takes, by its side and height offsets.</summary>
public static class GoalkeeperDive
{
    /// <summary>
    /// Seconds of the scenario keeper's dive to a point <paramref name="dx"/> to the side and <paramref name="dy"/> up:
    /// the shared table with 0.4 for a wide low shot and 0.2 for a raised one, and 0.2 for a high point a little wide.
    /// </summary>
    public static float ScenarioDiveTime(float dx, float dy) =>
        dx >= 0.8f && dx <= 1.2f && dy > 0.7f ? 0.2f : DiveTime(dx, dy, wideLow: 0.4f, raised: 0.2f);

    /// <summary>The match keeper's table: the shared one with 0.2 for a wide low shot and 0.22 for a raised one.</summary>
    public static float MatchDiveTime(float dx, float dy) => DiveTime(dx, dy, wideLow: 0.2f, raised: 0.22f);

    /// <summary>
    /// Where a shot's straight line from start to end meets the keeper's plane, and after how many seconds at its speed;
    /// false when the line is parallel to the plane or meets it behind the start.
    /// </summary>
    public static bool TryPredictCrossing(ShotTrajectory shot, Plane keeperPlane, out Vector3 crossing, out float ballTime)
    {
        crossing = Vector3.Zero;
        ballTime = 0f;
        var along = shot.end - shot.start;
        if (along.LengthSquared() < 1e-10f)
            return false;
        var direction = Vector3.Normalize(along);
        float den = Vector3.Dot(keeperPlane.Normal, direction);
        if (MathF.Abs(den) < 8f * float.Epsilon)
            return false;
        float distance = -(Vector3.Dot(keeperPlane.Normal, shot.start) + keeperPlane.D) / den;
        if (distance <= 0f)
            return false;
        crossing = shot.start + (direction * distance);
        ballTime = shot.speed > 0f ? distance / shot.speed : float.PositiveInfinity;
        return true;
    }

    /// <summary>Whether a ball at this share of its power range can be caught: 0.42 or less.</summary>
    public static bool IsCatchable(float powerShare) => powerShare <= 0.42f;

    // The rows both keepers share, the first that holds wins: wide (raised or low), half wide, high, raised, the rest.
    private static float DiveTime(float dx, float dy, float wideLow, float raised)
    {
        if (dx > 1.3f)
            return dy > 0.55f ? 0.25f : wideLow;
        if (dx >= 0.6f)
            return 0.31f;
        if (dy >= 1.7f)
            return 0.33f;
        if (dy > 0.55f)
            return raised;
        return 0.3f;
    }
}
