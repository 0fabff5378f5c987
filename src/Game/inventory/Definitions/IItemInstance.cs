using SaveLoadSystem;

namespace InventorySystem;

/// <summary>A scene object that is one owned item.</summary>
public interface IItemInstance : IItemIdentity, IDisposable
{
    SerializableGuid InstanceId { get; }

    void SetInstanceId(SerializableGuid instanceId);

    void Use(object? user, IItemStash inventory);

    void OnUse(object? user);
}
