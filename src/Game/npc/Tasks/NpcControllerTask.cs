using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>An action on the NPC that its <see cref="NpcController"/> parameter names, whatever the graph's agent.</summary>
public abstract class NpcControllerTask : ActionTask
{
    public BBParameter<NpcController?> NpcController { get; set; } = new(null);

    /// <summary>The named NPC; null, logged, when the parameter holds none.</summary>
    protected NpcController? NamedNpc()
    {
        if (NpcController.Value is { IsDestroyed: false } npc)
            return npc;
        LogChannel.Warning(NPCRecord.LogChannelName, $"The task {Kind} in {Graph?.Describe()} names no NPC controller; it does nothing.");
        return null;
    }
}
