using Managers;
using NPCWorldGeneratorSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Waits for the NPC record and the world's generator, then places the NPC at the station. A record without a figure
/// (an empty template path) can never be placed: the task ends with failure at once instead of waiting for ever.
/// </summary>
public sealed class GenerateNpcTask : NpcRecordTask
{
    public BBParameter<string> stationId = new("");

    protected override void OnUpdate()
    {
        if (npc.Value is not { } record)
            return;
        if (string.IsNullOrEmpty(record.templatePath))
        {
            LogChannel.Error(NpcTaskLookup.Channel, "GenerateNpcTask: NPC " + record.id + " has no template path; it cannot be placed at station " + stationId.Value);
            EndAction(false);
            return;
        }

        if (ServiceLocator.Get<INpcWorldManager>() is not { } world || !world.HasGenerator())
            return;
        LogChannel.Info(NpcTaskLookup.Channel, "Generate NPC Task: Generating NPC in station: " + stationId.Value + " with data: " + record);
        world.PlaceNpcAtStation(record, stationId.Value ?? "");
        EndAction(true);
    }
}
