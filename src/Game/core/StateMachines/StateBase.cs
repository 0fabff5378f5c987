namespace Managers;

/// <summary>
/// Base of every state of a <see cref="StateMachine"/>. A concrete state adds one transition per reachable target type
/// in its constructor; the default <see cref="Update"/> tries them all.
/// </summary>
public abstract class StateBase : IState, ITransitioningState
{
    private readonly OrderedDictionary<Type, Transition> transitions = [];

    protected StateBase(StateMachine stateMachine)
    {
        ArgumentNullException.ThrowIfNull(stateMachine);
        StateMachine = stateMachine;
        TransitioningState = this;
    }

    /// <summary>The machine the state belongs to.</summary>
    public StateMachine StateMachine { get; }

    /// <summary>The state itself, through which its transitions are added and looked up.</summary>
    protected ITransitioningState TransitioningState { get; }

    public virtual OrderedDictionary<Type, Transition> Transitions => transitions;

    public virtual bool TryGetTransition(Type to, [NotNullWhen(true)] out Transition? transition) =>
        Transitions.TryGetValue(to, out transition);

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>
    /// Tries, in insertion order, every target of the transitions the current state has now. A change made for an early
    /// key makes the remaining keys be tried against the new current state, so several changes can happen in one update.
    /// </summary>
    public virtual void Update()
    {
        if (StateMachine.CurrentState is not { } current)
            return;
        foreach (var to in current.Transitions.Keys.ToArray())
            StateMachine.ChangeState(to);
    }

    public virtual void Cancel()
    {
    }

    /// <summary>Called by the machine's owner when it is told to pause; the machine itself never calls it.</summary>
    public virtual void OnPause()
    {
    }

    /// <summary>Called by the machine's owner when it is told to resume.</summary>
    public virtual void OnUnpause()
    {
    }
}
