namespace Varlo;

/// <summary>
/// A shown number that counts towards each new value with one tween on the text's object. The number type says how
/// the count's time is worked out and how values between the ends are rounded.
/// </summary>
public abstract class ValueTween<T>
    where T : struct, INumber<T>
{
    private readonly SceneObject target;
    private readonly float minTweenTime;
    private readonly float maxTweenTime;
    private readonly bool jumpOnDecrease;
    private readonly Action<T> onValueChanged;
    private int tweenId;

    protected ValueTween(SceneObject target, T initValue, float minTweenTime, float maxTweenTime, bool jumpOnDecrease, Action<T> onValueChanged)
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

    public T CurrentValue { get; private set; }

    /// <summary>Cancels a running count without its completion and counts on from the value reached.</summary>
    public void Tween(T newValue, T valuePerSecond)
    {
        SimpleTween.Cancel(tweenId, false);
        // A whole-number difference below 1 is one of 0 or less.
        if (jumpOnDecrease && newValue - CurrentValue <= T.Zero)
        {
            CurrentValue = newValue;
            onValueChanged(newValue);
            return;
        }

        T oldValue = CurrentValue;
        float time = Math.Clamp(Seconds(newValue - oldValue, valuePerSecond), minTweenTime, maxTweenTime);
        tweenId = SimpleTween.Value(target, 0f, 1f, time)
            .SetOnUpdate(t =>
            {
                CurrentValue = Lerp(oldValue, newValue, t);
                onValueChanged(CurrentValue);
            })
            .AddCompleteCallBack(() =>
            {
                CurrentValue = newValue;
                onValueChanged(newValue);
            }).ID;
    }

    /// <summary>How long a count over <paramref name="difference"/> takes, before the bounds; a rate below 1 counts as 1.</summary>
    protected abstract float Seconds(T difference, T valuePerSecond);

    protected abstract T Lerp(T from, T to, float t);
}
