namespace Varlone;

/// <summary>
/// Kit B's countdown on the game's scaled clock that lives only while the game runs; paused until <see cref="Run"/>.
/// It counts as kit A's session timer does, under kit B's names.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's countdown component knows the events by these names.")]
public sealed class SessionTimer
{
    private readonly Varlo.SessionTimer core;

    public SessionTimer(float secondsSpan) => core = new Varlo.SessionTimer(secondsSpan);

    /// <summary>Game seconds passed, once per whole second (and at the first tick).</summary>
    public event Action<float>? onPassedFullSeconds { add => core.TickPassedSecondsEvent += value; remove => core.TickPassedSecondsEvent -= value; }

    public event Action<float>? onRestSeconds { add => core.TickRestSecondsEvent += value; remove => core.TickRestSecondsEvent -= value; }

    public event Action<int, int, int, float>? onPassedTime { add => core.TickPassedDaysHourMinSecEvent += value; remove => core.TickPassedDaysHourMinSecEvent -= value; }

    public event Action<int, int, int, float>? onRestTime { add => core.TickRestDaysHourMinSecEvent += value; remove => core.TickRestDaysHourMinSecEvent -= value; }

    /// <summary>Once, when the countdown is used up; the timer is paused then.</summary>
    public event Action? onTimeOver { add => core.TimePassedEvent += value; remove => core.TimePassedEvent -= value; }

    /// <summary>The countdown's length in seconds, never below 0.</summary>
    public float Duration => core.InitTime;

    public bool IsTimeOver => core.IsTimePassed;

    public bool IsPaused => core.IsPaused;

    /// <summary>Counts on, unless the time is over.</summary>
    public void Run() => core.Resume();

    public void Pause() => core.Pause();

    public void Restart() => core.Restart();

    /// <summary>Lengthens a countdown that is not over yet.</summary>
    public void AddTime(float secondsSpan) => core.AddTime(secondsSpan);

    /// <summary>Counts the game time since the previous call; <paramref name="gameTime"/> is the game's scaled clock in seconds.</summary>
    public void Tick(float gameTime) => core.Tick(gameTime);

    public void GetPassedTime(out int days, out int hours, out int minutes, out float seconds) => core.GetPassedTime(out days, out hours, out minutes, out seconds);

    public void GetRestTime(out int days, out int hours, out int minutes, out float seconds) => core.GetRestTime(out days, out hours, out minutes, out seconds);
}
