using Engine.Resources;
using Managers;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>The NPC service; its career load reads the data containers, so it follows them.</summary>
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
}
