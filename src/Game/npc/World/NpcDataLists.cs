using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.NPCInteractionActions;
using util.NPCSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>
/// The NPC data one world uses, beside its generator for a maintainer to read: the brains its stations declare, the
/// known NPCs whose station lies here, the stranger pool of its theme and that pool's categories, and the actions
/// every NPC offers. Refilled each time the world is constructed; nothing reads it back.
/// </summary>
public sealed class NpcDataLists : Component
{
    public List<NPCBrainDefinition> brains = [];
    public List<NPCRecord> npcs = [];
    public List<NPCPoolAsset> pools = [];
    public List<NPCPoolCategory> poolCategories = [];
    public List<INPCInteractionAction> actions = [];

    /// <summary>Takes the lists from <paramref name="generator"/>'s stations and <paramref name="npcManager"/>'s registry (none without it).</summary>
    public void Fill(NpcWorldGenerator generator, INPCManager? npcManager)
    {
        ArgumentNullException.ThrowIfNull(generator);
        brains = [.. generator.stations.SelectMany(s => s.setup?.brains ?? []).Distinct()];
        var registry = npcManager?.GetRegistry();
        npcs = registry?.records.FindAll(r => r.station.sceneName == generator.CurrentWorld) ?? [];
        pools = registry?.pools.FindAll(p => p.theme == generator.strangerTheme) ?? [];
        poolCategories = [.. pools.SelectMany(p => p.categories)];
        actions = [.. registry?.defaultActions ?? []];
    }
}
