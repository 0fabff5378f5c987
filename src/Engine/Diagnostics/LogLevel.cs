namespace Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>An ordinary report.</summary>
    Info,
    /// <summary>Something went wrong but the game carries on as intended.</summary>
    Warning,
    /// <summary>An operation failed.</summary>
    Error,
}
