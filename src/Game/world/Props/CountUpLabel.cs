namespace WorldInteractionSystem;

/// <summary>Counts a label up to a target over a duration in steps of a tenth of a second, then starts again.</summary>
public sealed class CountUpLabel : Component
{
    public const float Step = 0.1f;

    public UIText? label;
    public float target = 30f;
    public float duration = 3f;
    public float stepTimer;
    public float totalTimer;
    public float value;

    // The count is written here and laid out from it: a new number makes no text.
    private readonly char[] shown = new char[32];

    protected override void Update() => Advance(Engine.Loop.Time.Delta);

    /// <summary>
    /// Moves the count on by <paramref name="delta"/> seconds. The time past a step is kept for the next one, so the
    /// count reaches its target at any frame rate (dropping it would lose up to a frame per step).
    /// </summary>
    public void Advance(float delta)
    {
        stepTimer += delta;
        totalTimer += delta;
        while (stepTimer > Step)
        {
            value = Math.Min(value + (target / duration * Step), target);
            if (label != null && Math.Round(value, MidpointRounding.ToEven).TryFormat(shown, out int written, default, CultureInfo.CurrentCulture))
                label.SetText(shown.AsSpan(0, written));
            stepTimer -= Step;
        }

        if (totalTimer > duration)
        {
            totalTimer = 0f;
            value = 0f;
        }
    }
}
