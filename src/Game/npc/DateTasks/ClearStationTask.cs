using Managers;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Clear a station from any NPC inside of it; an empty station stays empty.</summary>
public sealed class ClearStationTask : ActionTask
{
    public BBParameter<string> StationId { get; set; } = new("");

    protected override void OnExecute()
    {
        ServiceLocator.Get<INpcWorldManager>()?.ClearStation(StationId.Value);
        EndAction(true);
    }
}
