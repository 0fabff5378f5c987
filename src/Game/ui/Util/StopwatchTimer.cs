/*
 * Adds each tick's delta to Time while running; Start rewinds to 0, whereas Resume keeps the
 * elapsed time.
 */
namespace UI.Util;

/// <summary>Counts up from 0 while running.</summary>
public sealed class StopwatchTimer() : Timer(0f)
{
    public override void Tick(float deltaTime)
    {
        if (IsRunning)
            Time += deltaTime;
    }

    public void Reset() => Time = 0f;

    public float GetTime() => Time;
}
