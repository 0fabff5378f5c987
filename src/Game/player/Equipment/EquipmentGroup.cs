using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The three properties every group supplies, with the group's starting values; the behaviour is <see cref="IEquipmentGroup"/>'s.</summary>
public abstract class EquipmentGroup(string name, int maxCount) : IEquipmentGroup
{
    public string Name { get; set; } = name;

    public int MaxCount { get; set; } = maxCount;

    public List<SerializableGuid> Equipped { get; set; } = [];
}
