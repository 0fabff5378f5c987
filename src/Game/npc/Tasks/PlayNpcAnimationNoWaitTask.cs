namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Starts an animation of the named NPC, directly or as a station state, held as a pose or played as an action; ends at once.</summary>
public sealed class PlayNpcAnimationNoWaitTask : NpcControllerTask
{
    public BBParameter<string> AnimationId { get; set; } = new("");

    /// <summary>True: the id names an animation; false: a station animation state.</summary>
    public BBParameter<bool> IsPlainId { get; set; } = new(true);

    /// <summary>True: the animation's final pose is taken at once; false: it plays from its start as an action.</summary>
    public BBParameter<bool> HoldPose { get; set; } = new(true);

    protected override void OnExecute()
    {
        if (NamedNpc()?.stationAnimator is { } animator)
            Play(animator, AnimationId.Value ?? "", IsPlainId.Value, HoldPose.Value);
        EndAction(true);
    }

    public override string ToString() => "Play animation defined with the id on NPC without waiting the animation to be finished";

    // A missing state is logged by the animator.
    private static void Play(NpcStationAnimator animator, string id, bool isPlainId, bool holdPose)
    {
        switch (isPlainId, holdPose)
        {
            case (true, true):
                animator.PlayOnce(id, null);
                break;
            case (true, false):
                animator.PlayLoop(id, null);
                break;
            case (false, true):
                animator.TryPlayAnimation(id, null);
                break;
            default:
                animator.PlayStationAnimation(id, null);
                break;
        }
    }
}
