namespace Engine.Graphs;

/// <summary>An ordered list of actions run one after another or all at once; itself an action, so lists nest.</summary>
public sealed class ActionList : ActionTask
{
    private int next;
    private bool[] ended = [];
    private bool anyFailed;

    /// <summary>How the actions run.</summary>
    public ActionListMode Mode { get; set; }

    /// <summary>The actions, in order.</summary>
    public List<ActionTask> Actions
    {
        get;
        set
        {
            field = value;
            ended = new bool[value.Count];
        }
    } = [];

    /// <summary>A list of <paramref name="actions"/> in <paramref name="mode"/>.</summary>
    public static ActionList Of(ActionListMode mode, params ActionTask[] actions) => new() { Mode = mode, Actions = [.. actions] };

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        next = 0;
        anyFailed = false;
        // Sized when the actions are set, so a graph run again makes no new array.
        if (ended.Length == Actions.Count)
            Array.Clear(ended);
        else
            ended = new bool[Actions.Count];
        Step();
    }

    /// <inheritdoc/>
    protected override void OnUpdate() => Step();

    /// <inheritdoc/>
    protected override void OnStop(bool interrupted)
    {
        foreach (var action in Actions)
            action.Interrupt();
    }

    /// <inheritdoc/>
    protected override void OnPause()
    {
        foreach (var action in Actions)
            action.Pause();
    }

    /// <inheritdoc/>
    protected override void OnResume()
    {
        foreach (var action in Actions)
            action.Resume();
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Mode} [{string.Join(", ", Actions)}]";

    private void Step()
    {
        if (Mode == ActionListMode.Sequential)
            StepSequential();
        else
            StepParallel();
    }

    private void StepSequential()
    {
        while (next < Actions.Count)
        {
            var status = Actions[next].Execute();
            // A stop from inside the action (the graph finished) ends this list too.
            if (!IsRunning || status == GraphStatus.Running)
                return;
            if (status == GraphStatus.Failure)
            {
                EndAction(false);
                return;
            }

            next++;
        }

        EndAction(true);
    }

    private void StepParallel()
    {
        bool allEnded = true;
        for (int i = 0; i < Actions.Count && IsRunning; i++)
        {
            if (ended[i])
                continue;
            var status = Actions[i].Execute();
            if (status == GraphStatus.Running)
            {
                allEnded = false;
                continue;
            }

            ended[i] = true;
            anyFailed |= status == GraphStatus.Failure;
        }

        if (allEnded && IsRunning)
            EndAction(!anyFailed);
    }
}
