namespace Varlone;

/// <summary>
/// The base of kit B's timed bonuses (daily reward, daily spin, gift): one stored period on the wall clock, begun on
/// the first frame the device clock is trusted and stepped every frame after.
/// </summary>
public abstract class TimedBonus : Component
{
    private PeriodTimer? period;

    /// <summary>Whether a period is counting down.</summary>
    public bool IsWork => period?.IsWork ?? false;

    /// <summary>What is left of the period at its last one-second step.</summary>
    public RestTime Rest => period?.Rest ?? default;

    /// <summary>The bonus's period, once <see cref="OpenPeriod"/> made it.</summary>
    private protected PeriodTimer? Period => period;

    protected override void Update() => period?.Update(Begin);

    /// <summary>Makes the period of <paramref name="length"/> kept under <paramref name="timerName"/>; call it at start.</summary>
    private protected void OpenPeriod(string timerName, TimeSpan length)
    {
        period = new PeriodTimer(timerName, length);
        period.RestTime += OnRest;
        period.Passed += OnTimePassed;
    }

    /// <summary>Runs once, on the first frame the device clock is trusted: starts or continues the period.</summary>
    protected abstract void Begin();

    /// <summary>Once per second with the rest days, hours, minutes and seconds.</summary>
    protected virtual void OnRest(int days, int hours, int minutes, float seconds)
    {
    }

    /// <summary>When the period has ended: its planned length and the seconds really passed.</summary>
    protected abstract void OnTimePassed(double initTime, double realTime);
}
