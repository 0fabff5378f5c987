namespace UI.Widgets;

/// <summary>A navigation move on a slot: the slot and the direction moved (x right, y up).</summary>
public readonly record struct SlotMoveEvent(SelectableSlot Slot, Vector2 Direction);

/// <summary>A pointer event on a slot.</summary>
public readonly record struct SlotPointerEvent(SelectableSlot Slot, PointerInfo Pointer);
