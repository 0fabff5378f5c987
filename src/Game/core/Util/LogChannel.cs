namespace Quarn.Utilities;

/// <summary>Log lines that begin with a channel word ("SaveSystem", "InputSystem", …).</summary>
public static class LogChannel
{
    public static void Info(string channel, string message) => Engine.Diagnostics.Log.Info($"[{channel}] {message}");

    public static void Warning(string channel, string message) => Engine.Diagnostics.Log.Warning($"[{channel}] {message}");

    public static void Error(string channel, string message) => Engine.Diagnostics.Log.Error($"[{channel}] {message}");
}
