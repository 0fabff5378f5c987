namespace FootbalSystem.MatchEngine;

/// <summary>
/// Starts its state at the phase the keeper wrote to "Progress" at a catch, so the catch pose blends in without a
/// jump; −1 afterwards means no phase is pending.
/// </summary>
public sealed class AnimatorPhaseCrossfade : StateMachineBehaviour
{
    /// <summary>The cross-fade's length as a fraction of the state's.</summary>
    public float transitionDuration = 0.1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        float progress = animator.GetFloat(GoalkeeperParameters.Progress);
        if (progress is >= 0f and <= 1f)
            animator.CrossFade(stateInfo.FullPathHash, transitionDuration, layerIndex, progress);
        animator.SetFloat(GoalkeeperParameters.Progress, -1f);
    }
}
