namespace InventorySystem.Decoration;

/// <summary>One candidate of the spot being decorated, at its position among the candidates.</summary>
public sealed record DecorationDisplayItem(int Index, ItemData Item, DecorationItemState State);
