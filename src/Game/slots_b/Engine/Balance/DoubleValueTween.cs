using Engine.Scenes;

namespace Varlone;

/// <summary>The double twin of <see cref="LongValueTween"/>, on kit A's double counter.</summary>
public sealed class DoubleValueTween(SceneObject target, double initValue, float minTweenTime, float maxTweenTime, bool jumpDown, Action<double> onValue)
{
    private readonly Varlo.DoubleValueTween tween = new(target, initValue, minTweenTime, maxTweenTime, jumpDown, onValue);

    public double Current => tween.CurrentValue;

    public void TweenTo(double newValue, double valuePerSecond) => tween.Tween(newValue, valuePerSecond);
}
