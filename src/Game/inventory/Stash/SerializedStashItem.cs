using SaveLoadSystem;

namespace InventorySystem;

/// <summary>One saved stack: the item and its quantity (1 for an item that does not stack).</summary>
public sealed class SerializedStashItem : ISaveChecked
{
    public SerializableGuid Guid { get; set; }

    public int Quantity { get; set; }

    /// <summary>
    /// Every stack is of a catalogue item, whose GUID is never empty; the item is not looked up, since one the
    /// catalogue no longer knows is kept in the save by design.
    /// </summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Guid == SerializableGuid.Empty)
            check.Fail(nameof(Guid), "is missing");
        check.AtLeast(Quantity, 0, nameof(Quantity));
    }
}
