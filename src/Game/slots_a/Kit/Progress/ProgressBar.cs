namespace Varlo;

/// <summary>An amount between 0 and 1 that its variants draw every frame; a change of it is announced.</summary>
public abstract class ProgressBar : Component
{
    private float amount;

    /// <summary>Listeners bound by the scene that places the bar; told the new amount.</summary>
    public readonly ListenerList<Action<float>> AmountChangeEvent = new(allowDuplicates: true);

    public float Amount => amount;

    /// <summary>Stores <paramref name="value"/> clamped to 0..1 and announces it when it changed.</summary>
    public virtual void SetAmount(float value)
    {
        float clamped = Clamp01(value);
        if (clamped == amount)
            return;
        amount = clamped;
        AmountChangeEvent.ForEach(clamped, static (listener, a) => listener(a));
    }

    public void AddAmount(float addAmount) => SetAmount(Clamp01(amount + addAmount));

    public void SetAmountSilently(float value) => amount = Clamp01(value);

    protected override void LateUpdate() => Draw();

    /// <summary>Shows the current amount.</summary>
    protected abstract void Draw();

    // A NaN amount would poison every fill drawn from it; it reads as empty.
    private static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
