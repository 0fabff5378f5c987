using Microsoft.IO;

namespace SaveLoadSystem;

/// <summary>
/// Writes containers as JSON files and reads them back, keeping the previous content of every file as
/// name + "_backup" + extension and falling back to it when a file cannot be read.
/// </summary>
/// <remarks>
/// A write goes to a temporary file that is renamed over the old one, so a crash mid-write leaves the old
/// file whole. Every file found unreadable (a main file or a backup, damaged or not readable at all) is kept
/// aside as name + "_corrupt" + extension, where no later save overwrites it, and is never written over before
/// it has been kept aside: when it cannot be, the save to it is refused with a <see cref="SaveRefusedException"/>.
/// Writes of one path run one after the other in the order they were asked for.
/// </remarks>
public sealed class SaveFileStore : ISaveFileStore
{
    private const string Channel = "SaveSystem";

    private readonly ISaveSerializer serializer;
    private readonly ISaveFileAccess files;

    // Files found unreadable since they were last written, and whether a copy of each is already kept aside.
    private readonly Dictionary<string, bool> unreadable = [];
    private readonly Dictionary<string, Task> writing = [];

    // Files whose data broke a rule found after the read; a read skips them until they are written again.
    private readonly HashSet<string> rejected = [];

    // Paths whose last read came from the backup, so a rejection of that data names the backup.
    private readonly HashSet<string> readFromBackup = [];

    public SaveFileStore(ISaveSerializer serializer)
        : this(serializer, SaveFileAccess.Disk)
    {
    }

