namespace Varlone;

/// <summary>Drives one of kit B's <see cref="SessionTimer"/>s on the game's scaled clock and passes its events on; one shared <see cref="Instance"/>.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scene binds the events by these names.")]
public sealed class CountdownTimer : Component
{
    private static CountdownTimer? instance;

    public float durationSeconds = 20f;
    public bool restartOnTimeOver = true;
    public bool autoStart = true;
    public bool keepAcrossScenes = true;
    public bool singleInstance = true;
    public bool logEvents = true;

    private SessionTimer? timer;

    static CountdownTimer() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's live countdown; null before it is made and once it is destroyed.</summary>
    public static CountdownTimer? Instance => instance is { IsDestroyed: false } c ? c : null;

    public event Action<float>? onPassedFullSeconds;

    public event Action<float>? onRestSeconds;

    public event Action<int, int, int, float>? onPassedTime;

    public event Action<int, int, int, float>? onRestTime;

    /// <summary>Each time the countdown is used up (after its restart when <see cref="restartOnTimeOver"/>).</summary>
    public event Action? onTimeOver;

    public SessionTimer? Timer => timer;

    protected override void Awake()
    {
        if (singleInstance && Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        instance = this;
        if (keepAcrossScenes)
            SceneObject.KeepAcrossLoads();
        durationSeconds = Math.Max(durationSeconds, 0f);
        timer = new SessionTimer(durationSeconds);
        timer.onPassedFullSeconds += s => Pass(onPassedFullSeconds, s, "Passed full seconds: ");
        timer.onRestSeconds += s => Pass(onRestSeconds, s, "Rest seconds: ");
        timer.onPassedTime += (d, h, m, s) => Pass(onPassedTime, d, h, m, s, "Passed");
        timer.onRestTime += (d, h, m, s) => Pass(onRestTime, d, h, m, s, "Rest");
        timer.onTimeOver += TimeOver;
    }

    protected override void Start()
    {
        if (autoStart)
            timer?.Run();
    }

    protected override void Update() => timer?.Tick((float)Time.SinceStart);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void StartTimer() => timer?.Run();

    public void PauseTimer() => timer?.Pause();

    public void RestartTimer() => timer?.Restart();

    // The lines are written only when they are logged: the timer ticks every second.
    private void Pass(Action<float>? to, float seconds, string what)
    {
        if (logEvents)
            Log.Info(what + seconds);
        to?.Invoke(seconds);
    }

    private void Pass(Action<int, int, int, float>? to, int d, int h, int m, float s, string what)
    {
        if (logEvents)
            Log.Info(what + " days: " + d + " ;hours: " + h + " ;minutes: " + m + " ;seconds: " + s);
        to?.Invoke(d, h, m, s);
    }

    private void TimeOver()
    {
        Debug("Time full passed");
        if (restartOnTimeOver)
            timer?.Restart();
        onTimeOver?.Invoke();
    }

    private void Debug(string line)
    {
        if (logEvents)
            Log.Info(line);
    }
}
