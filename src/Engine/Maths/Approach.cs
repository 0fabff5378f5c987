namespace Engine.Maths;

/// <summary>Steps toward a target by at most a given amount, landing on it when it is closer.</summary>
public static class Approach
{
    /// <summary><paramref name="current"/> moved toward <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    /// <summary><paramref name="current"/> moved along the straight line toward <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var step = target - current;
        float length = step.Length();
        return length <= maxDelta || length == 0f ? target : current + (step / length * maxDelta);
    }

    /// <summary><paramref name="current"/> moved along the straight line toward <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var step = target - current;
        float length = step.Length();
        return length <= maxDelta || length == 0f ? target : current + (step / length * maxDelta);
    }
}
