using Managers;
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>The item catalogue: every item the player can own, looked up by GUID, name or label.</summary>
public interface IItemDataContainer : IService
{
    bool Contains(SerializableGuid guid);

    /// <summary>The GUID of <paramref name="itemName"/>; false and the empty GUID for a name the catalogue lacks.</summary>
    bool TryGetGuid(string itemName, out SerializableGuid guid);

    bool HasLabel(string label);

    /// <summary>The item of <paramref name="guid"/>; a GUID the catalogue lacks is a <see cref="KeyNotFoundException"/>, so test <see cref="Contains"/> first.</summary>
    ItemData GetByGuid(SerializableGuid guid);

    /// <summary>The item named <paramref name="itemName"/>; a name the catalogue lacks is a <see cref="KeyNotFoundException"/>.</summary>
    ItemData GetByName(string itemName);

    /// <summary>The first item whose GUID text (32 upper-case hexadecimal digits) equals <paramref name="hashString"/>, or null.</summary>
    ItemData? GetByGuidString(string hashString);

    IReadOnlyList<SerializableGuid> GetGuidsByLabel(string label);

    IEnumerable<ItemData> GetItemsByLabel(string label);

    IReadOnlyList<ItemData> GetAll();

    string Describe();

    IReadOnlyList<string> GetLabels();

    /// <summary>The item of <paramref name="guid"/>, without failing when the catalogue lacks it.</summary>
    bool TryGetItem(SerializableGuid guid, [NotNullWhen(true)] out ItemData? item)
    {
        item = Contains(guid) ? GetByGuid(guid) : null;
        return item != null;
    }
}
