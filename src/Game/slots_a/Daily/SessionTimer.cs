namespace Varlo;

/// <summary>A countdown on game time that lives only while the game runs; paused until <see cref="Resume"/>.</summary>
public sealed class SessionTimer
{
    private float initTime;
    private float elapsed;
    private float wholeSeconds;
    private float lastGameTime;
    private bool paused = true;
    private bool firstTick = true;
    private int passedDays, passedHours, passedMinutes;
    private float passedSeconds;
    private int restDays, restHours, restMinutes;
    private float restSeconds;

    public SessionTimer(float secondsSpan) => initTime = Math.Max(secondsSpan, 0f);

    /// <summary>Game seconds passed, once per whole second (and at the first tick).</summary>
    public event Action<float>? TickPassedSecondsEvent;

    /// <summary>Game seconds left, once per whole second (and at the first tick).</summary>
    public event Action<float>? TickRestSecondsEvent;

    public event Action<int, int, int, float>? TickPassedDaysHourMinSecEvent;

    public event Action<int, int, int, float>? TickRestDaysHourMinSecEvent;

    /// <summary>Once, when the countdown is used up; the timer is paused then.</summary>
    public event Action? TimePassedEvent;

    /// <summary>The countdown's length in seconds.</summary>
    public float InitTime
    {
        get => initTime;
        set => initTime = value;
    }

    public bool IsTimePassed => initTime <= elapsed;

    public bool IsPaused => paused;

    /// <summary>Counts on, unless the countdown has passed: a passed timer stays paused.</summary>
    public void Resume()
    {
        if (elapsed < initTime)
            paused = false;
    }

    public void Pause() => paused = true;

    public void Restart()
    {
        elapsed = 0f;
        wholeSeconds = 0f;
        paused = false;
        firstTick = true;
    }

    /// <summary>Lengthens a countdown that has not passed yet.</summary>
    public void AddTime(float secondsSpan)
    {
        if (elapsed < initTime)
            initTime += Math.Max(secondsSpan, 0f);
    }

    /// <summary>Counts the game time since the previous call; <paramref name="gameTime"/> is the game's clock in seconds.</summary>
    public void Tick(float gameTime)
    {
        if (firstTick)
        {
            firstTick = false;
            lastGameTime = gameTime;
            Recompute();
            RaiseTick();
        }

        float dt = gameTime - lastGameTime;
        lastGameTime = gameTime;
        if (paused)
            return;
        elapsed += dt;
        if (elapsed - wholeSeconds >= 1f)
        {
            wholeSeconds = MathF.Floor(elapsed);
            Recompute();
            RaiseTick();
        }

        if (initTime <= elapsed && !paused)
        {
            paused = true;
            TimePassedEvent?.Invoke();
        }
    }

    public void GetPassedTime(out int days, out int hours, out int minutes, out float seconds) =>
        (days, hours, minutes, seconds) = (passedDays, passedHours, passedMinutes, passedSeconds);

    public void GetRestTime(out int rest_days, out int rest_hours, out int rest_minutes, out float rest_seconds) =>
        (rest_days, rest_hours, rest_minutes, rest_seconds) = (restDays, restHours, restMinutes, restSeconds);

    private void RaiseTick()
    {
        TickPassedSecondsEvent?.Invoke(wholeSeconds);
        TickRestSecondsEvent?.Invoke(initTime - wholeSeconds);
        TickPassedDaysHourMinSecEvent?.Invoke(passedDays, passedHours, passedMinutes, passedSeconds);
        TickRestDaysHourMinSecEvent?.Invoke(restDays, restHours, restMinutes, restSeconds);
    }

    private void Recompute()
    {
        (passedDays, passedHours, passedMinutes, passedSeconds) = Split(elapsed);
        (restDays, restHours, restMinutes, restSeconds) = Split(Math.Max(initTime - elapsed, 0f));
    }

    private static (int Days, int Hours, int Minutes, float Seconds) Split(float total)
    {
        int days = (int)(total / 86400f);
        float rest = total - (days * 86400f);
        int hours = (int)(rest / 3600f);
        rest -= hours * 3600f;
        int minutes = (int)(rest / 60f);
        return (days, hours, minutes, rest - (minutes * 60f));
    }
}
