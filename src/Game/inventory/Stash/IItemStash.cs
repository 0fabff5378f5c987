using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// Everything the player owns: one stack per item, in order of first acquisition. Refused operations raise an
/// <see cref="ItemStashException"/> with the stash's fixed text and change nothing.
/// </summary>
public interface IItemStash
{
    /// <summary>Raised after every successful add and remove.</summary>
    event Action? Changed;

    /// <summary>The catalogue's item of <paramref name="guid"/>; refused for a GUID the catalogue lacks.</summary>
    ItemData GetItemData(SerializableGuid guid);

    IReadOnlyList<ItemStack> GetStacks();

    bool TryGetStack(SerializableGuid guid, [NotNullWhen(true)] out ItemStack? stack);

    /// <summary>Uses one unit: a virtual item through its definition; the stash itself removes nothing.</summary>
    void Use(object? user, SerializableGuid guid);

    /// <summary>Adds one unit.</summary>
    void Add(SerializableGuid guid);

    /// <summary>Adds one unit of the item named <paramref name="itemName"/>.</summary>
    void Add(string itemName);

    /// <summary>Removes one unit; true when one was removed.</summary>
    bool Remove(SerializableGuid guid);

    bool Remove(string itemName);
}
