namespace Varlone;

/// <summary>
/// The stored countdown of one of kit B's timed bonuses (daily reward, daily spin, gift, days in a row). It ticks only
/// while the device clock is trusted (<see cref="Varlo.KitWallClock"/>: a clock set back before a time already seen,
/// or run ahead of the real time passed, holds every bonus), and the owner's start-up runs on the first trusted
/// frame, so a clock set back can neither start, continue nor interrupt a period.
/// </summary>
internal sealed class PeriodTimer(string timerName, TimeSpan period)
{
    private GlobalTimer? timer;
    private bool begun;

    /// <summary>Rest days, hours, minutes and seconds, once per second.</summary>
    public event Action<int, int, int, float>? RestTime;

    /// <summary>Once, when a period ends: the planned length and the seconds really passed.</summary>
    public event Action<double, double>? Passed;

    public string Name => timerName;

    public TimeSpan Period => period;

    public bool IsWork { get; set; }

    public bool Exists => GlobalTimer.IsTimerExist(timerName);

    /// <summary>What is left of the period at its last one-second step.</summary>
    public RestTime Rest { get; private set; }

    /// <summary>Wall-clock time since the stored timer last stepped, in an earlier run or this one.</summary>
    public TimeSpan SinceLastTick => GlobalTimer.Now - GlobalTimer.GetLastTime(timerName);

    /// <summary>Call every frame: the first frame the clock is trusted runs <paramref name="begin"/>, then the timer ticks while it works.</summary>
    public void Update(Action begin)
    {
        if (!Varlo.KitWallClock.Check())
            return;
        if (!begun)
        {
            begun = true;
            begin();
        }

        if (IsWork)
            timer?.Tick();
    }

    /// <summary>A full period from now, replacing a stored one.</summary>
    public void StartNew()
    {
        timer = Subscribe(new GlobalTimer(timerName, period.Days, period.Hours, period.Minutes, period.Seconds));
        IsWork = true;
    }

    /// <summary>Goes on with the stored period; a timer that is not stored starts a new one.</summary>
    public void Continue()
    {
        if (!Exists)
        {
            Log.Warning($"The timer {timerName} is not stored; a new period starts.");
            StartNew();
            return;
        }

        timer = Subscribe(new GlobalTimer(timerName));
        IsWork = true;
    }

    public void Delete()
    {
        IsWork = false;
        GlobalTimer.DeleteTimer(timerName);
    }

    private GlobalTimer Subscribe(GlobalTimer t)
    {
        t.onRestTime += (d, h, m, s) =>
        {
            Rest = new RestTime(d, h, m, s);
            RestTime?.Invoke(d, h, m, s);
        };
        t.onTimePassed += (init, real) => Passed?.Invoke(init, real);
        return t;
    }
}

/// <summary>The days, hours, minutes and seconds left of a timed bonus's period.</summary>
public readonly record struct RestTime(float Days, float Hours, float Minutes, float Seconds);
