using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The group of the pair of shoes worn.</summary>
public sealed class ShoesEquipmentGroup : IEquipmentGroup
{
    public string Name { get; set; } = "Shoes";

    public int MaxCount { get; set; } = 1;

    public List<SerializableGuid> Equipped { get; set; } = [];
}
