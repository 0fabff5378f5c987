namespace PlayerSystem.EquipmentSystem;

/// <summary>The pair of shoes worn.</summary>
public sealed class ShoesEquipmentGroup() : EquipmentGroup("Shoes", 1);
