namespace Managers;

/// <summary>Keeps the last log lines for the developer console to show.</summary>
public sealed class ConsoleLogSink(int capacity) : ILogSink
{
    private readonly Queue<string> lines = new();

    /// <summary>Bumped on every line, so the view redraws only on a change.</summary>
    public int Version { get; private set; }

    public IEnumerable<string> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        foreach (string line in message.Split('\n'))
        {
            lines.Enqueue(level == LogLevel.Info ? line : $"[{level}] {line}");
            while (lines.Count > capacity)
                lines.Dequeue();
        }

        Version++;
    }
}
