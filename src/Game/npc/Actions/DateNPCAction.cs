using Managers;
using Newtonsoft.Json;
using util.NPCSystem;
using WorldSetupSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// Takes the NPC out: the date (the NPC and the world) is stored for the date service, the interaction ends and the
/// world of the date is loaded, where its date station seats the two.
/// </summary>
public class DateNPCAction : NPCInteractionActionBase
{
    /// <summary>The world of the date.</summary>
    public string worldSetupId = "";

    public DateStationConfig dateStations = new();

    [JsonIgnore]
    public string npcId = "";

    protected override void OnStart()
    {
        npcId = npcRecord?.id ?? "";
        var containers = ServiceLocator.Get<IDataContainerManager>();
        var worlds = ServiceLocator.Get<IWorldSetupService>();
        var date = NpcDateData.ReadOrCreate(containers);
        date.SetNpcId(npcId);
        date.SetLocationId(worldSetupId);
        containers?.UpdateGenericContainer(date);
        Complete();
        Controller?.HideMenu();
        if (worlds is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The date with {npcId} is stored, but there is no world service to go to {worldSetupId}.");
            return;
        }

        Engine.Loop.TaskExtensions.Forget(worlds.SwitchWorld(worldSetupId, false), "going to a date");
    }
}
