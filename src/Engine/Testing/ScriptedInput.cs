using System.Numerics;
using Engine.Input;

namespace Engine.Testing;

/// <summary>Writes device state between frames, as a player would press and move.</summary>
public sealed class ScriptedInput(InputDevices devices)
{
    /// <summary>Holds <paramref name="key"/> down from the next frame on.</summary>
    public void Press(Key key) => devices.Keys.Set(key, true);

    /// <summary>Lets <paramref name="key"/> go.</summary>
    public void Release(Key key) => devices.Keys.Set(key, false);

    /// <summary>Holds a gamepad button.</summary>
    public void Press(GamepadButton button)
    {
        devices.GamepadConnected = true;
        devices.GamepadButtons.Set(button, true);
    }

    /// <summary>Lets a gamepad button go.</summary>
    public void Release(GamepadButton button) => devices.GamepadButtons.Set(button, false);

    /// <summary>Moves the pointer to <paramref name="position"/> (screen pixels).</summary>
    public void MovePointer(Vector2 position)
    {
        devices.MouseDelta += position - devices.MousePosition;
        devices.MousePosition = position;
    }

    /// <summary>Holds or releases a mouse button.</summary>
    public void SetMouseButton(MouseButton button, bool down) => devices.MouseButtons.Set(button, down);

    /// <summary>Sets the left stick.</summary>
    public void SetLeftStick(Vector2 value)
    {
        devices.GamepadConnected = true;
        devices.LeftStick = value;
    }
}
