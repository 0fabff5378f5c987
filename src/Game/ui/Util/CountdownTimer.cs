namespace UI.Util;

/// <summary>Counts down from its initial time and stops, raising its stop event once, on the tick that reaches zero.</summary>
public sealed class CountdownTimer(float value) : Timer(value)
{
    public bool IsFinished => Time <= 0f;

    public override void Tick(float deltaTime)
    {
        if (!IsRunning)
            return;
        if (Time > 0f)
            Time -= deltaTime;
        if (Time <= 0f)
            Stop();
    }

    /// <summary>Stops without the stop event and rewinds, ready to start again.</summary>
    public void Cancel()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Time = initialTime;
    }

    public void Reset() => Time = initialTime;

    public void Reset(float newTime) => initialTime = Time = newTime;

    public void SetInitialTime(float newTime) => initialTime = newTime;

    public float GetTime() => Time;
}
