namespace Varlone;

/// <summary>The double twin of <see cref="LongValueTween"/>: kit A's double counter under this kit's names.</summary>
public sealed class DoubleValueTween(SceneObject target, double initValue, float minTweenTime, float maxTweenTime, bool jumpDown, Action<double> onValue)
    : Varlo.DoubleValueTween(target, initValue, minTweenTime, maxTweenTime, jumpDown, onValue)
{
    public double Current => CurrentValue;

    public void TweenTo(double newValue, double valuePerSecond) => Tween(newValue, valuePerSecond);
}
