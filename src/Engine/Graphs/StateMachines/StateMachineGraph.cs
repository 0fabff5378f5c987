namespace Engine.Graphs.StateMachines;

/// <summary>
/// A graph of states with one current state. Each frame the current state is updated, then its transitions are tried
/// in order and the first that holds is taken (one change per frame). A state that has finished and has no way out
/// ends the graph with its result.
/// </summary>
public sealed class StateMachineGraph : Graph
{
    private readonly List<FsmState> states = [];

    /// <summary>An empty state machine named <paramref name="name"/>.</summary>
    public StateMachineGraph(string name) : base(name)
    {
    }

    /// <summary>The states, in the order they were added.</summary>
    public IReadOnlyList<FsmState> States => states;

    /// <summary>The state entered at start; the first state when not set. Restoring saved progress sets it.</summary>
    public FsmState? StartState { get; set; }

    /// <summary>The state the machine is in, or null when it is not running.</summary>
    public FsmState? CurrentState { get; private set; }

    /// <summary>The state left last, or null.</summary>
    public FsmState? PreviousState { get; private set; }

    /// <summary>Raised when a state has become current, before its enter hook runs.</summary>
    public event Action<FsmState>? StateEntered;

    /// <summary>Raised when a state has been left.</summary>
    public event Action<FsmState>? StateExited;

    /// <summary>Adds <paramref name="state"/>; the first state added is the start state unless another is set.</summary>
    public T AddState<T>(T state) where T : FsmState
    {
        AddNode(state);
        states.Add(state);
        return state;
    }

    /// <summary>The state of that uid, or null.</summary>
    public FsmState? GetState(string uid) => states.Find(s => s.Uid == uid);

    /// <summary>
    /// Leaves the current state and enters <paramref name="state"/> now, whatever the transitions say (events of the
    /// game, restores). Nothing when the graph is not running.
    /// </summary>
    public void EnterState(FsmState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!IsRunning)
            return;
        if (!states.Contains(state))
            throw new ArgumentException($"{state.Describe()} is not a state of {Describe()}.", nameof(state));
        ChangeTo(state);
    }

    /// <inheritdoc/>
    protected override IEnumerable<GraphProblem> OnValidate()
    {
        if (states.Count == 0)
            yield return new(null, "the state machine has no state.");
        if (StartState != null && !states.Contains(StartState))
            yield return new(null, $"the start state {StartState.Describe()} is not one of its states.");
        foreach (var state in states)
        {
            if (!state.AllowsTransitions && state.Transitions.Count > 0)
                yield return new(state, $"a {state.Kind} state allows no transition.");
            for (int i = 0; i < state.Transitions.Count; i++)
            {
                var transition = state.Transitions[i];
                if (!states.Contains(transition.To))
                    yield return new(state, $"transitions[{i}] leads to {transition.To.Describe()}, which is not in this graph.");
                if (transition.Condition is { } condition)
                {
                    foreach (var problem in ValidateTask(state, $"transitions[{i}].condition", condition))
                        yield return problem;
                }
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        PreviousState = null;
        var first = StartState ?? (states.Count > 0 ? states[0] : null);
        if (first is null)
        {
            Log.Error($"{Describe()} has no state to start in.");
            Stop(false);
            return;
        }

        ChangeTo(first);
    }

    /// <inheritdoc/>
    protected override void OnUpdated()
    {
        var state = CurrentState;
        if (state is null)
            return;
        if (state.Status == GraphStatus.Running)
            state.UpdateState();
        if (!IsRunning || CurrentState != state)
            return;

        // By index: a foreach over the read-only list would allocate an enumerator every frame of every running machine.
        var transitions = state.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            bool take = transition.Condition is null ? state.Status != GraphStatus.Running : transition.Condition.Check();
            if (!IsRunning || CurrentState != state)
                return;
            if (take)
            {
                ChangeTo(transition.To);
                return;
            }
        }

        if (state.Transitions.Count == 0 && state.Status != GraphStatus.Running)
            Stop(state.Status == GraphStatus.Success);
    }

    /// <inheritdoc/>
    protected override void OnStopped()
    {
        if (CurrentState is { } state)
        {
            CurrentState = null;
            PreviousState = state;
            state.Exit();
            StateExited?.Invoke(state);
        }

        foreach (var s in states)
            s.GraphStopped();
    }

    /// <inheritdoc/>
    protected override void OnPaused() => CurrentState?.Pause();

    /// <inheritdoc/>
    protected override void OnResumed() => CurrentState?.Resume();

    private void ChangeTo(FsmState next)
    {
        if (CurrentState is { } leaving)
        {
            PreviousState = leaving;
            CurrentState = null;
            leaving.Exit();
            StateExited?.Invoke(leaving);
            if (!IsRunning)
                return;
        }

        CurrentState = next;
        StateEntered?.Invoke(next);
        if (IsRunning && CurrentState == next)
            next.Enter();
    }
}
