namespace Engine.Diagnostics;

/// <summary>Writes plain lines to a text writer (standard error, a file); lines below <paramref name="least"/> are left out.</summary>
public sealed class TextWriterLogSink(TextWriter writer, LogLevel least = LogLevel.Info) : ILogSink
{
    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        if (level < least)
            return;
        try
        {
            writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            writer.Flush();
        }
        catch (IOException)
        {
            // Output closed or its disk full: the line is lost, the game goes on.
        }
    }
}
