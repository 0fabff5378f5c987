namespace Engine.Graphs.StateMachines;

/// <summary>An end state: entering it stops the graph with <see cref="Success"/> as its result.</summary>
public sealed class FinishState : FsmState
{
    /// <summary>The result the graph finishes with.</summary>
    public bool Success { get; set; } = true;

    /// <inheritdoc/>
    public override bool AllowsTransitions => false;

    /// <inheritdoc/>
    protected override void OnEnter() => Graph.Stop(Success);
}
