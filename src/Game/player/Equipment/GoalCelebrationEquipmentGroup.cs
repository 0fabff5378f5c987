using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The group of the goal celebrations the match offers.</summary>
public sealed class GoalCelebrationEquipmentGroup : IEquipmentGroup
{
    public string Name { get; set; } = "GoalCelebration";

    public int MaxCount { get; set; } = 3;

    public List<SerializableGuid> Equipped { get; set; } = [];
}
