using Managers;

namespace SaveLoadSystem;

/// <summary>Save files of typed objects, under the current save directory of the persistent data folder.</summary>
public interface ISaveService : IManager
{
    /// <summary>The current save directory name; empty until a profile sets it.</summary>
    string SaveDirectory { get; }

    void DeleteDirectory(string path);

    Task<T?> LoadAsync<T>(string path) where T : class;

    /// <summary>As <see cref="LoadAsync{T}"/>, telling a missing file from one that could not be read.</summary>
    Task<SaveReadResult<T>> LoadWithStatusAsync<T>(string path) where T : class;

    Task SaveAsync<T>(T data, string path);

    /// <summary>
    /// A copy of <paramref name="data"/> taken now, that the loop no longer changes, for work off the loop before it is
    /// written; false (and the data itself) when it cannot be copied.
    /// </summary>
    bool TrySnapshot<T>(T data, out T snapshot)
    {
        snapshot = data;
        return false;
    }

    void SetSaveDirectory(string directoryName);

    /// <summary>
    /// Data read from <paramref name="path"/> broke a rule found after the read (an id naming nothing): the file it was
    /// read from is kept aside as damaged, and the next read of the path takes the backup, if that was not the one.
    /// </summary>
    Task RejectAsync(string path, string reason);

    /// <summary>
    /// Builds ahead, while the game runs, what the first save of each record type would build while holding the loop,
    /// spending at most about <paramref name="frameBudget"/> of each frame on it. Call on the loop.
    /// </summary>
    Task PrepareAsync(TimeSpan frameBudget) => Task.CompletedTask;

    /// <summary>
    /// Runs the reading and writing code of the save records once off the loop, over bare records, so that a career's
    /// first load does not pay for its first run. Call on the loop; the work runs on a worker.
    /// </summary>
    Task WarmReadsAsync() => Task.CompletedTask;
}
