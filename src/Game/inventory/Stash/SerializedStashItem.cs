using SaveLoadSystem;

namespace InventorySystem;

/// <summary>One saved stack: the item and its quantity (1 for an item that does not stack).</summary>
public sealed class SerializedStashItem
{
    public SerializableGuid Guid { get; set; }

    public int Quantity { get; set; }
}
