/*
 * Forwards messages to LogChannel under one fixed channel name, so that callers in the match
 * engine need not repeat it.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The log channel of the match engine.</summary>
internal static class MatchLog
{
    public const string Channel = "MatchEngine";

    public static void Info(string message) => LogChannel.Info(Channel, message);

    public static void Warning(string message) => LogChannel.Warning(Channel, message);

    public static void Error(string message) => LogChannel.Error(Channel, message);
}
