namespace Engine.UI;

/// <summary>
/// What a pointer event handler is told: which pointer and button, where, and what it pressed. One object per pointer
/// is reused for every event, so a handler that keeps values must copy them.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The mouse's pointer id.</summary>
    public const int MouseId = -1;

    /// <summary>The on-screen virtual mouse's pointer id.</summary>
    public const int VirtualMouseId = -2;

    internal PointerEvent(int pointerId) => PointerId = pointerId;

    /// <summary><see cref="MouseId"/>, <see cref="VirtualMouseId"/>, or the finger's touch id (0 and up).</summary>
    public int PointerId { get; }

    /// <summary>Whether the pointer is a finger on a touch screen.</summary>
    public bool IsTouch => PointerId >= 0;

    /// <summary>The button this event is about (touches press <see cref="MouseButton.Left"/>).</summary>
    public MouseButton Button { get; internal set; }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's movement, for scroll events (positive Y: away from the user).</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The topmost object under the pointer that catches it, if any.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>The object that took the current press, if any.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>Whether the pointer is dragging something.</summary>
    public bool IsDragging { get; internal set; }
}
