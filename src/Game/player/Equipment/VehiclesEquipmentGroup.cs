using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The group of the car that shortens travel on the map.</summary>
public sealed class VehiclesEquipmentGroup : IEquipmentGroup
{
    public string Name { get; set; } = "Vehicles";

    public int MaxCount { get; set; } = 1;

    public List<SerializableGuid> Equipped { get; set; } = [];
}
