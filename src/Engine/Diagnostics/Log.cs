namespace Engine.Diagnostics;

/// <summary>The process-wide log that engine and game write to.</summary>
public static class Log
{
    /// <summary>The logger behind the static calls; its sinks are set by the host.</summary>
    public static Logger Current { get; } = new();

    /// <summary>Writes an ordinary report.</summary>
    public static void Info(string message) => Current.Info(message);

    /// <summary>Writes a warning.</summary>
    public static void Warning(string message) => Current.Warning(message);

    /// <summary>Writes an error.</summary>
    public static void Error(string message) => Current.Error(message);

    /// <summary>Writes an error for an exception, with its stack, under a short context.</summary>
    public static void Exception(string context, Exception exception) =>
        Current.Error($"{context}: {exception}");
}
