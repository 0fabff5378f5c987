namespace SaveLoadSystem;

/// <summary>
/// The file operations the save file store makes. The store goes through this seam only, so tests can make a
/// file unreadable, a folder unwritable or the disk full where the machine's permissions would not.
/// </summary>
public interface ISaveFileAccess
{
    bool Exists(string path);

    Task<byte[]> ReadAllBytesAsync(string path);

    /// <summary>Opens <paramref name="path"/> for reading, asynchronously and from start to end.</summary>
    Stream OpenRead(string path);

    /// <summary>Writes <paramref name="content"/> to <paramref name="path"/> and flushes it to the disk before returning.</summary>
    Task WriteThroughAsync(string path, ReadOnlyMemory<byte> content);

    void Copy(string source, string destination);

    /// <summary>Renames <paramref name="source"/> to <paramref name="destination"/>, replacing it when <paramref name="overwrite"/> is set.</summary>
    void Move(string source, string destination, bool overwrite);

    void Delete(string path);
}
