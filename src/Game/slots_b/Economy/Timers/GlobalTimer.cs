namespace Varlone;

/// <summary>
/// Kit B's named countdown on the local wall clock, kept in the career's store (<see cref="KitBPrefs"/>) under its name + "_startTick",
/// "_endTick" and "_lastTick" so it goes on counting while the game is closed. It counts as kit A's timer does, under
/// kit B's names; the owner calls <see cref="Tick"/> every frame.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's timer owners know the events and fields by these names.")]
public sealed class GlobalTimer
{
    private readonly Varlo.GlobalTimer core;

    /// <summary>Starts a countdown now and stores it, replacing a stored one of that name; hours are kept to 0..24, minutes and seconds to 0..60.</summary>
    public GlobalTimer(string timerName, float daySpan, float hoursSpan, float minutesSpan, float secondsSpan) =>
        core = new Varlo.GlobalTimer(timerName, daySpan, hoursSpan, minutesSpan, secondsSpan, KitBPrefs.Current);

    /// <summary>Continues the stored countdown <paramref name="timerName"/>; test <see cref="IsTimerExist"/> first, as a timer that is not stored does nothing.</summary>
    public GlobalTimer(string timerName) => core = new Varlo.GlobalTimer(timerName, KitBPrefs.Current);

    /// <summary>Seconds since the start, once per whole-second step.</summary>
    public event Action<double>? onPassedSeconds { add => core.TickPassedSecondsEvent += value; remove => core.TickPassedSecondsEvent -= value; }

    /// <summary>Seconds to the end (0 once over), once per step.</summary>
    public event Action<double>? onRestSeconds { add => core.TickRestSecondsEvent += value; remove => core.TickRestSecondsEvent -= value; }

    public event Action<int, int, int, float>? onPassedTime { add => core.TickPassedDaysHourMinSecEvent += value; remove => core.TickPassedDaysHourMinSecEvent -= value; }

    public event Action<int, int, int, float>? onRestTime { add => core.TickRestDaysHourMinSecEvent += value; remove => core.TickRestDaysHourMinSecEvent -= value; }

    /// <summary>Once, at the end: the planned length and the seconds really passed since the start.</summary>
    public event Action<double, double>? onTimePassed { add => core.TimePassedEvent += value; remove => core.TimePassedEvent -= value; }

    /// <summary>The wall clock every timer of both kits reads; tests put a clock of their own here.</summary>
    public static TimeProvider Clock
    {
        get => Varlo.GlobalTimer.Clock;
        set => Varlo.GlobalTimer.Clock = value;
    }

    /// <summary>The local wall-clock time now, as the timers read it.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public string timerName => core.name;

    public bool IsTimeOver => core.IsTimePassed;

    /// <summary>Seconds between the last two updates.</summary>
    public double deltaSeconds => core.SecondsSinceTick;

    public void Tick() => core.Tick();

    public void GetPassedTime(out int days, out int hours, out int minutes, out float seconds) => core.GetPassedTime(out days, out hours, out minutes, out seconds);

    public void GetRestTime(out int days, out int hours, out int minutes, out float seconds) => core.GetRestTime(out days, out hours, out minutes, out seconds);

    public void DeleteKeys() => core.ClearStoredTicks();

    public static double SecondsBetween(DateTime start, DateTime end) => Varlo.GlobalTimer.GetTimeSpanSeconds(start, end);

    public static double SecondsBetween(string start, string end) => Varlo.GlobalTimer.GetTimeSpanSeconds(start, end);

    public static bool IsTimerExist(string timerName) => Varlo.GlobalTimer.IsTimerExist(timerName, KitBPrefs.Current);

    public static void DeleteTimer(string timerName) => Varlo.GlobalTimer.ClearStoredTicks(timerName, KitBPrefs.Current);

    /// <summary>The stored time of the last step; the smallest date-time when the timer is not stored.</summary>
    public static DateTime GetLastTime(string timerName) => Varlo.GlobalTimer.GetLastTick(timerName, KitBPrefs.Current);

    public static DateTime GetEndTime(string timerName) => Varlo.GlobalTimer.GetEndTick(timerName, KitBPrefs.Current);

    public static DateTime GetStartTime(string timerName) => Varlo.GlobalTimer.GetStartTick(timerName, KitBPrefs.Current);

    /// <summary>The date-time of a stored text; an empty or unreadable text gives now and the log says why.</summary>
    public static DateTime ParseDateTime(string? dtString) => Varlo.GlobalTimer.ParseDateTime(dtString);
}
