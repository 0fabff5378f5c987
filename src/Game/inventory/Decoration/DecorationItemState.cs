namespace InventorySystem.Decoration;

/// <summary>What the panel shows of one candidate: owned (and how many; -1 when not), standing on this spot, affordable.</summary>
public readonly record struct DecorationItemState(bool IsOwned, int Count, bool IsPlacedHere, bool CanBuy);
