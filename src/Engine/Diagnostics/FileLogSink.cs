namespace Engine.Diagnostics;

/// <summary>Writes plain lines to a log file, replaced at each launch.</summary>
/// <remarks>The log never takes the game down: a line that cannot be written (a full disk) is dropped and the first such failure is kept in <see cref="WriteError"/>.</remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private StreamWriter? writer;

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

    /// <summary>Whether the file is open (it could be opened and has not been closed).</summary>
    public bool IsOpen
    {
        get
        {
            lock (gate)
                return writer != null;
        }
    }

    /// <summary>Why lines could not be written, from the first failed write; null while every line reached the file.</summary>
    public string? WriteError { get; private set; }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer is null)
                return;
            try
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            }
            catch (IOException e)
            {
                WriteError ??= e.Message;
            }
        }
    }

    /// <summary>Closes the file; lines still buffered that cannot be written (a full disk) are dropped, and later lines are ignored.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (writer is null)
                return;
            try
            {
                // The writer closes its file even when the last flush fails.
                writer.Dispose();
            }
            catch (IOException e)
            {
                WriteError ??= e.Message;
            }
            finally
            {
                writer = null;
            }
        }
    }
}
