namespace Engine.Loop;

/// <summary>The running loop's clock (<see cref="EngineLoop.Clock"/>) for components and services: frame time, the fixed step and the time scale.</summary>
/// <remarks>Written by the loop at the start of each frame. With no loop running every value reads as at start and the scale cannot be set.</remarks>
public static class Time
{
    /// <summary>Length of one fixed step in seconds of scaled time.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Scaled seconds since the previous frame (0 while the time scale is 0).</summary>
    public static float Delta => Clock?.Delta ?? 0f;

    /// <summary>Real seconds since the previous frame, whatever the time scale.</summary>
    public static float UnscaledDelta => Clock?.UnscaledDelta ?? 0f;

    /// <summary>Scaled seconds since the loop started.</summary>
    public static double SinceStart => Clock?.SinceStart ?? 0d;

    /// <summary>Real seconds since the loop started.</summary>
    public static double UnscaledSinceStart => Clock?.UnscaledSinceStart ?? 0d;

    /// <summary>Number of frames run so far; the first frame is 1.</summary>
    public static long FrameCount => Clock?.FrameCount ?? 0;

    /// <summary>Multiplier from real to scaled time; 0 stops scaled time and fixed steps.</summary>
    /// <exception cref="InvalidOperationException">When set with no loop running.</exception>
    public static float Scale
    {
        get => Clock?.Scale ?? 1f;
        set => (Clock ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; create one (or a HeadlessHost) before setting the time scale.")).Scale = value;
    }

    /// <summary>Whether the game is running (a loop exists and has not stopped).</summary>
    public static bool IsPlaying => Clock?.IsPlaying ?? false;

    private static FrameClock? Clock => EngineLoop.Current?.Clock;
}
