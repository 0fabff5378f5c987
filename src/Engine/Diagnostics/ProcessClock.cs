using System.Diagnostics;

namespace Engine.Diagnostics;

/// <summary>The wall-clock time since the process started, the runtime's own start-up included.</summary>
public static class ProcessClock
{
    // Read once (the start time comes from the system's process table); a monotonic clock counts from then on.
    private static readonly TimeSpan firstRead = DateTime.Now - Process.GetCurrentProcess().StartTime;
    private static readonly long firstReadAt = Stopwatch.GetTimestamp();

    /// <summary>The time since the process started.</summary>
    public static TimeSpan SinceStart => firstRead + Stopwatch.GetElapsedTime(firstReadAt);
}
