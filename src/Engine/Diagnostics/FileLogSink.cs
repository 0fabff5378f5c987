namespace Engine.Diagnostics;

/// <summary>Writes plain lines to a log file, replaced at each launch.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;

    /// <summary>Opens <paramref name="path"/> for writing; if it cannot be opened, lines are dropped.</summary>
    public FileLogSink(string path)
    {
        Path = path;
        try
        {
            string? folder = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }

    /// <summary>Where the file lives.</summary>
    public string Path { get; }

    /// <summary>Whether the file could be opened.</summary>
    public bool IsOpen => writer != null;

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        try
        {
            writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
        }
        catch (IOException)
        {
            // A full disk must not take the game down with it.
        }
    }

    /// <inheritdoc/>
    public void Dispose() => writer?.Dispose();
}
