namespace SaveLoadSystem;

/// <summary>Save files on disk, each with one backup copy of its previous content.</summary>
public interface ISaveFileStore
{
    void CreateDirectory(string directoryName);

    Task WriteAsync<T>(T data, string path);

    /// <summary>A copy of <paramref name="data"/> that the loop no longer changes; false (and the data itself) when it cannot be copied.</summary>
    bool TrySnapshot<T>(T data, out T snapshot)
    {
        snapshot = data;
        return false;
    }

    Task<T?> ReadAsync<T>(string path) where T : class;

    /// <summary>As <see cref="ReadAsync{T}"/>, telling a missing file from one that could not be read.</summary>
    Task<SaveReadResult<T>> ReadWithStatusAsync<T>(string path) where T : class;

    void DeleteDirectory(string path);

    /// <summary>
    /// The data last read from <paramref name="path"/> is damaged after all: the file it came from (the main file or its
    /// backup) is kept aside and never written over before that, and the next read of the path skips it.
    /// </summary>
    Task RejectAsync(string path, string reason);

    void BackupFile(string path);

    string GetBackupPath(string path);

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
