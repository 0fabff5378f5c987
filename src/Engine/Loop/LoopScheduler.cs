using System.Runtime.ExceptionServices;
using System.Threading.Tasks.Sources;

namespace Engine.Loop;

/// <summary>Frame-based waits (seconds, frames, conditions) completed by the loop at its continuation phase.</summary>
/// <remarks>
/// A wait is a kept record that the awaiting code's continuation is handed to: it resumes at once, within the
/// continuation phase, as a task's continuation would; once awaited the record serves the next wait, so waiting in a
/// loop makes no object a wait. A wait is awaited once, as any <see cref="ValueTask"/>; <see cref="ValueTask.AsTask"/>
/// gives a task to keep or combine.
/// </remarks>
public sealed class LoopScheduler
{
    private readonly FrameClock clock;
    private readonly List<PendingWait> waits = [];
    private readonly List<PendingWait> added = [];
    private readonly Stack<PendingWait> free = new();

    internal LoopScheduler(FrameClock clock) => this.clock = clock;

    /// <summary>Waits not yet due.</summary>
    public int Pending => waits.Count + added.Count;

    /// <summary>A wait that completes after <paramref name="seconds"/> of scaled (or real) time.</summary>
    public ValueTask Seconds(float seconds, bool scaled, CancellationToken cancel)
    {
        double start = scaled ? clock.SinceStart : clock.UnscaledSinceStart;
        var kind = scaled ? WaitKind.ScaledSeconds : WaitKind.UnscaledSeconds;
        return Add(kind, start + Math.Max(0f, seconds), null, 1, cancel);
    }

    /// <summary>A wait that completes at the continuation phase <paramref name="frames"/> frames from now.</summary>
    public ValueTask Frames(int frames, CancellationToken cancel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        return Add(WaitKind.Frames, clock.FrameCount + frames, null, 1, cancel);
    }

    /// <summary>A wait that completes at the first continuation phase in which <paramref name="condition"/> holds.</summary>
    public ValueTask Until(Func<bool> condition, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Add(WaitKind.Condition, 0d, condition, 0, cancel);
    }

    /// <summary>Completes the waits that came due; their continuations run as they complete.</summary>
    internal void Tick(Action<Exception> onError)
    {
        waits.AddRange(added);
        added.Clear();
        for (int i = 0; i < waits.Count; i++)
        {
            var wait = waits[i];
            Exception? failure = null;
            bool done;
            try
            {
                done = wait.IsDue(clock);
            }
            catch (Exception e)
            {
                onError(e);
                failure = e;
                done = true;
            }

            if (!done)
                continue;
            waits.RemoveAt(i--);
            wait.Registration.Dispose();
            try
            {
                wait.Complete(failure is null ? WaitEnd.Succeeded : WaitEnd.Faulted, failure);
            }
            catch (Exception e)
            {
                onError(e);
            }
        }
    }

    /// <summary>Forgets every wait; they never complete.</summary>
    internal void Clear()
    {
        waits.Clear();
        added.Clear();
    }

    // A kept record is handed out again once its last wait was awaited; the cancellation callback is one static delegate given the wait.
    private ValueTask Add(WaitKind kind, double due, Func<bool>? condition, int minFrames, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return ValueTask.FromCanceled(cancel);
        var wait = free.TryPop(out var kept) ? kept : new PendingWait(this);
        wait.Begin(kind, clock.FrameCount + minFrames, due, condition);
        if (cancel.CanBeCanceled)
            wait.Registration = cancel.Register(static (state, token) => ((PendingWait)state!).Cancel(token), wait);
        added.Add(wait);
        return new ValueTask(wait, wait.Version);
    }

    private enum WaitKind
    {
        ScaledSeconds,
        UnscaledSeconds,
        Frames,
        Condition,
    }

    private enum WaitEnd
    {
        Pending,
        Succeeded,
        Canceled,
        Faulted,
    }

    private sealed class PendingWait(LoopScheduler owner) : IValueTaskSource
    {
        private static readonly Action<object?> completedSentinel = static _ => { };
        private static readonly SendOrPostCallback posted = static state => ((PendingWait)state!).RunContinuation();

        private WaitKind kind;
        private long earliest;
        private double due;
        private Func<bool>? condition;
        private WaitEnd end;
        private Exception? failure;
        private CancellationToken canceledBy;
        private Action<object?>? continuation;
        private object? continuationState;
        private SynchronizationContext? context;

        public short Version { get; private set; }

        public CancellationTokenRegistration Registration { get; set; }

        public void Begin(WaitKind kind, long earliest, double due, Func<bool>? condition)
        {
            (this.kind, this.earliest, this.due, this.condition) = (kind, earliest, due, condition);
            end = WaitEnd.Pending;
        }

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
            if (end != WaitEnd.Pending)
                return;
            owner.waits.Remove(this);
            owner.added.Remove(this);
            canceledBy = token;
            Complete(WaitEnd.Canceled, null);
        }

        // The continuation runs here and now when it was awaited on this context (or none), as a task's runs when its
        // source completes; awaited on another context, it is posted there.
        public void Complete(WaitEnd how, Exception? error)
        {
            (end, failure, condition) = (how, error, null);
            var then = Interlocked.Exchange(ref continuation, completedSentinel);
            if (then is null)
                return;
            continuation = then;
            if (context is null || context == SynchronizationContext.Current)
                RunContinuation();
            else
                context.Post(posted, this);
        }

        public ValueTaskSourceStatus GetStatus(short token)
        {
            Check(token);
            return end switch
            {
                WaitEnd.Pending => ValueTaskSourceStatus.Pending,
                WaitEnd.Succeeded => ValueTaskSourceStatus.Succeeded,
                WaitEnd.Canceled => ValueTaskSourceStatus.Canceled,
                _ => ValueTaskSourceStatus.Faulted,
            };
        }

        public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
        {
            Check(token);
            continuationState = state;
            context = (flags & ValueTaskSourceOnCompletedFlags.UseSchedulingContext) != 0 ? SynchronizationContext.Current : null;
            if (Interlocked.CompareExchange(ref this.continuation, continuation, null) is null)
                return;
            // Completed before it was awaited: resume at once.
            this.continuation = continuation;
            RunContinuation();
        }

        public void GetResult(short token)
        {
            Check(token);
            var (how, error, cancel) = (end, failure, canceledBy);
            if (how == WaitEnd.Pending)
                throw new InvalidOperationException("A wait was read before it completed; await it instead.");
            Recycle();
            if (how == WaitEnd.Canceled)
                throw new TaskCanceledException(null, null, cancel);
            if (how == WaitEnd.Faulted)
                ExceptionDispatchInfo.Throw(error!); // a faulted wait always holds its failure
        }

        private void RunContinuation()
        {
            var (then, state) = (continuation, continuationState);
            then?.Invoke(state);
        }

        private void Recycle()
        {
            Version++;
            (failure, canceledBy, continuation, continuationState, context, condition) = (null, default, null, null, null, null);
            Registration = default;
            owner.free.Push(this);
        }

        private void Check(short token)
        {
            if (token != Version)
                throw new InvalidOperationException("A wait was awaited twice; a wait is awaited once (keep its AsTask() to await it again).");
        }
    }
}
