/*
 * Setters clamp into one stored share, which the bars shown here read in their Update, so drawing
 * does not depend on the event.
 */
namespace Varlone;

/// <summary>A share from 0 to 1 that a bar shows; the base of kit B's bars.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scene binds the event by this name.")]
public abstract class ProgressValue : Component
{
    private float fillAmount;

    public event Action<float>? onFillAmountChanged;

    public float FillAmount => fillAmount;

    public void SetFillAmount(float amount)
    {
        float value = Clamp(amount);
        if (value == fillAmount)
            return;
        fillAmount = value;
        onFillAmountChanged?.Invoke(value);
    }

    public void AddFillAmount(float add) => SetFillAmount(fillAmount + add);

    /// <summary>
    /// A later SetFillAmount with this same value raises no event either.
    /// </summary>
    public void SetFillAmountSilent(float amount) => fillAmount = Clamp(amount);

    /// <summary>
    /// Math.Clamp would let NaN through, and NaN equals nothing, so SetFillAmount's equality check
    /// would never stop a repeat.
    /// </summary>
    private static float Clamp(float amount) => float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);
}
