using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPC_Ragdolls;
using NPCWorldGeneratorSystem;
using SaveLoadSystem;
using util.DialogSystem;
using util.DialogSystem.UI;

namespace util.NPCSystem;

/// <summary>The NPC service with the chat panel of free conversations, its career load following the data containers it reads, the world manager after it, the default controller template; and the developer screens of the ragdoll and the worlds' NPCs.</summary>
public sealed class NPCModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The chat panel of free conversations joins the UI service's shared panels here: after its database is
        // registered, before it initialises.
        new ServiceRow(nameof(NPCManager), typeof(INPCManager), static () =>
        {
            DialogPanelTemplate.Register();
            return new NPCManager();
        }).At(22, nameof(DataManager), nameof(DataContainerManager)),
        ServiceRow.Of<INpcWorldManager, NpcWorldManager>().At(23, nameof(NPCManager)),
    ];

    // The first career load then finds the library read; the dialogue trees its records name are left to the loop,
    // which alone may load graphs, and only once the game's node and task kinds are registered.
    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("NPC library", static () => DialogueTreeReadAhead.Read<NPCLibraryAsset>(NPCLibraryAsset.ResourceName)),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(RagdollShowcase.Switch, RagdollShowcase.RunFromArguments),
        new(NpcShowcase.Switch, NpcShowcase.RunFromArguments),
        new(NPCBehaviorSystem.NPCBrains.NpcBrainShowcase.Switch, NPCBehaviorSystem.NPCBrains.NpcBrainShowcase.RunFromArguments),
    ];

    public void RegisterScenes(SceneManager scenes) => NpcControllerTemplate.Register();
}
