using System.Numerics;

namespace Engine.Input;

/// <summary>The raw state of keyboard, mouse, gamepad and virtual mouse, written by the backend or a scripted device.</summary>
public sealed class InputDevices
{
    /// <summary>Keyboard keys.</summary>
    public ButtonSet<Key> Keys { get; } = new();

    /// <summary>Mouse buttons.</summary>
    public ButtonSet<MouseButton> MouseButtons { get; } = new();

    /// <summary>Gamepad buttons.</summary>
    public ButtonSet<GamepadButton> GamepadButtons { get; } = new();

    /// <summary>Pointer position in screen pixels, origin top left.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pointer movement since the last frame, in pixels.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Wheel movement this frame (positive: away from the user).</summary>
    public Vector2 MouseScroll { get; set; }

    /// <summary>Whether a gamepad is connected.</summary>
    public bool GamepadConnected { get; set; }

    /// <summary>Left stick, each axis in -1..1, +Y up.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>Right stick, each axis in -1..1, +Y up.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>Left trigger in 0..1.</summary>
    public float LeftTrigger { get; set; }

    /// <summary>Right trigger in 0..1.</summary>
    public float RightTrigger { get; set; }

    /// <summary>Buttons of the on-screen virtual mouse, written by whatever drives it (never by the backend).</summary>
    public ButtonSet<MouseButton> VirtualMouseButtons { get; } = new();

    /// <summary>Position of the on-screen virtual mouse in screen pixels.</summary>
    public Vector2 VirtualMousePosition { get; set; }

    /// <summary>Characters typed this frame, for text fields.</summary>
    public List<char> TypedCharacters { get; } = [];

    /// <summary>Fingers on a touch screen, written by a backend that has one (or a scripted device).</summary>
    public TouchSet Touches { get; } = new();

    /// <summary>Makes this frame's state the previous state and clears per-frame deltas.</summary>
    internal void EndFrame()
    {
        Keys.EndFrame();
        MouseButtons.EndFrame();
        GamepadButtons.EndFrame();
        VirtualMouseButtons.EndFrame();
        MouseDelta = Vector2.Zero;
        MouseScroll = Vector2.Zero;
        TypedCharacters.Clear();
        Touches.EndFrame();
    }

    /// <summary>Releases everything.</summary>
    internal void Clear()
    {
        Keys.Clear();
        MouseButtons.Clear();
        GamepadButtons.Clear();
        VirtualMouseButtons.Clear();
        MouseDelta = Vector2.Zero;
        MouseScroll = Vector2.Zero;
        LeftStick = RightStick = Vector2.Zero;
        LeftTrigger = RightTrigger = 0f;
        TypedCharacters.Clear();
        Touches.Clear();
    }
}
