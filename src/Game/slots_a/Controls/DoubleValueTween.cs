using Engine.Scenes;

namespace Varlo;

/// <summary>The double form of <see cref="LongValueTween"/>; intermediate values are not rounded.</summary>
public sealed class DoubleValueTween
{
    private readonly SceneObject target;
    private readonly float minTweenTime;
    private readonly float maxTweenTime;
    private readonly bool jumpOnDecrease;
    private readonly Action<double> onValueChanged;
    private int tweenId;

    public DoubleValueTween(SceneObject target, double initValue, float minTweenTime, float maxTweenTime, bool jumpOnDecrease, Action<double> onValueChanged)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(onValueChanged);
        this.target = target;
        CurrentValue = initValue;
        this.maxTweenTime = Math.Max(maxTweenTime, 0f);
        this.minTweenTime = Math.Clamp(minTweenTime, 0f, this.maxTweenTime);
        this.jumpOnDecrease = jumpOnDecrease;
        this.onValueChanged = onValueChanged;
    }

    public double CurrentValue { get; private set; }

    public void Tween(double newValue, double valuePerSecond)
    {
        SimpleTween.Cancel(tweenId, false);
        if (jumpOnDecrease && newValue - CurrentValue <= 0d)
        {
            CurrentValue = newValue;
            onValueChanged(newValue);
            return;
        }

        double oldValue = CurrentValue;
        float time = Math.Clamp(MathF.Abs((float)((newValue - oldValue) / Math.Max(1d, valuePerSecond))), minTweenTime, maxTweenTime);
        tweenId = SimpleTween.Value(target, 0f, 1f, time)
            .SetOnUpdate(t =>
            {
                CurrentValue = ValueLerp.Lerp(oldValue, newValue, t);
                onValueChanged(CurrentValue);
            })
            .AddCompleteCallBack(() =>
            {
                CurrentValue = newValue;
                onValueChanged(newValue);
            }).ID;
    }
}
