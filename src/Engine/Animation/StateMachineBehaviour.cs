namespace Engine.Animation;

/// <summary>
/// Code that a controller state carries: told when the state is entered, on every frame it plays, and when it is left.
/// </summary>
/// <remarks>
/// A cross-fade enters the destination when it starts and leaves the source when it ends (both are updated while it
/// runs); a switch without a fade (<see cref="Animator.Play(string, int, float)"/>) leaves the old state, then enters the new.
/// The hooks run during the animation pass, after the states' times moved; a play or cross-fade they ask for applies in the next pass.
/// </remarks>
public abstract class StateMachineBehaviour
{
    /// <summary>Runs when the state is entered.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Runs on every animation pass while the state plays (also while it fades in or out).</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Runs when the state is left.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }
}
