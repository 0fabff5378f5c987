using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Engine.Resources;

/// <summary>
/// Values read ahead of their first use, one task for each path and value type: start-up reads a file (or makes what
/// is made from it) on a worker while the window opens, and the loader on the loop takes the finished value instead of
/// doing that work again. Each value goes to one take only, and a read that failed hands its exception to that take.
/// </summary>
/// <remarks>
/// Safe to use from any thread. The loop never waits for a read: a take that finds the read still running drops it
/// and the loader does the work itself. Cleared by <see cref="ProcessStatics.ResetAll"/>, as hosts do between runs.
/// </remarks>
public static class PreloadCache
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), Task> ahead = new();

    static PreloadCache() => ProcessStatics.OnReset(Clear);

    /// <summary>
    /// Runs <paramref name="read"/> now, on the calling thread, for the next <see cref="TryTake{T}"/> of
    /// <paramref name="path"/> and <typeparamref name="T"/>; when a read of them is held already, returns its task
    /// and reads nothing.
    /// </summary>
    /// <param name="path">What is read: a resource or file path.</param>
    /// <param name="read">The work; what it throws is kept in the task for the one who takes it.</param>
    /// <param name="started">True when this call ran <paramref name="read"/>.</param>
    /// <returns>The task held for the path, finished when this call started it.</returns>
    public static Task<T> Read<T>(string path, Func<T> read, out bool started)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(read);
        // Held before the work starts, so a second read of the path finds it and a take meanwhile sees it running.
        var source = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var held = ahead.GetOrAdd((path, typeof(T)), source.Task);
        started = ReferenceEquals(held, source.Task);
        if (!started)
            return (Task<T>)held;
        try
        {
            source.SetResult(read());
        }
        catch (Exception e)
        {
            // Not swallowed: the loader that takes the task rethrows it and reports it as it reports its own reads.
            source.SetException(e);
        }

        return source.Task;
    }

    /// <inheritdoc cref="Read{T}(string, Func{T}, out bool)"/>
    public static Task<T> Read<T>(string path, Func<T> read) => Read(path, read, out _);

    /// <summary>
    /// Takes the read of <paramref name="path"/> and <typeparamref name="T"/> out of the cache: true with its value when
    /// it has finished; false when none is held, or when it is still running (it is dropped, and its value goes to nobody).
    /// </summary>
    /// <exception cref="Exception">Whatever the read threw, rethrown to the taker as it was thrown.</exception>
    public static bool TryTake<T>(string path, [MaybeNullWhen(false)] out T value)
    {
        ArgumentNullException.ThrowIfNull(path);
        value = default;
        if (!ahead.TryRemove((path, typeof(T)), out var held) || !held.IsCompleted)
            return false;
        // Finished, so this does not block; a failed read throws its own exception here.
        value = ((Task<T>)held).GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Whether the cache still holds <paramref name="task"/> for <paramref name="path"/>: a read-ahead that goes on
    /// filling its value after it is handed out stops once it has been taken or cleared.
    /// </summary>
    public static bool Holds<T>(string path, Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(path);
        return ahead.TryGetValue((path, typeof(T)), out var held) && ReferenceEquals(held, task);
    }

    /// <summary>Drops every read held, finished or not; the next read of a path reads again.</summary>
    public static void Clear() => ahead.Clear();
}
