using System.Text.RegularExpressions;
using Engine.Diagnostics;

namespace Bench;

/// <summary>Counts warning and error lines by their text, numbers masked, so a line that names a date or an amount counts as one kind.</summary>
internal sealed partial class LogTally : ILogSink
{
    private readonly Dictionary<string, int> total = new(StringComparer.Ordinal);
    private Dictionary<string, int> since = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Total => total;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        string key = (level == LogLevel.Error ? "error: " : "warning: ") + Digits().Replace(FirstLine(message), "#");
        total[key] = total.GetValueOrDefault(key) + 1;
        since[key] = since.GetValueOrDefault(key) + 1;
    }

    /// <summary>The counts since the last call, most frequent first.</summary>
    public List<KeyValuePair<string, int>> TakeSince()
    {
        var taken = since.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal).ToList();
        since = new Dictionary<string, int>(StringComparer.Ordinal);
        return taken;
    }

    // An exception's stack trace follows its first line; the first line names the fault.
    private static string FirstLine(string message)
    {
        int end = message.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? message : message[..end].TrimEnd('\r');
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
