namespace Varlo;

/// <summary>A shown whole number that counts towards each new value; values between the ends round half to even.</summary>
public class LongValueTween(SceneObject target, long initValue, float minTweenTime, float maxTweenTime, bool jumpOnDecrease, Action<long> onValueChanged)
    : ValueTween<long>(target, initValue, minTweenTime, maxTweenTime, jumpOnDecrease, onValueChanged)
{
    // The difference is carried in single precision, as the count's values are.
    protected sealed override float Seconds(long difference, long valuePerSecond) => MathF.Abs((float)difference / Math.Max(1L, valuePerSecond));

    protected sealed override long Lerp(long from, long to, float t) => ValueLerp.Lerp(from, to, t);
}
