using System.Numerics;

namespace FootbalSystem.MatchEngine;

/// <summary>The keepers' dive-time tables: how long a dive to a crossing point takes, by its side and height offsets.</summary>
public static class GoalkeeperDive
{
    /// <summary>Seconds of the scenario keeper's dive to a point <paramref name="dx"/> to the side and <paramref name="dy"/> up.</summary>
    public static float ScenarioDiveTime(float dx, float dy)
    {
        if (dx > 1.3f && dy > 0.55f)
            return 0.25f;
        if (dx > 1.3f)
            return 0.4f;
        if (dx >= 0.8f && dx <= 1.2f && dy > 0.7f)
            return 0.2f;
        if (dx >= 0.6f && dx <= 1.3f)
            return 0.31f;
        if (dy >= 1.7f)
            return 0.33f;
        if (dy > 0.55f && dy < 1.7f)
            return 0.2f;
        return 0.3f;
    }

    /// <summary>The match keeper's table: 0.2 for a wide low shot, no row for the mid-height band, 0.22 for a raised one.</summary>
    public static float MatchDiveTime(float dx, float dy)
    {
        if (dx > 1.3f && dy > 0.55f)
            return 0.25f;
        if (dx > 1.3f)
            return 0.2f;
        if (dx >= 0.6f && dx <= 1.3f)
            return 0.31f;
        if (dy >= 1.7f)
            return 0.33f;
        if (dy > 0.55f && dy < 1.7f)
            return 0.22f;
        return 0.3f;
    }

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
}
