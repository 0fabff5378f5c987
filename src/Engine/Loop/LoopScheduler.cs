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
        var kind = scaled ? WaitKind.ScaledSeconds : WaitKind.UnscaledSeconds;
        return Add(kind, start + Math.Max(0f, seconds), null, 1, cancel);
    }

    /// <summary>A task that completes at the continuation phase <paramref name="frames"/> frames from now.</summary>
    public Task Frames(int frames, CancellationToken cancel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        return Add(WaitKind.Frames, clock.FrameCount + frames, null, 1, cancel);
    }

    /// <summary>A task that completes at the first continuation phase in which <paramref name="condition"/> holds.</summary>
    public Task Until(Func<bool> condition, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Add(WaitKind.Condition, 0d, condition, 0, cancel);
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
                done = wait.IsDue(clock);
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

    // A wait is a plain record, told by its kind: no closure is made for a wait on time or frames, and the cancellation
    // callback is one static delegate given the wait.
    private Task Add(WaitKind kind, double due, Func<bool>? condition, int minFrames, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);
        var wait = new PendingWait(this, kind, clock.FrameCount + minFrames, due, condition);
        if (cancel.CanBeCanceled)
            wait.Registration = cancel.Register(static (state, token) => ((PendingWait)state!).Cancel(token), wait);
        added.Add(wait);
        return wait.Source.Task;
    }

    private enum WaitKind
    {
        ScaledSeconds,
        UnscaledSeconds,
        Frames,
        Condition,
    }

    private sealed class PendingWait(LoopScheduler owner, WaitKind kind, long earliest, double due, Func<bool>? condition)
    {
        public TaskCompletionSource Source { get; } = new();

        public CancellationTokenRegistration Registration { get; set; }

        public bool IsDue(FrameClock clock) => clock.FrameCount >= earliest && kind switch
        {
            // Float frame times summed in double fall a hair short.
            WaitKind.ScaledSeconds => clock.SinceStart >= due - 1e-5,
            WaitKind.UnscaledSeconds => clock.UnscaledSinceStart >= due - 1e-5,
            WaitKind.Frames => clock.FrameCount >= (long)due,
            _ => condition!(), // a condition wait always has one
        };

        public void Cancel(CancellationToken token)
        {
            owner.waits.Remove(this);
            owner.added.Remove(this);
            Source.TrySetCanceled(token);
        }
    }
}
