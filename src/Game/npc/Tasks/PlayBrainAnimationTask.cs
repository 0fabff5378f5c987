using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Plays a station animation state of the brain's NPC in pose mode and ends as it completes. It fails, logged, when the
/// state cannot play, since no completion would ever come.
/// </summary>
public sealed class PlayBrainAnimationTask : NpcBrainTask
{
    private readonly NpcPoseWait wait = new();

    public BBParameter<string> AnimationId { get; set; } = new("");

    protected override void OnExecute()
    {
        if (wait.Play(Npc?.stationAnimator, AnimationId.Value, isPlainId: false, () => EndAction(true)) is { } problem)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} fails: {problem}.");
            EndAction(false);
        }
    }

    protected override void OnStop(bool interrupted) => wait.Cancel();

    public override string ToString() => "Play animation defined with the id on NPC";
}
