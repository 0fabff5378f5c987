using Engine.Graphs;
using Managers;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Writes the NPC record of an id into its parameter (none for an id without a record).</summary>
public sealed class GetNpcTask : QuestActionTask
{
    public BBParameter<string> npcId = new("");
    public BBParameter<NPCRecord?> npc = new();

    protected override void OnExecute()
    {
        npc.Value = ServiceLocator.Get<INPCManager>()?.GetNpc(npcId.Value ?? "");
        EndAction(true);
    }

    // A saved copy reads back without the record, which is never written.
    protected override string? OnValidate()
    {
        npc ??= new BBParameter<NPCRecord?>();
        return base.OnValidate();
    }

    protected override void OnStop(bool interrupted)
    {
        if (npc is { IsBound: false })
            npc.Value = null;
        base.OnStop(interrupted);
    }
}
