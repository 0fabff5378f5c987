namespace UI.Widgets;

/// <summary>What a pointer event carries: where the pointer is (screen pixels) and which button acted.</summary>
public readonly record struct PointerInfo(Vector2 Position, MouseButton Button);
