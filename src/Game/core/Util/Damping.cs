/*
 * Eases a value towards a target one step per call; the caller keeps the velocity between calls
 * and passes each result back as the next current.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>A critically damped spring towards a target, as the keeper's blend parameters ease.</summary>
public static class Damping
{
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Approximates e^-x; x = 0 gives 1, so a zero step returns current.
        float exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        float output = target + ((change + temp) * exp);
        // Rising past the target, or falling to or below it, ends exactly there with velocity 0.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = deltaTime > 0f ? (output - target) / deltaTime : 0f;
        }

        return output;
    }
}
