namespace Managers;

/// <summary>The base offered for states that drive an animator; it plays nothing by itself.</summary>
public abstract class LocomotionState : StateBase, IAnimatingState
{
    protected LocomotionState(StateMachine stateMachine) : base(stateMachine)
    {
    }

    public int HashCode { get; }

    public Component? Animator { get; }

    public virtual void PlayAnimation()
    {
    }

    public virtual void StopAnimation()
    {
    }
}
