using Managers;

namespace TimeSystem;

/// <summary>
/// Ticks the game clock on the fixed steps: one game minute per <see cref="TickInterval"/> seconds at speed 1.
/// It stands while a screen holds it (<see cref="ClockHold"/>), apart from its own stop and pause count.
/// </summary>
public sealed class TimeClockView : Component
{
    public const float TickInterval = 0.5f;

    // A fixed step is 0.02 s in single precision, a hair short: 25 of them would fall just short of 0.5 s
    // and every game minute would take a 26th step.
    private const float Slack = 1e-5f;

    private int pauseCount;
    private bool running;
    private float speed = 1f;
    private float countdown = TickInterval;
    private Action? minutesPassAction;

    public void Bind(Action minutesPassAction) => this.minutesPassAction = minutesPassAction;

    public void ResetAndRun()
    {
        pauseCount = 0;
        running = true;
        countdown = TickInterval;
    }

    public void ResetCountdown() => countdown = TickInterval;

    public void StopAndReset()
    {
        pauseCount = 0;
        running = false;
        countdown = TickInterval;
    }

    public void Stop()
    {
        pauseCount = 0;
        running = false;
    }

    public void Run()
    {
        pauseCount = 0;
        running = true;
    }

    public void Pause()
    {
        pauseCount++;
        if (pauseCount <= 1)
            running = false;
    }

    public void Resume()
    {
        pauseCount--;
        if (pauseCount <= 0)
        {
            pauseCount = 0;
            running = true;
        }
    }

    public void SetSpeed(float speed) => this.speed = speed;

    public void ResetSpeed() => speed = 1f;

    public float GetSpeed() => speed;

    public bool IsStopped() => !running;

    protected override void FixedUpdate()
    {
        if (!running || ClockHold.IsHeld)
            return;
        countdown -= Time.Delta * speed;
        if (countdown <= Slack)
        {
            minutesPassAction?.Invoke();
            countdown = TickInterval; // a fresh interval: the overshoot is dropped
        }
    }
}
