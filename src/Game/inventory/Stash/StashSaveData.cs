using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>The saved stash, a data container named "InventoryPersistentData": one entry per stack, in stash order.</summary>
public sealed class StashSaveData : GenericDataContainer
{
    public const string ContainerName = "InventoryPersistentData";

    [JsonRequired]
    public List<SerializedStashItem> Items { get; set; } = [];

    public override void Check(SaveCheck check)
    {
        // Only the rules every record follows: each stack states its own, and a stack listed twice is skipped on load.
    }
}
