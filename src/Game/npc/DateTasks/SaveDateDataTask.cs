using Managers;
using WorldSetupSystem;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>
/// Stores a date with an NPC in a world set-up as the career's date record, as the date action does; a missing record,
/// or an entry of another kind under its name, is replaced by a new one.
/// </summary>
public sealed class SaveDateDataTask : ActionTask
{
    public BBParameter<string> NpcId { get; set; } = new("");

    public BBParameter<string> WorldSetupId { get; set; } = new("");

    private IDataContainerManager? dataContainers;

    protected override string? OnInit()
    {
        dataContainers = ServiceLocator.Get<IDataContainerManager>();
        return null;
    }

    protected override void OnExecute()
    {
        if (dataContainers != null)
        {
            var record = NpcDateData.ReadOrCreate(dataContainers);
            record.SetNpcId(NpcId.Value);
            record.SetLocationId(WorldSetupId.Value);
            dataContainers.UpdateGenericContainer(record);
        }

        EndAction(true);
    }
}
