using Engine.Resources;
using Managers;
using NPCBehaviorSystem.NPC_Ragdolls;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>The NPC service, its career load following the data containers it reads; and the ragdoll's developer screen.</summary>
public sealed class NPCModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<INPCManager, NPCManager>().At(22, nameof(DataManager), nameof(DataContainerManager)),
    ];

    // The first career load then finds the library read.
    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("NPC library", static () => Resources.Preload<NPCLibraryAsset>(NPCLibraryAsset.ResourceName)),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(RagdollShowcase.Switch, RagdollShowcase.RunFromArguments),
    ];
}
