namespace SaveLoadSystem;

/// <summary>Files named <c>fileName + extension</c> in <c>basePath</c>, read and written whole.</summary>
/// <remarks>
/// A file name is one name in the folder: one with a folder part, "..", a rooted path or a character that the file
/// system refuses is an <see cref="ArgumentException"/>, so no name reaches outside the folder.
/// </remarks>
public sealed class FileManager : IFileManager
{
    private readonly string basePath;
    private readonly string extension;

    public FileManager(string basePath, string extension)
    {
        ArgumentException.ThrowIfNullOrEmpty(basePath);
        ArgumentNullException.ThrowIfNull(extension);
        this.basePath = basePath;
        this.extension = extension;
    }

    public void Write(string fileName, string data, bool overwrite)
    {
        string path = PathOf(fileName);
        if (!overwrite && File.Exists(path))
            throw new IOException("File already exist");
        Directory.CreateDirectory(basePath);
        // Written beside and moved over, so a failed write never leaves half a file.
        string temp = TemporaryFiles.For(path);
        File.WriteAllText(temp, data);
        File.Move(temp, path, overwrite: true);
    }

    public string Read(string fileName)
    {
        string path = PathOf(fileName);
        return File.Exists(path) ? File.ReadAllText(path) : throw new FileNotFoundException("File not found", path);
    }

    public void Delete(string fileName)
    {
        string path = PathOf(fileName);
        if (!File.Exists(path))
            throw new FileNotFoundException("File not found", path);
        File.Delete(path);
    }

    public IEnumerable<string> ListFiles() =>
        Directory.Exists(basePath)
            ? Directory.GetFiles(basePath, "*" + extension).Where(f => f.EndsWith(extension, StringComparison.Ordinal))
            : [];

    public bool HasFiles() => ListFiles().Any();

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public void DeleteAll()
    {
        foreach (string file in ListFiles().ToList())
            File.Delete(file);
    }

    public void Close()
    {
    }

    private string PathOf(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (fileName.Length == 0 || fileName is "." or ".." || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || fileName.Contains('/') || fileName.Contains('\\'))
            throw new ArgumentException($"'{fileName}' is not a file name in '{basePath}'.", nameof(fileName));
        return Path.Combine(basePath, fileName + extension);
    }
}
