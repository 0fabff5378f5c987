namespace Engine.Loop;

/// <summary>Frame-based waits (seconds, frames, conditions) completed by the loop at its continuation phase.</summary>
public sealed class LoopScheduler
{
    private readonly FrameClock clock;
    private readonly List<PendingWait> waits = [];
    private readonly List<PendingWait> added = [];

    internal LoopScheduler(FrameClock clock) => this.clock = clock;

    /// <summary>Waits not yet due.</summary>
    public int Pending => waits.Count + added.Count;

    /// <summary>A task that completes after <paramref name="seconds"/> of scaled (or real) time.</summary>
    public Task Seconds(float seconds, bool scaled, CancellationToken cancel)
    {
        double start = scaled ? clock.SinceStart : clock.UnscaledSinceStart;
        double due = start + Math.Max(0f, seconds);
        return Add(() => (scaled ? clock.SinceStart : clock.UnscaledSinceStart) >= due - 1e-5, 1, cancel); // float frame times summed in double fall a hair short
    }

    /// <summary>A task that completes at the continuation phase <paramref name="frames"/> frames from now.</summary>
    public Task Frames(int frames, CancellationToken cancel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        long due = clock.FrameCount + frames;
        return Add(() => clock.FrameCount >= due, 1, cancel);
    }

    /// <summary>A task that completes at the first continuation phase in which <paramref name="condition"/> holds.</summary>
    public Task Until(Func<bool> condition, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Add(condition, 0, cancel);
    }

    /// <summary>Completes the waits that came due; their continuations queue on the loop's context.</summary>
    internal void Tick(Action<Exception> onError)
    {
        waits.AddRange(added);
        added.Clear();
        for (int i = 0; i < waits.Count; i++)
        {
            var wait = waits[i];
            bool done;
            try
            {
                done = wait.IsDue();
            }
            catch (Exception e)
            {
                onError(e);
                wait.Source.TrySetException(e);
                done = true;
            }

            if (!done)
                continue;
            waits.RemoveAt(i--);
            wait.Registration.Dispose();
            wait.Source.TrySetResult();
        }
    }

    /// <summary>Forgets every wait; their tasks never complete.</summary>
    internal void Clear()
    {
        waits.Clear();
        added.Clear();
    }

    private Task Add(Func<bool> condition, int minFrames, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);
        long earliest = clock.FrameCount + minFrames;
        var source = new TaskCompletionSource();
        var wait = new PendingWait(() => clock.FrameCount >= earliest && condition(), source);
        if (cancel.CanBeCanceled)
        {
            wait.Registration = cancel.Register(() =>
            {
                waits.Remove(wait);
                added.Remove(wait);
                source.TrySetCanceled(cancel);
            });
        }

        added.Add(wait);
        return source.Task;
    }

    private sealed class PendingWait(Func<bool> isDue, TaskCompletionSource source)
    {
        public Func<bool> IsDue { get; } = isDue;
        public TaskCompletionSource Source { get; } = source;
        public CancellationTokenRegistration Registration { get; set; }
    }
}
