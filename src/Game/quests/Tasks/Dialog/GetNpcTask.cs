using Managers;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Writes the NPC record of an id into its parameter (none for an id without a record).</summary>
public sealed class GetNpcTask : NpcRecordTask
{
    public BBParameter<string> npcId = new("");

    protected override void OnExecute()
    {
        npc.Value = ServiceLocator.Get<INPCManager>()?.GetNpc(npcId.Value ?? "");
        EndAction(true);
    }
}
