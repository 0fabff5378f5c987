using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// Marks the steps of start-up with the time since the process started, for finding where start-up spends its time.
/// Off unless the environment variable <c>TOUCHLINE_STARTUP_TRACE</c> is set; then <see cref="Report"/> logs the steps.
/// </summary>
/// <remarks>Marks may come from any thread; when off, a mark costs one field read.</remarks>
public static class StartupTrace
{
    private static readonly bool enabled = Environment.GetEnvironmentVariable("TOUCHLINE_STARTUP_TRACE") is { Length: > 0 };
    private static readonly List<(double Ms, string Thread, string Step)> marks = [];

    /// <summary>Whether marks are recorded.</summary>
    public static bool Enabled => enabled;

    /// <summary>Records that <paramref name="step"/> has just ended.</summary>
    public static void Mark(string step)
    {
        if (!enabled)
            return;
        double ms = ProcessClock.SinceStart.TotalMilliseconds;
        string thread = Thread.CurrentThread.Name ?? Environment.CurrentManagedThreadId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lock (marks)
            marks.Add((ms, thread, step));
    }

    /// <summary>Records that <paramref name="step"/> has just ended for <paramref name="what"/> (the text is joined only when marks are recorded).</summary>
    public static void Mark(string step, string what)
    {
        if (enabled)
            Mark(step + " " + what);
    }

    /// <summary>Logs the steps marked so far, each with its time since the process started and since the mark before on its thread.</summary>
    public static void Report()
    {
        if (!enabled)
            return;
        var text = new StringBuilder("Start-up trace (ms since the process started, +ms since the thread's previous mark):");
        var last = new Dictionary<string, double>();
        lock (marks)
        {
            foreach (var (ms, thread, step) in marks)
            {
                double since = last.TryGetValue(thread, out double before) ? ms - before : ms;
                last[thread] = ms;
                text.Append(System.Globalization.CultureInfo.InvariantCulture, $"\n  {ms,7:0.0} {since,7:+0.0}  [{thread}] {step}");
            }

            marks.Clear();
        }

        // Methods the runtime compiled itself, those the precompiled images lacked (generics over another assembly's types, say).
        text.Append(System.Globalization.CultureInfo.InvariantCulture,
            $"\n  JIT: {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled in {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} ms ({System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true)} of them on this thread, in {System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:0} ms)");

        var gc = GC.GetGCMemoryInfo();
        text.Append(System.Globalization.CultureInfo.InvariantCulture,
            $"\n  Memory: GC heap {gc.HeapSizeBytes / 1048576.0:0.0} MiB ({gc.TotalCommittedBytes / 1048576.0:0.0} MiB committed, {GC.CollectionCount(0)} gen-0 collections), resident {Environment.WorkingSet / 1048576.0:0.0} MiB");
        Log.Info(text.ToString());
    }
}
