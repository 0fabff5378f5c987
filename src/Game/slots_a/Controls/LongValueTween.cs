using Engine.Scenes;

namespace Varlo;

/// <summary>A shown whole number that counts towards each new value with one tween on the text's object.</summary>
public sealed class LongValueTween
{
    private readonly SceneObject target;
    private readonly float minTweenTime;
    private readonly float maxTweenTime;
    private readonly bool jumpOnDecrease;
    private readonly Action<long> onValueChanged;
    private int tweenId;

    public LongValueTween(SceneObject target, long initValue, float minTweenTime, float maxTweenTime, bool jumpOnDecrease, Action<long> onValueChanged)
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

    public long CurrentValue { get; private set; }

    public void Tween(long newValue, long valuePerSecond)
    {
        SimpleTween.Cancel(tweenId, false);
        if (jumpOnDecrease && newValue - CurrentValue < 1)
        {
            CurrentValue = newValue;
            onValueChanged(newValue);
            return;
        }

        long oldValue = CurrentValue;
        float time = Math.Clamp(MathF.Abs((float)(newValue - oldValue) / Math.Max(1L, valuePerSecond)), minTweenTime, maxTweenTime);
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
