using SaveLoadSystem;

namespace InventorySystem;

/// <summary>One item an <see cref="ItemListAsset"/> offers.</summary>
public sealed record ItemListEntry(SerializableGuid Guid, string ItemName);

/// <summary>The items a shop, vending machine or decoration spot offers, in order, over one catalogue.</summary>
public sealed class ItemListAsset(IItemDataContainer container, IReadOnlyList<ItemListEntry> entries)
{
    public IItemDataContainer Container { get; } = container;

    public IReadOnlyList<ItemListEntry> Entries { get; } = entries;

    /// <summary>The entries' items, evaluated lazily; an entry whose GUID the catalogue lacks fails when reached.</summary>
    public IEnumerable<ItemData> GetItems() => Entries.Select(e => Container.GetByGuid(e.Guid));
}
