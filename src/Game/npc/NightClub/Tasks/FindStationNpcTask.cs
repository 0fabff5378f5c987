using Managers;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem.Night_Club_Tasks;

/// <summary>
/// Puts the NPC standing at a station of the current world into the blackboard's "Npc Controller" (none when nobody
/// stands there); ends with success either way.
/// </summary>
public sealed class FindStationNpcTask : ActionTask
{
    public const string NpcControllerVariable = "Npc Controller";

    public BBParameter<string> StationId { get; set; } = new("");

    /// <summary>Where the NPC found goes: the variable <see cref="NpcControllerVariable"/> unless the graph binds another.</summary>
    public BBParameter<NpcController?> NpcController { get; set; } = BBParameter<NpcController?>.Bound(NpcControllerVariable);

    protected override void OnExecute()
    {
        string id = StationId.Value;
        NpcController.Value = ServiceLocator.Get<INpcWorldManager>()?.GetGenerator()?.SpawnedControllers.Find(c => c.station?.StationId == id);
        EndAction(true);
    }
}
