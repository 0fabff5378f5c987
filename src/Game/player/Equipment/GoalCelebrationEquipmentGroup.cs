namespace PlayerSystem.EquipmentSystem;

/// <summary>The goal celebrations the match offers.</summary>
public sealed class GoalCelebrationEquipmentGroup() : EquipmentGroup("GoalCelebration", 3);
