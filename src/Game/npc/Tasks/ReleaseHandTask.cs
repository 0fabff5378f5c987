using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>The named NPC lets go of everything held in one hand.</summary>
public sealed class ReleaseHandTask : NpcControllerTask
{
    public BBParameter<HandSide> Hand { get; set; } = new(HandSide.Right);

    protected override void OnExecute()
    {
        NamedNpc()?.animationController?.ReleaseHand(Hand.Value);
        EndAction(true);
    }
}
