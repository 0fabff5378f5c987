namespace Engine.Input;

/// <summary>One finger on the screen this frame.</summary>
/// <param name="Id">Stays the same from the touch's start to its end.</param>
/// <param name="Position">Screen pixels, origin top left.</param>
/// <param name="Began">Whether the finger came down this frame.</param>
/// <param name="Ended">Whether it lifted this frame (it is gone next frame).</param>
public readonly record struct TouchPoint(int Id, Vector2 Position, bool Began, bool Ended);
