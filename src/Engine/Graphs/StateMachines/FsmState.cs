namespace Engine.Graphs.StateMachines;

/// <summary>
/// A state of a <see cref="StateMachineGraph"/>: entered, updated every frame while current, left when a transition is
/// taken or the graph stops. A state reports that its work is done with <see cref="Finish"/>.
/// </summary>
public abstract class FsmState : GraphNode
{
    private readonly List<FsmTransition> transitions = [];

    /// <summary>The ways out, in the order they are tried.</summary>
    public IReadOnlyList<FsmTransition> Transitions => transitions;

    /// <summary>Running from entry until <see cref="Finish"/>; resting when not current.</summary>
    public GraphStatus Status { get; private set; }

    /// <summary>Seconds of graph time since the state was entered.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>Whether the state may have ways out; an end state allows none.</summary>
    public virtual bool AllowsTransitions => true;

    /// <summary>The state machine the state belongs to.</summary>
    public StateMachineGraph Fsm => (StateMachineGraph)Graph;

    /// <summary>Adds a way out to <paramref name="to"/>, tried after the ones added before.</summary>
    public FsmTransition AddTransition(FsmState to, ConditionTask? condition = null)
    {
        ArgumentNullException.ThrowIfNull(to);
        var transition = new FsmTransition(to, condition);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Ends the state's work with <paramref name="success"/>; transitions without a condition may now be taken.</summary>
    protected void Finish(bool success = true)
    {
        if (Status == GraphStatus.Running)
            Status = success ? GraphStatus.Success : GraphStatus.Failure;
    }

    /// <summary>Runs when the state is entered.</summary>
    protected virtual void OnEnter() { }

    /// <summary>Runs every unpaused frame while the state is current.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs when the state is left (by a transition or a stop of the graph); interrupt running work here.</summary>
    protected virtual void OnExit() { }

    /// <summary>Runs when the graph pauses while the state is current.</summary>
    protected virtual void OnPause() { }

    /// <summary>Runs when the graph resumes while the state is current.</summary>
    protected virtual void OnResume() { }

    /// <summary>Runs for every state when the graph stops, after the current state was left.</summary>
    protected virtual void OnGraphStopped() { }

    internal void Enter()
    {
        Status = GraphStatus.Running;
        ElapsedTime = 0f;
        foreach (var transition in transitions)
            transition.Condition?.Enable();
        OnEnter();
    }

    internal void UpdateState()
    {
        ElapsedTime += Graph.DeltaTime;
        OnUpdate();
    }

    internal void Exit()
    {
        foreach (var transition in transitions)
            transition.Condition?.Disable();
        OnExit();
        Status = GraphStatus.Resting;
    }

    internal void Pause() => OnPause();

    internal void Resume() => OnResume();

    internal void GraphStopped() => OnGraphStopped();
}
