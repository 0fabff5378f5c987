namespace UI.Util;

/// <summary>
/// A frame-driven timer: it reads no clock itself; its owner calls <see cref="Tick"/> with the frame's delta time,
/// so it runs exactly while its owner updates it. Only <see cref="Start"/> (from stopped) and <see cref="Stop"/>
/// (from running) raise events.
/// </summary>
public abstract class Timer
{
    protected float initialTime;

    protected Timer(float value) => initialTime = value;

    public float Time { get; protected set; }

    public bool IsRunning { get; protected set; }

    public Action OnTimerStart { get; set; } = static () => { };

    public Action OnTimerStop { get; set; } = static () => { };

    /// <summary><see cref="Time"/> over the initial time; an initial time of 0 gives no meaningful ratio.</summary>
    public float Progress => Time / initialTime;

    /// <summary>Rewinds to the initial time; from stopped it also starts and raises <see cref="OnTimerStart"/>.</summary>
    public void Start()
    {
        Time = initialTime;
        if (IsRunning)
            return;
        IsRunning = true;
        OnTimerStart();
    }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnTimerStop();
    }

    public void Resume() => IsRunning = true;

    public void Pause() => IsRunning = false;

    public abstract void Tick(float deltaTime);
}
