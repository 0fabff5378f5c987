/*
 * Awake builds the timer and hooks the private handlers to it, Update feeds it the time, and each
 * handler logs if asked and then raises the matching public event. Start sets the timer running
 * only with autoStart; otherwise StartTimer has to be called. A duplicate that destroys itself in
 * Awake never gets a timer, so the later calls check for null.
 */
namespace Varlo;

/// <summary>Drives one <see cref="SessionTimer"/> on the game's scaled clock and republishes its events; one shared <see cref="Instance"/>.</summary>
public sealed class CountdownTimer : Component
{
    /// <summary>
    /// Read once in Awake, where a negative value becomes 0; a later change does not reach the
    /// timer already built.
    /// </summary>
    public float secondsSpan = 20f;
    public bool restartOnEnd = true;
    public bool autoStart = true;
    public bool keepAcrossScenes = true;
    public bool singleInstance = true;
    public bool debugLog = true;

    private SessionTimer? timer;

    static CountdownTimer() => ProcessStatics.OnReset(() => Instance = null);

    public static CountdownTimer? Instance { get; private set; }

    public event Action<float>? TickPassedSecondsEvent;

    public event Action<float>? TickRestSecondsEvent;

    public event Action<int, int, int, float>? TickPassedDaysHourMinSecEvent;

    public event Action<int, int, int, float>? TickRestDaysHourMinSecEvent;

    /// <summary>Raised each time the countdown has passed (after a restart when <see cref="restartOnEnd"/>).</summary>
    public event Action? TimePassedEvent;

    /// <summary>
    /// Null until Awake has run, and for good on a duplicate that gave way.
    /// </summary>
    public SessionTimer? Timer => timer;

    protected override void Awake()
    {
        // With singleInstance off, a second component does not give way but takes Instance over
        // from the first.
        if (Instance is { IsDestroyed: false } && Instance != this && singleInstance)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
        if (keepAcrossScenes)
            SceneObject.KeepAcrossLoads();
        secondsSpan = Math.Max(secondsSpan, 0f);
        timer = new SessionTimer(secondsSpan);
        timer.TickPassedSecondsEvent += PassedSeconds;
        timer.TickRestSecondsEvent += RestSeconds;
        timer.TickPassedDaysHourMinSecEvent += PassedParts;
        timer.TickRestDaysHourMinSecEvent += RestParts;
        timer.TimePassedEvent += TimePassed;
    }

    protected override void Start()
    {
        if (autoStart)
            timer?.Resume();
    }

    /// <summary>
    /// Passes the absolute time since the start, not the length of the frame.
    /// </summary>
    protected override void Update() => timer?.Tick((float)Time.SinceStart);

    protected override void OnDestroy()
    {
        if (timer is { } t)
        {
            t.TickPassedSecondsEvent -= PassedSeconds;
            t.TickRestSecondsEvent -= RestSeconds;
            t.TickPassedDaysHourMinSecEvent -= PassedParts;
            t.TickRestDaysHourMinSecEvent -= RestParts;
            t.TimePassedEvent -= TimePassed;
        }

        // A duplicate or replaced component must not clear the Instance that another one holds.
        if (Instance == this)
            Instance = null;
    }

    public void StartTimer() => timer?.Resume();

    public void PauseTimer() => timer?.Pause();

    public void RestartTimer() => timer?.Restart();

    private void PassedSeconds(float seconds)
    {
        if (debugLog)
            Log.Info("Passed full seconds: " + seconds);
        TickPassedSecondsEvent?.Invoke(seconds);
    }

    private void RestSeconds(float seconds)
    {
        if (debugLog)
            Log.Info("Rest seconds: " + seconds);
        TickRestSecondsEvent?.Invoke(seconds);
    }

    private void PassedParts(int d, int h, int m, float s)
    {
        if (debugLog)
            Log.Info("Passed days: " + d + " ;hours: " + h + " ;minutes: " + m + " ;seconds: " + s);
        TickPassedDaysHourMinSecEvent?.Invoke(d, h, m, s);
    }

    private void RestParts(int d, int h, int m, float s)
    {
        if (debugLog)
            Log.Info("Rest days: " + d + " ;hours: " + h + " ;minutes: " + m + " ;seconds: " + s);
        TickRestDaysHourMinSecEvent?.Invoke(d, h, m, s);
    }

    private void TimePassed()
    {
        if (debugLog)
            Log.Info("Time full passed");
        // Restarts before the event is raised, so a handler that reads Timer or calls PauseTimer
        // acts on the new run, not on the finished one.
        if (restartOnEnd)
            timer?.Restart();
        TimePassedEvent?.Invoke();
    }
}
