namespace Engine.Graphs.StateMachines;

/// <summary>
/// A state that runs another state-machine file as a nested graph on the same agent: its inputs are copied into the
/// child's blackboard on entry, events sent to the parent reach the child, and when the child finishes its outputs are
/// copied back and the state finishes with the child's result. Leaving the state stops the child.
/// </summary>
public sealed class SubGraphState : FsmState
{
    private Graph? child;
    private bool leaving;

    /// <summary>The resource path of the nested graph ("Graphs/…").</summary>
    public string SubGraph { get; set; } = "";

    /// <summary>Child variable name to the value it gets on entry (a literal or a variable of this graph).</summary>
    public Dictionary<string, BBParameter<object>> Inputs { get; set; } = [];

    /// <summary>Child variable name to the variable of this graph that gets its value when the child finishes.</summary>
    public Dictionary<string, string> Outputs { get; set; } = [];

    /// <summary>The nested graph, once the state was validated.</summary>
    public Graph? Child => child;

    /// <inheritdoc/>
    protected internal override string? OnValidate()
    {
        if (SubGraph.Length == 0)
            return "names no sub-graph.";
        if (!GraphAssets.TryLoad(SubGraph, out var asset, out string? error))
            return $"sub-graph '{SubGraph}' cannot be used: {error}";
        if (child is null)
        {
            child = asset.Instantiate();
            child.Finished += OnChildFinished;
        }

        if (child.Validate() is { Count: > 0 } problems)
            return $"sub-graph '{SubGraph}': {string.Join(" ", problems)}";
        if (Inputs.Keys.FirstOrDefault(n => !child.Blackboard.Has(n)) is { } unknown)
            return $"input '{unknown}' names no variable of the sub-graph '{SubGraph}'.";
        foreach (var (from, to) in Outputs)
        {
            if (!child.Blackboard.Has(from))
                return $"output '{from}' names no variable of the sub-graph '{SubGraph}'.";
            if (!Graph.Blackboard.Has(to))
                return $"output '{from}' goes to '{to}', which the blackboard does not declare.";
        }

        return null;
    }

    /// <inheritdoc/>
    protected override void OnEnter()
    {
        if (child is null)
        {
            Finish(false);
            return;
        }

        foreach (var (name, value) in Inputs)
            child.Blackboard.SetValue(name, value.BoxedValue);
        child.Start(Graph.Agent);
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (child is not { IsRunning: true })
            return;
        foreach (var (name, value) in Graph.CurrentEvents)
            child.SendEvent(name, value);
        child.Update(Graph.DeltaTime);
    }

    /// <inheritdoc/>
    protected override void OnExit()
    {
        if (child is not { IsRunning: true })
            return;
        leaving = true;
        child.Stop(false);
        leaving = false;
    }

    /// <inheritdoc/>
    protected override void OnPause() => child?.Pause();

    /// <inheritdoc/>
    protected override void OnResume() => child?.Resume();

    private void OnChildFinished(bool success)
    {
        if (leaving || child is null)
            return;
        foreach (var (from, to) in Outputs)
            Graph.Blackboard.SetValue(to, child.Blackboard.GetVariable(from)?.Value);
        Finish(success);
    }
}
