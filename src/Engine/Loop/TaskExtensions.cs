namespace Engine.Loop;

/// <summary>Helpers for tasks started without awaiting them.</summary>
public static class TaskExtensions
{
    /// <summary>Lets <paramref name="task"/> run on; a failure is logged under <paramref name="what"/>.</summary>
    public static void Forget(this Task task, string what)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            Report(task, what);
            return;
        }

        task.ContinueWith(t => Report(t, what), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Report(Task task, string what)
    {
        if (task.IsFaulted && task.Exception is { } error)
        {
            var inner = error.InnerExceptions.Count == 1 ? error.InnerExceptions[0] : error;
            Log.Exception($"Unobserved error in {what}", inner);
            EngineLoop.Current?.ReportUnobserved(inner);
        }
    }
}
