using Managers;

namespace NPCWorldGeneratorSystem;

/// <summary>Scene events' way to place, clear and remove NPCs through the world manager.</summary>
public sealed class NpcPlacementTrigger : Component
{
    public string npcStationId = "";

    public string npcId = "";

    public void Place() => Manager()?.MoveNpcToStation(npcId, npcStationId);

    public void Clear() => Manager()?.ClearStation(npcStationId);

    public void Remove() => Manager()?.RemoveNpc(npcId);

    private static INpcWorldManager? Manager() => ServiceLocator.Get<INpcWorldManager>();
}
