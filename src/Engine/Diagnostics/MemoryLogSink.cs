namespace Engine.Diagnostics;

/// <summary>Keeps lines in memory, for tests and the in-game log view.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    /// <summary>Every line written so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    /// <inheritdoc/>
    public void Write(LogLevel level, string message) => lines.Add((level, message));

    /// <summary>Whether any line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>How many lines contain <paramref name="text"/>.</summary>
    public int Count(string text) => lines.Count(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets every line.</summary>
    public void Clear() => lines.Clear();
}
