namespace Engine.Diagnostics;

/// <summary>Hands every line to each of its sinks. Colour tags stay in the text as written.</summary>
public sealed class Logger : ILog
{
    private readonly List<ILogSink> sinks = [];

    /// <summary>When false, lines are dropped (the global log switch).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Adds a sink; lines written from now on reach it.</summary>
    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        sinks.Add(sink);
    }

    /// <summary>Removes a sink added before; unknown sinks are ignored.</summary>
    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Removes every sink.</summary>
    public void ClearSinks() => sinks.Clear();

    /// <inheritdoc/>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <inheritdoc/>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <inheritdoc/>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line at <paramref name="level"/>.</summary>
    public void Write(LogLevel level, string message)
    {
        if (!Enabled)
            return;
        // A sink may be removed by another sink's write; iterate a snapshot.
        foreach (var sink in sinks.ToArray())
            sink.Write(level, message);
    }
}
