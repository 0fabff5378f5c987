namespace VarloneFW;

/// <summary>The pointer's highlight, blinking a few times when the wheel may be spun: kit A's arrow under kit B's names.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The wheel's templates set the blink by these names.")]
public sealed class WheelArrow : VarloFW.WheelArrow
{
    public EaseAnim ease
    {
        get => (EaseAnim)blinkEase;
        set => blinkEase = (Varlo.EaseKind)value;
    }

    /// <summary>How long the highlight stays lit before it fades out.</summary>
    public float holdTime
    {
        get => fadeOutDelay;
        set => fadeOutDelay = value;
    }

    /// <summary>Blinks <paramref name="count"/> times unless a blink runs or blinking is off.</summary>
    public void Blink(int count, float delay) => StartBlink(count, delay);

    public void BlinkSequence(int count, float delay, Action? completeCallBack) => Blink(count, delay, completeCallBack);
}
