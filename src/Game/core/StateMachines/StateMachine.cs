namespace Managers;

/// <summary>
/// A set of states with one current state, driven once per frame by its owner. Changes happen only along a transition
/// of the current state whose condition holds; every refusal is silent. Main thread only.
/// </summary>
public class StateMachine
{
    private HashSet<StateBase>? states;

    /// <summary>Readable by all, written only by the machine.</summary>
    public StateBase? CurrentState { get; private set; }

    /// <summary>Creates the empty state set; must run before the first <see cref="AddState"/>. Again, it forgets every state (the current one stays).</summary>
    public virtual void Initialize() => states = [];

    /// <summary>Adds <paramref name="state"/> (once); a default state becomes current at once, without its <c>Enter</c>.</summary>
    public void AddState(StateBase state, bool isDefault = false)
    {
        ArgumentNullException.ThrowIfNull(state);
        States.Add(state);
        if (isDefault)
            CurrentState = state;
    }

    /// <summary>Removes the state <see cref="GetState"/> finds; the current state is not touched, even when it is that one.</summary>
    public void RemoveState(Type stateType)
    {
        if (GetState(stateType) is { } state)
            States.Remove(state);
    }

    /// <summary>A state whose exact type is <paramref name="stateType"/> (a derived type does not match), or null.</summary>
    public StateBase? GetState(Type stateType) => States.FirstOrDefault(s => s.GetType() == stateType);

    public T? GetState<T>() where T : StateBase => GetState(typeof(T)) as T;

    /// <summary>
    /// Changes to the state of type <paramref name="to"/> when there is a current state of another type, a state of that
    /// type, and a transition to it whose condition holds; the override condition then chooses cancel over exit.
    /// </summary>
    public void ChangeState(Type to, StateParameter? parameter = null)
    {
        ArgumentNullException.ThrowIfNull(to);
        if (CurrentState is not { } current || current.GetType() == to)
            return;
        if (GetState(to) is not { } target || !current.TryGetTransition(to, out var transition))
            return;
        if (!transition.Condition())
            return;
        if (transition.OverrideCondition())
            current.Cancel();
        else
            current.Exit();
        CurrentState = target;
        target.Enter();
    }

    public void ChangeState<T>() where T : StateBase => ChangeState(typeof(T));

    /// <summary>Runs the current state's <c>Update</c>, if any.</summary>
    public void Update() => CurrentState?.Update();

    private HashSet<StateBase> States => states
        ?? throw new InvalidOperationException($"The state machine has no state set yet; call {nameof(Initialize)} first.");
}
