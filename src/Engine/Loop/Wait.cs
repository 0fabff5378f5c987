namespace Engine.Loop;

/// <summary>Awaitable waits on the running loop. Continuations resume on the loop. Each wait is awaited once (see <see cref="LoopScheduler"/>).</summary>
public static class Wait
{
    /// <summary>Completes after <paramref name="seconds"/> of scaled time; never while the time scale is 0.</summary>
    public static ValueTask Seconds(float seconds, CancellationToken cancel = default) =>
        Scheduler.Seconds(seconds, scaled: true, cancel);

    /// <summary>Completes after <paramref name="seconds"/> of real time, whatever the time scale.</summary>
    public static ValueTask UnscaledSeconds(float seconds, CancellationToken cancel = default) =>
        Scheduler.Seconds(seconds, scaled: false, cancel);

    /// <summary>Completes in the next frame, never in this one.</summary>
    public static ValueTask NextFrame(CancellationToken cancel = default) => Scheduler.Frames(1, cancel);

    /// <summary>Completes <paramref name="frames"/> frames from now.</summary>
    public static ValueTask Frames(int frames, CancellationToken cancel = default) => Scheduler.Frames(frames, cancel);

    /// <summary>Completes in the first frame (from the next one on) in which <paramref name="condition"/> holds.</summary>
    public static ValueTask Until(Func<bool> condition, CancellationToken cancel = default) =>
        Scheduler.Until(condition, cancel);

    private static LoopScheduler Scheduler =>
        EngineLoop.Current?.Scheduler
        ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; create one (or a HeadlessHost) first.");
}
