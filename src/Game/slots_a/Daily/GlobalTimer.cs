namespace Varlo;

/// <summary>
/// A named countdown on the local wall clock whose start, end and last tick live in the preferences store, so it
/// goes on counting while the game is closed. The owner calls <see cref="Tick"/> every frame.
/// </summary>
/// <remarks>Passed and rest times are measured against the stored start and end, so moving the device clock moves the timer with it.
/// A timer keeps its entries in the store it is given, the installation's preferences by default.</remarks>
public sealed class GlobalTimer
{
    private const string StartSuffix = "_startTick";
    private const string EndSuffix = "_endTick";
    private const string LastSuffix = "_lastTick";

    private static TimeProvider clock = TimeProvider.System;

    public readonly string name = "timer_default";
    private readonly IPrefsStore store;
    private readonly string startKey = "";
    private readonly string endKey = "";
    private readonly string lastKey = "";
    private readonly DateTime startTime;
    private readonly DateTime endTime;
    private DateTime lastTick;
    // The last tick as it stands in the store: the store is written when a tick reaches another whole minute, and by SaveLastTick.
    private DateTime storedTick;
    private DateTime currentTime;
    private int passedDays, passedHours, passedMinutes;
    private float passedSeconds;
    private int restDays, restHours, restMinutes;
    private float restSeconds;
    private double secondsSinceTick;

    static GlobalTimer() => ProcessStatics.OnReset(() => clock = TimeProvider.System);

    /// <summary>Starts a countdown now and stores it, replacing a stored timer of the same name; hours are kept to 0..24, minutes and seconds to 0..60.</summary>
    public GlobalTimer(string timerName, float daySpan, float hoursSpan, float minutesSpan, float secondsSpan, IPrefsStore? store = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(timerName);
        name = timerName;
        this.store = store ?? Prefs.Current;
        (startKey, endKey, lastKey) = KeysOf(timerName);
        ClearStoredTicks(timerName, this.store);
        double initTime = (Math.Max(daySpan, 0f) * 86400d) + (Math.Clamp(hoursSpan, 0f, 24f) * 3600d)
            + (Math.Clamp(minutesSpan, 0f, 60f) * 60d) + Math.Clamp(secondsSpan, 0f, 60f);
        startTime = Now;
        lastTick = startTime;
        storedTick = startTime;
        currentTime = startTime;
        endTime = startTime.AddSeconds(initTime);
        this.store.SetString(startKey, Format(startTime));
        this.store.SetString(endKey, Format(endTime));
        this.store.SetString(lastKey, Format(lastTick));
        Save(this.store);
        Log.Info("-------------------- new timer: " + name + " ; initTime: " + initTime + " ;startTD: " + startTime + " ;endTD: " + endTime + " -----------------------");
    }

    /// <summary>Continues the stored timer <paramref name="timerName"/>; test <see cref="IsTimerExist"/> first, as a timer that is not stored does nothing.</summary>
    public GlobalTimer(string timerName, IPrefsStore? store = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(timerName);
        name = timerName;
        this.store = store ?? Prefs.Current;
        if (!IsTimerExist(timerName, this.store))
            return;
        (startKey, endKey, lastKey) = KeysOf(timerName);
        lastTick = Now;
        storedTick = ParseDateTime(this.store.GetString(lastKey));
        currentTime = lastTick;
        startTime = ParseDateTime(this.store.GetString(startKey));
        endTime = ParseDateTime(this.store.GetString(endKey));
        Log.Info("-------------------- continue timer: " + name + " ; end time: " + endTime + " ------------------------");
    }

    /// <summary>Seconds since the start, once per whole-second tick.</summary>
    public event Action<double>? TickPassedSecondsEvent;

    /// <summary>Seconds to the end (0 once passed), once per tick.</summary>
    public event Action<double>? TickRestSecondsEvent;

    /// <summary>Passed days, hours, minutes and seconds, once per tick.</summary>
    public event Action<int, int, int, float>? TickPassedDaysHourMinSecEvent;

    /// <summary>Rest days, hours, minutes and seconds, once per tick.</summary>
    public event Action<int, int, int, float>? TickRestDaysHourMinSecEvent;

    /// <summary>Once, when the end is reached: the planned length and the seconds really passed since the start.</summary>
    public event Action<double, double>? TimePassedEvent;

