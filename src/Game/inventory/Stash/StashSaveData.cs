using Managers;

namespace InventorySystem;

/// <summary>The saved stash, a data container named "InventoryPersistentData": one entry per stack, in stash order.</summary>
public sealed class StashSaveData : GenericDataContainer
{
    public const string ContainerName = "InventoryPersistentData";

    public List<SerializedStashItem> Items { get; set; } = [];
}
