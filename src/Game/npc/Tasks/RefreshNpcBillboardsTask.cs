using Managers;
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Shows again the enabled billboards of a known NPC placed in the current world; ends with success whatever it finds.</summary>
public sealed class RefreshNpcBillboardsTask : ActionTask
{
    public BBParameter<string> NpcId { get; set; } = new("");

    protected override void OnExecute()
    {
        var npc = ServiceLocator.Get<INpcWorldManager>()?.GetGenerator()?.SpawnedControllers.Find(c => c.Record?.id == NpcId.Value);
        if (npc?.GetComponent<BillboardManager>() is { } manager)
            manager.RefreshAll();
        else
            LogChannel.Warning(NPCRecord.LogChannelName, $"No NPC '{NpcId.Value}' with billboards is in this world.");
        EndAction(true);
    }
}
