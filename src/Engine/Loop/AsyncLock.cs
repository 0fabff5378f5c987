namespace Engine.Loop;

/// <summary>A one-slot asynchronous lock: callers queue and enter one at a time, in order.</summary>
public sealed class AsyncLock
{
    private readonly Queue<TaskCompletionSource<IDisposable>> waiting = new();
    private bool held;

    /// <summary>Whether someone holds the lock.</summary>
    public bool IsHeld => held;

    /// <summary>Waits for the lock; dispose the result to release it.</summary>
    public Task<IDisposable> LockAsync()
    {
        if (!held)
        {
            held = true;
            return Task.FromResult<IDisposable>(new Releaser(this));
        }

        var source = new TaskCompletionSource<IDisposable>();
        waiting.Enqueue(source);
        return source.Task;
    }

    private void Release()
    {
        if (waiting.Count > 0)
            waiting.Dequeue().SetResult(new Releaser(this));
        else
            held = false;
    }

    private sealed class Releaser(AsyncLock owner) : IDisposable
    {
        private AsyncLock? owner = owner;

        public void Dispose()
        {
            // Releasing twice must not let two holders in.
            owner?.Release();
            owner = null;
        }
    }
}
