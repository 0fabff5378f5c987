using Managers;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Whether nobody stands at the current world's station of that id; a world without it counts as empty.</summary>
public sealed class CheckStationEmptyTask : ConditionTask
{
    public BBParameter<string> StationId { get; set; } = new("");

    protected override bool OnCheck()
    {
        if (!ServiceLocator.TryGet<INpcWorldManager>(out var worlds) || worlds.GetGenerator() is not { } generator)
            return true;
        // Checked every frame while a state waits on it: the generator's own search, no closure.
        var station = generator.FindStation(StationId.Value ?? "");
        return station is null || generator.ControllerAt(station) is null;
    }

    public override string ToString() => "Check if the station " + StationId + " is empty";
}
