using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Puts the named NPC at the target's world position and rotation.</summary>
public sealed class PlaceNpcAtTask : NpcControllerTask
{
    public BBParameter<Transform?> Target { get; set; } = new(null);

    protected override void OnExecute()
    {
        if (Target.Value is not { } target)
            LogChannel.Warning(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} has no target to put the NPC at.");
        else
            NamedNpc()?.AttachTo(target);
        EndAction(true);
    }
}
