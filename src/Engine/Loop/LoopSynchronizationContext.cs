namespace Engine.Loop;

/// <summary>Queues continuations so that every await resumes on the loop's thread, in order.</summary>
public sealed class LoopSynchronizationContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly ManualResetEventSlim posted = new(false);
    private readonly int mainThreadId;

    /// <summary>Creates the context for the calling (main) thread.</summary>
    public LoopSynchronizationContext() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Continuations waiting to run.</summary>
    public int Pending
    {
        get
        {
            lock (queue)
                return queue.Count;
        }
    }

    /// <inheritdoc/>
    public override void Post(SendOrPostCallback d, object? state)
    {
        // Another thread (a finished file write, an HTTP reply) may post; the queue is the only shared state.
        lock (queue)
            queue.Enqueue((d, state));
        posted.Set();
    }

    /// <summary>Blocks up to <paramref name="timeout"/> until work is queued; for test hosts waiting on outside I/O, never for the game.</summary>
    /// <returns>Whether work is waiting.</returns>
    public bool WaitForWork(TimeSpan timeout)
    {
        lock (queue)
        {
            if (queue.Count > 0)
                return true;
            posted.Reset();
        }

        return posted.Wait(timeout);
    }

    /// <inheritdoc/>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
            throw new InvalidOperationException($"{nameof(Send)} from another thread would block the loop; use {nameof(Post)}.");
        d(state);
    }

    /// <inheritdoc/>
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs queued continuations until the queue is empty or <paramref name="limit"/> ran.</summary>
    /// <returns>How many ran.</returns>
    internal int Drain(int limit, Action<Exception> onError)
    {
        int ran = 0;
        while (ran < limit)
        {
            (SendOrPostCallback Callback, object? State) item;
            lock (queue)
            {
                if (queue.Count == 0)
                    break;
                item = queue.Dequeue();
            }

            ran++;
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                onError(e);
            }
        }

        return ran;
    }

    /// <summary>Drops every queued continuation.</summary>
    internal void Clear()
    {
        lock (queue)
            queue.Clear();
    }
}
