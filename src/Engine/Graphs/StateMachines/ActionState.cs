namespace Engine.Graphs.StateMachines;

/// <summary>A state that runs its action list on entry and every frame until the list ends; the state finishes with the list's result.</summary>
public sealed class ActionState : FsmState
{
    /// <summary>The actions; sequential unless the list says otherwise.</summary>
    public ActionList Actions { get; set; } = new();

    /// <inheritdoc/>
    protected override void OnEnter() => Run();

    /// <inheritdoc/>
    protected override void OnUpdate() => Run();

    /// <inheritdoc/>
    protected override void OnExit() => Actions.Interrupt();

    /// <inheritdoc/>
    protected override void OnPause() => Actions.Pause();

    /// <inheritdoc/>
    protected override void OnResume() => Actions.Resume();

    private void Run()
    {
        var status = Actions.Execute();
        if (status is GraphStatus.Success or GraphStatus.Failure && Status == GraphStatus.Running)
            Finish(status == GraphStatus.Success);
    }
}
