using SaveLoadSystem;

namespace InventorySystem;

/// <summary>The scene object of one owned <see cref="ItemCategory.World"/> item (a piece of furniture, a car).</summary>
public abstract class ItemInstanceBehaviour : Component, IItemInstance
{
    public SerializableGuid ItemGuid { get; private set; }

    public SerializableGuid InstanceId { get; private set; }

    public void SetItemGuid(SerializableGuid guid) => ItemGuid = guid;

    public void SetInstanceId(SerializableGuid instanceId) => InstanceId = instanceId;

    public abstract void Use(object? user, IItemStash inventory);

    public abstract void OnUse(object? user);

    public abstract void Dispose();
}
