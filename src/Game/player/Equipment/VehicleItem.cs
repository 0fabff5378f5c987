using InventorySystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The scene object of a car; the world map divides travel time by its factor while it is equipped.</summary>
public sealed class VehicleItem : ItemInstanceBehaviour
{
    /// <summary>Set on the vehicle's template; positive.</summary>
    public float travelSpeedFactor = 1f;

    public override void Use(object? user, IItemStash inventory)
    {
    }

    public override void OnUse(object? user)
    {
    }

    public override void Dispose()
    {
    }
}
