namespace SaveLoadSystem;

/// <summary>Turns save containers into text and back; the on-disk form is fixed by its settings.</summary>
public interface ISaveSerializer
{
    void Configure();

    string Serialize<T>(T obj);

    T? Deserialize<T>(string json);

    /// <summary>
    /// A copy of <paramref name="obj"/> that <see cref="Serialize{T}(T, Stream)"/> may write on another thread
    /// while the loop goes on changing the original. Taken on the loop.
    /// </summary>
    /// <exception cref="NotSupportedException">The data holds something that cannot be copied; serialize the original on the loop instead.</exception>
    T Snapshot<T>(T obj);

    /// <summary>
    /// Builds ahead, while the game runs, what the first save of each record type would build while holding the loop,
    /// spending at most about <paramref name="frameBudget"/> of each frame on it. Call on the loop.
    /// </summary>
    Task PrepareAsync(TimeSpan frameBudget) => Task.CompletedTask;

    /// <summary>Writes the UTF-8 text of <paramref name="obj"/> to <paramref name="utf8"/>, the same text as <see cref="Serialize{T}(T)"/>.</summary>
    void Serialize<T>(T obj, Stream utf8);

    /// <summary>As <see cref="Deserialize{T}(string)"/>, from UTF-8 text; bytes that are not UTF-8 fail the read.</summary>
    T? Deserialize<T>(Stream utf8);

    /// <summary>
    /// Runs the reading and writing code of the save records once off the loop, over bare records, so that a career's
    /// first load does not pay for its first run. Call on the loop; the work runs on a worker.
    /// </summary>
    Task WarmReadsAsync() => Task.CompletedTask;
}
