using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Plays an animation of the named NPC in pose mode, directly or as a station state, and ends as it completes. It fails,
/// logged, when nothing can play, since no completion would ever come.
/// </summary>
public sealed class PlayNpcAnimationTask : NpcControllerTask
{
    private readonly NpcPoseWait wait = new();

    public BBParameter<string> AnimationId { get; set; } = new("");

    /// <summary>True: the id names an animation; false: a station animation state.</summary>
    public BBParameter<bool> IsPlainId { get; set; } = new(true);

    protected override void OnExecute()
    {
        if (wait.Play(NamedNpc()?.stationAnimator, AnimationId.Value, IsPlainId.Value, () => EndAction(true)) is { } problem)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} fails: {problem}.");
            EndAction(false);
        }
    }

    protected override void OnStop(bool interrupted) => wait.Cancel();

    public override string ToString() => "Play animation defined with the id on NPC";
}
