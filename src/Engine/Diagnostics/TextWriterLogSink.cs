namespace Engine.Diagnostics;

/// <summary>Writes plain lines to a text writer (standard output, a file).</summary>
public sealed class TextWriterLogSink(TextWriter writer) : ILogSink
{
    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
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
