using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// The behaviour of a <see cref="ItemCategory.Virtual"/> item, authored in the catalogue and shared by every user:
/// nothing in a definition is per player.
/// </summary>
public abstract class ItemDefinition : IUsableItem
{
    public event Action<ItemUsedArgs>? ItemUsed;

    /// <summary>The item's GUID, equal to its <see cref="ItemData.Guid"/>; the catalogue sets it when it loads.</summary>
    [JsonIgnore]
    public SerializableGuid Guid { get; private set; }

    [JsonIgnore]
    public SerializableGuid ItemGuid => Guid;

    public void SetGuid(SerializableGuid guid) => Guid = guid;

    /// <summary>Runs the item's own use, then tells the listeners.</summary>
    public void Use(object? user, IItemStash inventory)
    {
        ArgumentNullException.ThrowIfNull(inventory);
        OnUse(user, inventory);
        ItemUsed?.Invoke(new ItemUsedArgs(user, Guid));
    }

    protected abstract void OnUse(object? user, IItemStash inventory);
}