    /// <summary>The wall clock every timer reads; tests put a clock of their own here.</summary>
    public static TimeProvider Clock
    {
        get => clock;
        set => clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    public bool IsTimePassed { get; private set; }

    public double SecondsSinceTick => secondsSinceTick;

    private static DateTime Now => clock.GetLocalNow().DateTime;

    private bool IsStored => startKey.Length > 0;

    public void Tick()
    {
        if (IsTimePassed || !IsStored)
            return;
        currentTime = Now;
        secondsSinceTick = (currentTime - lastTick).TotalSeconds;
        // A clock set back by a second or more ticks too, so the shown time follows it at once.
        if (Math.Abs(secondsSinceTick) >= 1d)
        {
            lastTick = currentTime;
            if (!SameMinute(lastTick, storedTick))
                SaveLastTick();
            Recompute();
            TickPassedSecondsEvent?.Invoke(Math.Max((currentTime - startTime).TotalSeconds, 0d));
            TickRestSecondsEvent?.Invoke(currentTime >= endTime ? 0d : (endTime - currentTime).TotalSeconds);
            TickPassedDaysHourMinSecEvent?.Invoke(passedDays, passedHours, passedMinutes, passedSeconds);
            TickRestDaysHourMinSecEvent?.Invoke(restDays, restHours, restMinutes, restSeconds);
        }

        if (currentTime >= endTime)
        {
            ClearStoredTicks();
            IsTimePassed = true;
            Recompute();
            TimePassedEvent?.Invoke((endTime - startTime).TotalSeconds, (currentTime - startTime).TotalSeconds);
        }
    }

    /// <summary>
    /// Writes the last tick to the store when it stands there otherwise. Ticks write it once a whole minute, so the
    /// time the game was closed reads at most a minute long; the owner calls this as it goes.
    /// </summary>
    public void SaveLastTick()
    {
        if (IsTimePassed || !IsStored || lastTick == storedTick)
            return;
        storedTick = lastTick;
        store.SetString(lastKey, Format(lastTick));
        Save(store);
    }

    public void GetPassedTime(out int days, out int hours, out int minutes, out float seconds) =>
        (days, hours, minutes, seconds) = (passedDays, passedHours, passedMinutes, passedSeconds);

    public void GetRestTime(out int rest_days, out int rest_hours, out int rest_minutes, out float rest_seconds) =>
        (rest_days, rest_hours, rest_minutes, rest_seconds) = (restDays, restHours, restMinutes, restSeconds);

    public void ClearStoredTicks() => ClearStoredTicks(name, store);

    /// <summary>Deletes the stored entries of <paramref name="timerName"/> that exist (in the installation's preferences by default).</summary>
    public static void ClearStoredTicks(string timerName, IPrefsStore? store = null)
    {
        store ??= Prefs.Current;
        var (start, end, last) = KeysOf(timerName);
        bool deleted = store.DeleteKey(start) | store.DeleteKey(end) | store.DeleteKey(last);
        if (deleted)
            Save(store);
    }

    /// <summary>True when all three entries of <paramref name="timerName"/> are stored (in the installation's preferences by default).</summary>
    public static bool IsTimerExist(string timerName, IPrefsStore? store = null)
    {
        store ??= Prefs.Current;
        var (start, end, last) = KeysOf(timerName);
        return store.HasKey(start) && store.HasKey(end) && store.HasKey(last);
    }

    public static DateTime GetStartTick(string timerName, IPrefsStore? store = null) => StoredTick(timerName, StartSuffix, store ?? Prefs.Current);

    public static DateTime GetEndTick(string timerName, IPrefsStore? store = null) => StoredTick(timerName, EndSuffix, store ?? Prefs.Current);

    public static DateTime GetLastTick(string timerName, IPrefsStore? store = null) => StoredTick(timerName, LastSuffix, store ?? Prefs.Current);

    /// <summary>The date-time of a stored text; an empty or unreadable text gives now, so a damaged timer measures from the present.</summary>
    public static DateTime ParseDateTime(string? dtString)
    {
        if (string.IsNullOrEmpty(dtString))
            return Now;
        try
        {
            return Convert.ToDateTime(dtString, NumberFormatProvider.Invariant);
        }
        catch (FormatException)
        {
            Log.Warning(dtString + "--> Bad Format");
        }
        catch (InvalidCastException)
        {
            Log.Warning(dtString + "--> Conversion Not Supported");
        }

        return Now;
    }

    public static double GetTimeSpanSeconds(DateTime dtStart, DateTime dtEnd) => (dtEnd - dtStart).TotalSeconds;

    public static double GetTimeSpanSeconds(string dtStart, string dtEnd) => GetTimeSpanSeconds(ParseDateTime(dtStart), ParseDateTime(dtEnd));

    // Month/day/year and 24-hour time to the whole second: the invariant culture's general pattern.
    private static string Format(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    private static bool SameMinute(DateTime a, DateTime b) => a.Ticks / TimeSpan.TicksPerMinute == b.Ticks / TimeSpan.TicksPerMinute;

    private static (string Start, string End, string Last) KeysOf(string timerName) =>
        (timerName + StartSuffix, timerName + EndSuffix, timerName + LastSuffix);

    private static DateTime StoredTick(string timerName, string suffix, IPrefsStore store) =>
        IsTimerExist(timerName, store) ? ParseDateTime(store.GetString(timerName + suffix)) : DateTime.MinValue;

    private static void Save(IPrefsStore store) => store.SaveAsync().Forget("saving a timer");

    private void Recompute()
    {
        var reached = IsTimePassed ? endTime : lastTick;
        (passedDays, passedHours, passedMinutes, passedSeconds) = Split(reached - startTime);
        (restDays, restHours, restMinutes, restSeconds) = Split(endTime - reached);
    }

    // A clock set back before the start would give negative parts; none is shown below 0.
    private static (int Days, int Hours, int Minutes, float Seconds) Split(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            return (0, 0, 0, 0f);
        float seconds = span.Seconds + (float)Math.Round(span.Milliseconds * 0.001, MidpointRounding.ToEven);
        return (span.Days, span.Hours, span.Minutes, seconds);
    }
}
