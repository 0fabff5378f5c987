namespace FootbalSystem.MatchEngine;

/// <summary>
/// On a state of a goalkeeper's animator: entering the state tells the keeper found on the animator's object or its
/// parents (<see cref="ScenarioGoalkeeper.OnReturnStateEntered"/>); without a keeper nothing happens.
/// </summary>
public sealed class GoalkeeperStateHook : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SceneObject.GetComponentInParent<ScenarioGoalkeeper>()?.OnReturnStateEntered();
}
