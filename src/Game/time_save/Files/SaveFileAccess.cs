namespace SaveLoadSystem;

/// <summary>The real disk.</summary>
public sealed class SaveFileAccess : ISaveFileAccess
{
    public static SaveFileAccess Disk { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public Task<byte[]> ReadAllBytesAsync(string path) => File.ReadAllBytesAsync(path);

    public Stream OpenRead(string path) =>
        new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 16 * 1024, FileOptions.Asynchronous | FileOptions.SequentialScan);

    public async Task WriteThroughAsync(string path, ReadOnlyMemory<byte> content)
    {
        // Write-through, so a file renamed into place is on the disk and not only in the cache when the old one goes.
        await using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 16 * 1024, FileOptions.Asynchronous | FileOptions.WriteThrough);
        await stream.WriteAsync(content);
    }

    public void Copy(string source, string destination) => File.Copy(source, destination, overwrite: true);

    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    public void Delete(string path) => File.Delete(path);
}
