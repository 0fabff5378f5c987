namespace Engine.Diagnostics;

/// <summary>Somewhere log lines go: a file, standard output, memory.</summary>
public interface ILogSink
{
    /// <summary>Receives one line; called on the main thread, in order.</summary>
    void Write(LogLevel level, string message);
}
