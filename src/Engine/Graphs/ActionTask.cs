namespace Engine.Graphs;

/// <summary>
/// A task that does something: it starts when executed, may run over several frames (updated each time it is executed
/// again while running) and ends with success or failure. Its stop hook runs whenever it ends or is interrupted.
/// </summary>
public abstract class ActionTask : GraphTask
{
    private bool executing;
    private bool endedUnseen;

    /// <summary>Where the task stands.</summary>
    public GraphStatus Status { get; private set; }

    /// <summary>Whether the task started and has not ended.</summary>
    public bool IsRunning => Status == GraphStatus.Running;

    /// <summary>Whether the running task is paused (its updates are skipped).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds of graph time the task has been running.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>
    /// Starts the task, or updates it when it is running; returns where it stands. A task that has ended starts anew,
    /// except one that ended between executions (from a callback): the first execution after that reports its result.
    /// A paused task is not updated.
    /// </summary>
    public GraphStatus Execute()
    {
        var graph = BoundGraph;
        if (endedUnseen)
        {
            endedUnseen = false;
            return Status;
        }

        if (Status == GraphStatus.Running)
        {
            if (!IsPaused)
            {
                ElapsedTime += graph.DeltaTime;
                Run(static t => t.OnUpdate());
            }

            return Status;
        }

        if (!EnsureInitialized())
            return Status = GraphStatus.Failure;
        Status = GraphStatus.Running;
        IsPaused = false;
        ElapsedTime = 0f;
        Run(static t => t.OnExecute());
        return Status;
    }

    /// <summary>Ends the running task with <paramref name="success"/>; its stop hook runs. Nothing when it is not running.</summary>
    public void EndAction(bool success = true)
    {
        if (Status != GraphStatus.Running)
            return;
        Status = success ? GraphStatus.Success : GraphStatus.Failure;
        IsPaused = false;
        // Ended by a callback, not by its own execution: the caller has not seen the result yet.
        endedUnseen = !executing;
        OnStop(interrupted: false);
    }

    /// <summary>Stops the running task without a result (its state was left); its stop hook runs with interrupted true.</summary>
    public void Interrupt()
    {
        // A result no one came back for is dropped with the run it belonged to.
        endedUnseen = false;
        if (Status != GraphStatus.Running)
            return;
        Status = GraphStatus.Resting;
        IsPaused = false;
        OnStop(interrupted: true);
    }

    /// <summary>Pauses the running task.</summary>
    public void Pause()
    {
        if (Status != GraphStatus.Running || IsPaused)
            return;
        IsPaused = true;
        OnPause();
    }

    /// <summary>Resumes the paused task.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        OnResume();
    }

    private void Run(Action<ActionTask> hook)
    {
        executing = true;
        try
        {
            hook(this);
        }
        finally
        {
            executing = false;
        }
    }

    /// <summary>Runs when the task starts; end it here with <see cref="EndAction"/> or let it run.</summary>
    protected virtual void OnExecute() { }

    /// <summary>Runs every frame while the task runs and is not paused.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs once when the task ends or is interrupted.</summary>
    protected virtual void OnStop(bool interrupted) { }

    /// <summary>Runs when the running task is paused.</summary>
    protected virtual void OnPause() { }

    /// <summary>Runs when the paused task resumes.</summary>
    protected virtual void OnResume() { }
}
