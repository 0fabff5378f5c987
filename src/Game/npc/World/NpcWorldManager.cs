using Managers;
using util.NPCSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>Hands the current world's generator to the game; the generator registers itself when its world is built.</summary>
public sealed class NpcWorldManager : INpcWorldManager
{
    private NpcWorldGenerator? generator;
    private INPCManager? npcManager;

    public void Initialize() => npcManager = ServiceLocator.Get<INPCManager>();

    public void Deinitialize()
    {
    }

    public Task LoadAsync() => Task.CompletedTask;

    public void ResetForMenu()
    {
    }

    public void Register(NpcWorldGenerator generator) => this.generator = generator;

    public void Unregister(NpcWorldGenerator generator)
    {
        if (ReferenceEquals(this.generator, generator))
            this.generator = null;
    }

    public NpcWorldGenerator? GetGenerator() => HasGenerator() ? generator : null;

    public void MoveNpcToStation(string npcId, string npcStationID)
    {
        if (npcManager?.GetNpc(npcId) is { } record)
            GetGenerator()?.PlaceRecord(record, npcStationID);
    }

    public void ClearStation(string npcStationID) => GetGenerator()?.ClearStation(npcStationID);

    public void RemoveNpc(string npcId) => GetGenerator()?.RemoveNpc(npcId);

    // A world torn down without its deconstruct (a failed load) leaves a destroyed generator behind.
    public bool HasGenerator() => generator is { IsDestroyed: false };

    public NPCRecord? GenerateNpc() => GetGenerator()?.CreateStranger("yusyus");

    public void PlaceNpcAtStation(NPCRecord record, string npcStationID) => GetGenerator()?.PlaceRecord(record, npcStationID);

    public void ResetPools() => npcManager?.ResetPools();
}
