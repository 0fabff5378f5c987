using Engine.Storage;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>The real disk, with the failures that permissions and full disks cause where the tests run as root.</summary>
/// <remarks>The store copies backups on the thread pool while other files are written on the loop, so the fault sets are read and changed under a lock.</remarks>
internal sealed class FaultyFiles : ISaveFileAccess
{
    private readonly ISaveFileAccess disk = SaveFileAccess.Disk;
    private readonly Lock gate = new();

    /// <summary>Files that cannot be read (a new file written at the path can).</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Files that cannot be renamed.</summary>
    public HashSet<string> Unmovable { get; } = [];

    /// <summary>Folders where nothing can be written.</summary>
    public HashSet<string> ReadOnlyFolders { get; } = [];

    /// <summary>Files whose temporary files (a write goes through one before it is renamed into place) cannot be written.</summary>
    public HashSet<string> NoTemporaryFiles { get; } = [];

    /// <summary>While set, every write fails as a full disk does.</summary>
    public bool DiskFull { get; set; }

    public bool Exists(string path) => disk.Exists(path);

    public Task<byte[]> ReadAllBytesAsync(string path)
    {
        lock (gate)
            CheckReadable(path);
        return disk.ReadAllBytesAsync(path);
    }

    public Stream OpenRead(string path)
    {
        lock (gate)
            CheckReadable(path);
        return disk.OpenRead(path);
    }

    public Task WriteThroughAsync(string path, ReadOnlyMemory<byte> content)
    {
        lock (gate)
        {
            CheckWritable(path);
            Unreadable.Remove(path);
        }

        return disk.WriteThroughAsync(path, content);
    }

    public void Copy(string source, string destination)
    {
        lock (gate)
        {
            CheckReadable(source);
            CheckWritable(destination);
        }

        disk.Copy(source, destination);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        lock (gate)
        {
            if (Unmovable.Contains(source) || ReadOnlyFolders.Contains(Folder(source)))
                throw new UnauthorizedAccessException($"Access to the path '{source}' is denied.");
            disk.Move(source, destination, overwrite);
            Unreadable.Remove(destination);
            if (Unreadable.Remove(source))
                Unreadable.Add(destination);
        }
    }

    public void Delete(string path) => disk.Delete(path);

    private void CheckReadable(string path)
    {
        if (Unreadable.Contains(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    private void CheckWritable(string path)
    {
        if (DiskFull)
            throw new IOException("No space left on device : '" + path + "'");
        if (ReadOnlyFolders.Contains(Folder(path)) || NoTemporaryFiles.Any(file => TemporaryFiles.IsFor(file, path)))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    private static string Folder(string path) => Path.GetDirectoryName(path) ?? "";
}
