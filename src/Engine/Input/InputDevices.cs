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

    /// <summary>
    /// What has the keyboard (a text field being edited), or null. While something has it no key reaches the actions,
    /// and a key still down when it lets go reaches them only after it has been let go: typing fires no game key.
    /// </summary>
    public object? KeyboardHolder { get; private set; }

    /// <summary><paramref name="holder"/> takes the keyboard from the actions (from any earlier holder too).</summary>
    public void HoldKeyboard(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        KeyboardHolder = holder;
    }

    /// <summary><paramref name="holder"/> gives the keyboard back; nothing when another holder has it.</summary>
    public void ReleaseKeyboard(object holder)
    {
        if (holder is null || !ReferenceEquals(KeyboardHolder, holder))
            return;
        KeyboardHolder = null;
        foreach (var key in Keys.Held)
        {
            if (!IsFunctionKey(key))
                keptFromActions.Add(key);
        }
    }

    /// <summary>
    /// Whether <paramref name="key"/> reaches the game's actions now (see <see cref="KeyboardHolder"/>). The function keys
    /// type nothing and edit nothing, so they reach the actions also while a field has the keyboard.
    /// </summary>
    public bool ReachesActions(Key key) => IsFunctionKey(key) || (KeyboardHolder is null && !keptFromActions.Contains(key));

    private static bool IsFunctionKey(Key key) => key is >= Key.F1 and <= Key.F12;

    /// <summary>Whether a key that reaches the actions is down now or went down this frame.</summary>
    public bool AnyKeyReachesActions
    {
        get
        {
            if (!Keys.AnyDown)
                return false;
            if (KeyboardHolder != null)
                return Keys.Held.Any(IsFunctionKey);
            if (keptFromActions.Count == 0)
                return true;
            foreach (var key in Keys.Held)
            {
                if (!keptFromActions.Contains(key))
                    return true;
            }

            return Keys.AnyPressed;
        }
    }

    private readonly HashSet<Key> keptFromActions = [];

    /// <summary>Makes this frame's state the previous state and clears per-frame deltas.</summary>
    internal void EndFrame()
    {
        if (keptFromActions.Count > 0)
            keptFromActions.RemoveWhere(key => !Keys.IsHeld(key));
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
        keptFromActions.Clear();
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
