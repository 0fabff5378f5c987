namespace Engine.Loop;

/// <summary>One loop's clock: scaled and unscaled frame time, the frame count and the time scale. <see cref="Time"/> shows the running loop's.</summary>
public sealed class FrameClock
{
    private float scale = 1f;

    internal FrameClock()
    {
    }

    /// <summary>Scaled seconds since the previous frame (0 while the time scale is 0; the fixed step during fixed updates).</summary>
    public float Delta { get; internal set; }

    /// <summary>Real seconds since the previous frame, whatever the time scale.</summary>
    public float UnscaledDelta { get; internal set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public double SinceStart { get; internal set; }

    /// <summary>Real seconds since the loop started.</summary>
    public double UnscaledSinceStart { get; internal set; }

    /// <summary>Number of frames run so far; the first frame is 1.</summary>
    public long FrameCount { get; internal set; }

    /// <summary>Multiplier from real to scaled time; 0 stops scaled time and fixed steps.</summary>
    public float Scale
    {
        get => scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            scale = value;
        }
    }

    /// <summary>Whether the loop is running (created and not yet disposed).</summary>
    public bool IsPlaying { get; internal set; }
}
