namespace Engine.Loop;

/// <summary>The loop's clock: scaled and unscaled frame time, the fixed step and the time scale.</summary>
/// <remarks>Written by <see cref="EngineLoop"/> at the start of each frame; read by components.</remarks>
public static class Time
{
    /// <summary>Length of one fixed step in seconds of scaled time.</summary>
    public const float FixedDelta = 0.02f;

    private static float scale = 1f;

    /// <summary>Scaled seconds since the previous frame (0 while the time scale is 0).</summary>
    public static float Delta { get; internal set; }

    /// <summary>Real seconds since the previous frame, whatever the time scale.</summary>
    public static float UnscaledDelta { get; internal set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public static double SinceStart { get; internal set; }

    /// <summary>Real seconds since the loop started.</summary>
    public static double UnscaledSinceStart { get; internal set; }

    /// <summary>Number of frames run so far; the first frame is 1.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>Multiplier from real to scaled time; 0 stops scaled time and fixed steps.</summary>
    public static float Scale
    {
        get => scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            scale = value;
        }
    }

    /// <summary>Whether the game is running (a loop exists and has not stopped).</summary>
    public static bool IsPlaying { get; internal set; }

    /// <summary>Puts every value back to its start state; the host calls it.</summary>
    internal static void Reset()
    {
        Delta = 0f;
        UnscaledDelta = 0f;
        SinceStart = 0d;
        UnscaledSinceStart = 0d;
        FrameCount = 0;
        scale = 1f;
        IsPlaying = false;
    }
}
