using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>The services the date workers read, each fetched on first use.</summary>
internal struct DateServices
{
    public INpcWorldManager? NpcWorld { get; private set; }

    public IDataContainerManager? DataContainers { get; private set; }

    public INpcDateService? DateService { get; private set; }

    public void Fetch()
    {
        NpcWorld ??= ServiceLocator.Get<INpcWorldManager>();
        DataContainers ??= ServiceLocator.Get<IDataContainerManager>();
        DateService ??= ServiceLocator.Get<INpcDateService>();
    }

    /// <summary>The first NPC the current world's generator spawned with that record id; null when it is not here.</summary>
    public readonly NpcController? SpawnedNpc(string npcId) =>
        NpcWorld?.GetGenerator()?.SpawnedControllers.Find(c => c.Record?.id == npcId);
}
