using System.Text;
using Quarn.Utilities;

namespace SaveLoadSystem;

/// <summary>
/// Writes containers as JSON files and reads them back, keeping the previous content of every file as
/// name + "_backup" + extension and falling back to it when a file cannot be read.
/// </summary>
/// <remarks>
/// A write goes to a temporary file that is renamed over the old one, so a crash mid-write leaves the old
/// file whole. A file found unreadable is never copied over its backup, and when neither it nor its backup
/// can be read it is copied aside (name + "_corrupt" + extension) where no later save overwrites it.
/// Writes of one path run one after the other in the order they were asked for.
/// </remarks>
public sealed class SaveFileStore : ISaveFileStore
{
    private const string Channel = "SaveSystem";
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ISaveSerializer serializer;
    private readonly HashSet<string> unreadable = [];
    private readonly Dictionary<string, Task> writing = [];

    public SaveFileStore(ISaveSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        this.serializer = serializer;
        serializer.Configure();
    }

    public void CreateDirectory(string directoryName) =>
        Directory.CreateDirectory(Path.Combine(DataPaths.GetPersistentDataPath(), directoryName));

    public string GetBackupPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + "_backup" + Path.GetExtension(path));

    public void BackupFile(string path)
    {
        string backup = GetBackupPath(path);
        string temp = backup + ".tmp";
        File.Copy(path, temp, overwrite: true);
        File.Move(temp, backup, overwrite: true);
    }

    public async Task WriteAsync<T>(T data, string path)
    {
        Task write;
        try
        {
            // The text is taken now, so the file holds the data as it was when the save was asked for.
            string text = serializer.Serialize(data);
            var previous = writing.GetValueOrDefault(path) ?? Task.CompletedTask;
            write = WriteAfterAsync(previous, text, path);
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

    public async Task<T?> ReadAsync<T>(string path) where T : class => (await ReadWithStatusAsync<T>(path)).Data;

    public async Task<SaveReadResult<T>> ReadWithStatusAsync<T>(string path) where T : class
    {
        if (!File.Exists(path))
            return new(null, SaveReadStatus.Missing);
        string? error = null;
        var data = await TryReadAsync<T>(path, e => error = e);
        if (data != null)
        {
            unreadable.Remove(path);
            return new(data, SaveReadStatus.Loaded);
        }

        LogChannel.Warning(Channel, $"Failed to load save file: {path}. Attempting to load backup. Error: {error}");
        unreadable.Add(path);
        KeepAside(path);
        string backup = GetBackupPath(path);
        if (!File.Exists(backup))
        {
            LogChannel.Error(Channel, $"Backup file not found: {backup}");
            return new(null, SaveReadStatus.Unreadable);
        }

        var fromBackup = await TryReadAsync<T>(backup, e => error = e);
        if (fromBackup is null)
        {
            LogChannel.Error(Channel, $"Failed to load backup file: {backup}. Error: {error}");
            return new(null, SaveReadStatus.Unreadable);
        }

        LogChannel.Info(Channel, $"Successfully loaded backup file: {backup}");
        return new(fromBackup, SaveReadStatus.LoadedFromBackup);
    }

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public IEnumerable<string> ListFiles() =>
        Directory.EnumerateDirectories(DataPaths.GetPersistentDataPath(), "SaveFile*").Select(d => Path.GetFileName(d));

    private async Task WriteAfterAsync(Task previous, string text, string path)
    {
        try
        {
            await previous;
        }
        catch (Exception)
        {
            // That write's failure was logged and reported to its own caller; this one goes ahead.
        }

        string temp = path + ".tmp";
        try
        {
            await WriteThroughAsync(temp, text);
            if (File.Exists(path))
            {
                if (unreadable.Contains(path))
                    LogChannel.Warning(Channel, $"Not backing up {path}: it could not be read, so its backup is kept as it is.");
                else
                    BackupFile(path);
            }

            File.Move(temp, path, overwrite: true);
            unreadable.Remove(path);
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, $"Failed to save file: {path}. Error: {e.Message}");
            TryDelete(temp);
            throw;
        }
    }

    private static async Task WriteThroughAsync(string path, string text)
    {
        // Write-through, so the renamed file is on the disk and not only in the cache when the old one goes.
        await using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 16 * 1024, FileOptions.Asynchronous | FileOptions.WriteThrough);
        await stream.WriteAsync(utf8.GetBytes(text));
    }

    private async Task<T?> TryReadAsync<T>(string path, Action<string> onError) where T : class
    {
        try
        {
            string text = await File.ReadAllTextAsync(path, utf8);
            var data = serializer.Deserialize<T>(text);
            if (data is null)
                onError("the file holds no data");
            return data;
        }
        catch (Exception e)
        {
            // Anything a damaged or foreign file can raise (I/O, JSON, refused type, cast) means "unreadable".
            onError(e.Message);
            return null;
        }
    }

    private static void KeepAside(string path)
    {
        try
        {
            byte[] content = File.ReadAllBytes(path);
            string stem = Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + "_corrupt");
            string extension = Path.GetExtension(path);
            for (int i = 1; ; i++)
            {
                string aside = stem + (i == 1 ? "" : i.ToString(System.Globalization.CultureInfo.InvariantCulture)) + extension;
                if (File.Exists(aside))
                {
                    if (File.ReadAllBytes(aside).AsSpan().SequenceEqual(content))
                        return; // kept on an earlier read
                    continue;
                }

                File.WriteAllBytes(aside, content);
                LogChannel.Warning(Channel, $"Kept the unreadable file {path} as {aside}.");
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogChannel.Error(Channel, $"Could not keep the unreadable file {path} aside: {e.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogChannel.Warning(Channel, $"Could not remove the temporary file {path}: {e.Message}");
        }
    }
}
