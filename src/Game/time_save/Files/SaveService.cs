/*
 * Hands loads, saves, snapshots and rejections to one file store and sets up the directories
 * around them. Construction creates the data root and, if the platform gives a user id, a folder
 * named after it. SetSaveDirectory then creates the current save's folder, inside the user's when
 * there is one. Deinitialize drops the store, and later calls that need it throw.
 */
using Managers;

namespace SaveLoadSystem;

/// <summary>The save service: knows the current save directory and reads and writes files through the file store.</summary>
public sealed class SaveService : ISaveService
{
    private ISaveFileStore? store;
    /// <summary>
    /// Null when the platform gives no user id; save directories then get no user prefix.
    /// </summary>
    private readonly string? userFolder;

    public SaveService()
        : this(new SaveFileStore(new JsonSaveSerializer()))
    {
    }

    public SaveService(ISaveFileStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        this.store = store;
        // Global containers are written straight into the root, so it must exist before the first save.
        Directory.CreateDirectory(DataPaths.GetPersistentDataPath());
        if (PlatformBridge.TryGetUserId(out ulong userId))
        {
            userFolder = userId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            store.CreateDirectory(userFolder);
        }
    }

    /// <summary>
    /// The bare name, without the user folder. Load and save paths reach the store unchanged, so
    /// neither is prepended to them.
    /// </summary>
    public string SaveDirectory { get; private set; } = "";

    private ISaveFileStore Store => store ?? throw new InvalidOperationException("The save service was deinitialised; its file store is gone.");

    public void DeleteDirectory(string path) => Store.DeleteDirectory(path);

    public Task<T?> LoadAsync<T>(string path) where T : class => Store.ReadAsync<T>(path);

    public Task<SaveReadResult<T>> LoadWithStatusAsync<T>(string path) where T : class => Store.ReadWithStatusAsync<T>(path);

    public Task SaveAsync<T>(T data, string path) => Store.WriteAsync(data, path);

    public bool TrySnapshot<T>(T data, out T snapshot) => Store.TrySnapshot(data, out snapshot);

    public Task RejectAsync(string path, string reason) => Store.RejectAsync(path, reason);

    public void SetSaveDirectory(string directoryName)
    {
        ArgumentNullException.ThrowIfNull(directoryName);
        SaveDirectory = directoryName;
        // With user id 42, "slot1" becomes "slot1" inside "42".
        Store.CreateDirectory(userFolder is null ? directoryName : Path.Combine(userFolder, directoryName));
    }

    public Task PrepareAsync(TimeSpan frameBudget) => Store.PrepareAsync(frameBudget);

    public Task WarmReadsAsync() => Store.WarmReadsAsync();

    public void Deinitialize() => store = null;
}
