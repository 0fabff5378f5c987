/*
 * Gives the generic value tween its arithmetic for doubles: a duration from distance and speed,
 * and the value between two ends.
 */
namespace Varlo;

/// <summary>The double form of <see cref="LongValueTween"/>; intermediate values are not rounded.</summary>
public class DoubleValueTween(SceneObject target, double initValue, float minTweenTime, float maxTweenTime, bool jumpOnDecrease, Action<double> onValueChanged)
    : ValueTween<double>(target, initValue, minTweenTime, maxTweenTime, jumpOnDecrease, onValueChanged)
{
    /// <summary>
    /// A speed below 1 counts as 1, so zero never divides; a fall takes positive time too: −50 at
    /// 10 per second gives 5.
    /// </summary>
    protected sealed override float Seconds(double difference, double valuePerSecond) => MathF.Abs((float)(difference / Math.Max(1d, valuePerSecond)));

    protected sealed override double Lerp(double from, double to, float t) => ValueLerp.Lerp(from, to, t);
}
