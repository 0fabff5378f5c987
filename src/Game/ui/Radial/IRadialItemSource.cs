using Managers;
using SaveLoadSystem;

namespace UI.Radial;

/// <summary>
/// What the required-item lock asks of the item catalogue and the player's stash. The inventory service registers
/// under it; until it does, an option that requires an item is not locked by that item.
/// </summary>
public interface IRadialItemSource : IService
{
    /// <summary>The catalogue's id of the item named <paramref name="itemName"/>; false when the catalogue has none.</summary>
    bool TryGetItemId(string itemName, out SerializableGuid itemId);

    /// <summary>Whether the player's stash holds the item; null when there is no stash.</summary>
    bool? StashHolds(SerializableGuid itemId);
}
