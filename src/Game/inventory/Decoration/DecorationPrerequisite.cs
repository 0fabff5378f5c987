namespace InventorySystem.Decoration;

/// <summary>A stat the player must reach for a decoration: the stat's type name ("FameStat") and the least value.</summary>
public sealed record DecorationPrerequisite(string Stat, float Value);
