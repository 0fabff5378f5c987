namespace Engine.Testing;

/// <summary>Writes device state between frames, as a player would press and move.</summary>
public sealed class ScriptedInput(InputDevices devices)
{
    /// <summary>Holds <paramref name="key"/> down from the next frame on.</summary>
    public void Press(Key key) => devices.Keys.Set(key, true);

    /// <summary>Lets <paramref name="key"/> go.</summary>
    public void Release(Key key) => devices.Keys.Set(key, false);

    /// <summary>Presses and lets go of <paramref name="key"/> within the next frame, as a quick tap falls between two polls.</summary>
    public void Tap(Key key)
    {
        devices.Keys.Set(key, true);
        devices.Keys.Set(key, false);
    }

    /// <summary>Presses and lets go of a gamepad button within the next frame.</summary>
    public void Tap(GamepadButton button)
    {
        devices.GamepadConnected = true;
        devices.GamepadButtons.Set(button, true);
        devices.GamepadButtons.Set(button, false);
    }

    /// <summary>Types <paramref name="text"/> in the next frame, as the keyboard's character stream would deliver it.</summary>
    public void Type(string text) => devices.TypedCharacters.AddRange(text);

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

    /// <summary>Moves the pointer to <paramref name="position"/> and presses and lets go of <paramref name="button"/> within the next frame.</summary>
    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MovePointer(position);
        devices.MouseButtons.Set(button, true);
        devices.MouseButtons.Set(button, false);
    }

    /// <summary>Turns the mouse wheel by <paramref name="amount"/> in the next frame (positive Y: away from the user).</summary>
    public void Scroll(Vector2 amount) => devices.MouseScroll += amount;

    /// <summary>Puts finger <paramref name="id"/> on the screen at <paramref name="position"/>, or moves it there.</summary>
    public void Touch(int id, Vector2 position) => devices.Touches.Set(id, position);

    /// <summary>Lifts finger <paramref name="id"/>.</summary>
    public void EndTouch(int id) => devices.Touches.End(id);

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
