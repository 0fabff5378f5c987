namespace Engine.Graphs.Dialogue;

/// <summary>Runs its action (a list of actions in a graph file) until it ends, then moves on.</summary>
public sealed class ActionNode : DialogueNode
{
    /// <summary>The action; sequential unless the list says otherwise.</summary>
    public ActionTask Action { get; set; } = new ActionList();

    /// <inheritdoc/>
    protected override void OnEnter() => Run();

    /// <inheritdoc/>
    protected override void OnUpdate() => Run();

    /// <inheritdoc/>
    protected override void OnExit() => Action.Interrupt();

    /// <inheritdoc/>
    protected override void OnPause() => Action.Pause();

    /// <inheritdoc/>
    protected override void OnResume() => Action.Resume();

    private void Run()
    {
        if (Action.Execute() != GraphStatus.Running)
            Continue();
    }
}
