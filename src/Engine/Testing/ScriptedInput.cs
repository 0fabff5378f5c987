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

    /// <summary>
    /// Holds the control a binding path names ("&lt;Keyboard&gt;/escape", "&lt;Gamepad&gt;/leftStick/up", "*/{Submit}"),
    /// or the first pressable control bound to an action ("UI/Submit") in the assets the input system knows.
    /// </summary>
    /// <exception cref="ArgumentException">When nothing pressable matches.</exception>
    public void Press(string pathOrAction) => FindPressable(pathOrAction).Press(devices, true);

    /// <summary>Lets go of what <see cref="Press(string)"/> holds for the same text.</summary>
    public void Release(string pathOrAction) => FindPressable(pathOrAction).Press(devices, false);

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

    /// <summary>Sets the right stick.</summary>
    public void SetRightStick(Vector2 value)
    {
        devices.GamepadConnected = true;
        devices.RightStick = value;
    }

    /// <summary>Moves the on-screen virtual mouse to <paramref name="position"/>.</summary>
    public void MoveVirtualPointer(Vector2 position) => devices.VirtualMousePosition = position;

    private static InputControl FindPressable(string pathOrAction)
    {
        ArgumentException.ThrowIfNullOrEmpty(pathOrAction);
        if (pathOrAction[0] is '<' or '*')
        {
            return InputControlCatalog.Resolve(pathOrAction).FirstOrDefault(c => c.CanPress)
                ?? throw new ArgumentException($"'{pathOrAction}' names no button that can be pressed here.", nameof(pathOrAction));
        }

        var action = InputSystem.Assets.Select(a => a.FindAction(pathOrAction)).FirstOrDefault(a => a != null)
            ?? throw new ArgumentException($"No input asset has the action '{pathOrAction}'; write it as \"Map/Action\".", nameof(pathOrAction));
        return action.Bindings
            .Where(b => !b.IsComposite && !b.IsPartOfComposite)
            .SelectMany(b => b.Controls)
            .FirstOrDefault(c => c.CanPress)
            ?? throw new ArgumentException($"'{pathOrAction}' has no plain binding to a button; press one of its paths instead.", nameof(pathOrAction));
    }
}
