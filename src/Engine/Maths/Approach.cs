using System.Numerics;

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

    /// <summary>
    /// <paramref name="current"/> moved toward <paramref name="target"/> as a critically damped spring that gets there in
    /// about <paramref name="smoothTime"/> seconds, with no speed limit; <paramref name="velocity"/> carries the spring's
    /// speed from call to call. It never overshoots the target.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        var result = target + ((change + temp) * exp);
        // Past the target: stop on it.
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            velocity = Vector3.Zero;
        }

        return result;
    }
}