    public SaveFileStore(ISaveSerializer serializer, ISaveFileAccess files)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        ArgumentNullException.ThrowIfNull(files);
        this.serializer = serializer;
        this.files = files;
        serializer.Configure();
    }

    public void CreateDirectory(string directoryName) =>
        Directory.CreateDirectory(Path.Combine(DataPaths.GetPersistentDataPath(), directoryName));

    public string GetBackupPath(string path) => SiblingFiles.Sibling(path, "_backup");

    public Task PrepareAsync(TimeSpan frameBudget) => serializer.PrepareAsync(frameBudget);

    public Task WarmReadsAsync() => serializer.WarmReadsAsync();

    public void BackupFile(string path)
    {
        string temp = PrepareBackup(path);
        files.Copy(path, temp);
        PlaceBackup(path, temp);
    }

    public async Task WriteAsync<T>(T data, string path)
    {
        Task write;
        try
        {
            // The snapshot is taken now, so the file holds the data as it was when the save was asked for.
            var content = SaveText.EncodeAsync(serializer, data);
            var previous = writing.GetValueOrDefault(path) ?? Task.CompletedTask;
            write = WriteAfterAsync(previous, content, path);
            writing[path] = write;
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, $"Failed to save file: {path}. Error: {e.Message}");
            throw;
        }

        try
        {
            await write;
        }
        finally
        {
            if (writing.GetValueOrDefault(path) == write)
                writing.Remove(path);
        }
    }

    public bool TrySnapshot<T>(T data, out T snapshot)
    {
        try
        {
            snapshot = serializer.Snapshot(data);
            return true;
        }
        catch (NotSupportedException)
        {
            snapshot = data;
            return false;
        }
    }

    public async Task<T?> ReadAsync<T>(string path) where T : class => (await ReadWithStatusAsync<T>(path)).Data;

    public async Task<SaveReadResult<T>> ReadWithStatusAsync<T>(string path) where T : class
    {
        // A read after a save that is still being written gets what that save wrote, not the file before it.
        if (writing.TryGetValue(path, out var pending))
            await WaitQuietlyAsync(pending);
        if (!files.Exists(path))
            return new(null, SaveReadStatus.Missing);
        readFromBackup.Remove(path);
        var (data, error) = rejected.Contains(path) ? (null, "its data was found damaged") : await TryReadAsync<T>(path);
        if (data != null)
        {
            unreadable.Remove(path);
            return new(data, SaveReadStatus.Loaded);
        }

        LogChannel.Warning(Channel, $"Failed to load save file: {path}. Attempting to load backup. Error: {error}");
        await MarkUnreadableAsync(path);
        string backup = GetBackupPath(path);
        if (!files.Exists(backup))
        {
            LogChannel.Error(Channel, $"Backup file not found: {backup}");
            return new(null, SaveReadStatus.Unreadable);
        }

        (var fromBackup, error) = rejected.Contains(backup) ? (null, "its data was found damaged") : await TryReadAsync<T>(backup);
        if (fromBackup is null)
        {
            LogChannel.Error(Channel, $"Failed to load backup file: {backup}. Error: {error}");
            await MarkUnreadableAsync(backup);
            return new(null, SaveReadStatus.Unreadable);
        }

        unreadable.Remove(backup);
        readFromBackup.Add(path);
        LogChannel.Info(Channel, $"Successfully loaded backup file: {backup}");
        return new(fromBackup, SaveReadStatus.LoadedFromBackup);
    }

    public async Task RejectAsync(string path, string reason)
    {
        string source = readFromBackup.Contains(path) ? GetBackupPath(path) : path;
        LogChannel.Warning(Channel, $"The data read from {source} is damaged: {reason}");
        if (files.Exists(source))
            await MarkUnreadableAsync(source);
        rejected.Add(source);
    }

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    private async Task WriteAfterAsync(Task previous, Task<RecyclableMemoryStream> encoding, string path)
    {
        await WaitQuietlyAsync(previous);

        string temp = Engine.Storage.TemporaryFiles.For(path);
        try
        {
            using var content = await encoding;

            // Opening, copying and renaming files is disk work for the thread pool: on a busy disk a rename alone can
            // hold a frame for tens of milliseconds. The steps and their order are the same; only the loop keeps the
            // record of unreadable files.
            await Task.Run(() => files.WriteThroughAsync(temp, SaveText.Bytes(content)));
            if (files.Exists(path))
            {
                if (unreadable.ContainsKey(path))
                {
                    LogChannel.Warning(Channel, $"Not backing up {path}: it could not be read, so its backup is kept as it is.");
                    MakeWritable(path);
                }
                else
                {
                    string backupTemp = PrepareBackup(path);
                    string backup = GetBackupPath(path);
                    await Task.Run(() =>
                    {
                        files.Copy(path, backupTemp);
                        files.Move(backupTemp, backup, overwrite: true);
                    });
                    unreadable.Remove(backup);
                    rejected.Remove(backup);
                }
            }

            await Task.Run(() => files.Move(temp, path, overwrite: true));
            unreadable.Remove(path);
            rejected.Remove(path);
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, $"Failed to save file: {path}. Error: {e.Message}");
            TryDelete(temp);
            throw;
        }
    }

    // A write's failure was logged and reported to its own caller; whoever waits for it goes ahead.
    private static async Task WaitQuietlyAsync(Task write)
    {
        try
        {
            await write;
        }
        catch (Exception)
        {
        }
    }

    private string PrepareBackup(string path)
    {
        string backup = GetBackupPath(path);
        MakeWritable(backup);
        return Engine.Storage.TemporaryFiles.For(backup);
    }

    private void PlaceBackup(string path, string temp)
    {
        string backup = GetBackupPath(path);
        files.Move(temp, backup, overwrite: true);
        unreadable.Remove(backup);
    }

    private async Task<(T? Data, string? Error)> TryReadAsync<T>(string path) where T : class
    {
        try
        {
            using var content = await SaveText.ReadAsync(files, path);
            var data = serializer.Deserialize<T>(content);
            if (data is null)
                return (null, "the file holds no data");
            // A file that parses but breaks its records' rules is damaged just as one that does not parse.
            var check = SaveRecordCheck.Inspect(data, JsonSaveSerializer.Contracts);
            if (check.IsDamaged)
                throw new SaveDamagedException(check.Problems);
            foreach (string repair in check.Repairs)
                LogChannel.Warning(Channel, $"Repaired on reading {path}: {repair}");
            return (data, null);
        }
        catch (Exception e)
        {
            // Anything a damaged or foreign file can raise (I/O, access, encoding, JSON, refused type, misfit record) means "unreadable".
            return (null, e.Message);
        }
    }

    // Keeps a copy of an unreadable file aside; when the file cannot even be read, it is moved aside before its first write instead.
    private async Task MarkUnreadableAsync(string path)
    {
        if (unreadable.GetValueOrDefault(path))
            return;
        bool kept = false;
        try
        {
            byte[] content = await files.ReadAllBytesAsync(path);
            string? aside = await FindAsideAsync(path, content);
            if (aside is null)
            {
                kept = true; // kept on an earlier run
            }
            else
            {
                await files.WriteThroughAsync(aside, content);
                LogChannel.Warning(Channel, $"Kept the unreadable file {path} as {aside}.");
                kept = true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogChannel.Error(Channel, $"Could not keep the unreadable file {path} aside: {e.Message}. It will be moved aside before it is written again.");
        }

        unreadable[path] = kept;
    }

    // Before an unreadable file is written over, it must be kept aside; if it cannot be, the save to it is refused.
    private void MakeWritable(string path)
    {
        if (!unreadable.TryGetValue(path, out bool kept) || kept || !files.Exists(path))
            return;
        try
        {
            string aside = FreeAsideName(path);
            files.Move(path, aside, overwrite: false);
            unreadable[path] = true;
            LogChannel.Warning(Channel, $"Moved the unreadable file {path} aside as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveRefusedException($"{path} could not be read and could not be kept aside ({e.Message}), so it was not written over.");
        }
    }

    // The first free "_corrupt" name, or null when a file there already holds exactly this content.
    private async Task<string?> FindAsideAsync(string path, byte[] content)
    {
        for (int i = 1; ; i++)
        {
            string aside = SiblingFiles.Aside(path, i);
            if (!files.Exists(aside))
                return aside;
            if ((await files.ReadAllBytesAsync(aside)).AsSpan().SequenceEqual(content))
                return null;
        }
    }

    private string FreeAsideName(string path) => SiblingFiles.FreeAside(path, files.Exists);

    private void TryDelete(string path)
    {
        try
        {
            if (files.Exists(path))
                files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogChannel.Warning(Channel, $"Could not remove the temporary file {path}: {e.Message}");
        }
    }
}
