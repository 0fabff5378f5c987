/*
 * Builds one fixed list of controls for the keyboard, mouse, gamepad and virtual mouse when the
 * type is initialized, then answers path lookups from those lists. Resolve splits a path with
 * TrySplit, lets Candidates pick the lists for its layout, and filters them by name or usage. The
 * controls hold no input state: their delegates read from, or write to, the InputDevices passed on
 * each call. Values come back as a Vector2 whatever the control's kind, with scalars in X.
 */
using System.Text;

namespace Engine.Input;

/// <summary>
/// Every control the devices offer, and the resolution of binding paths ("&lt;Keyboard&gt;/w", "&lt;Gamepad&gt;/leftStick/up",
/// "*/{Submit}") to them. Layouts without a desktop device (touch, pen, joystick, XR) resolve to nothing and stay inert.
/// </summary>
internal static class InputControlCatalog
{
    /// <summary>
    /// The lowest value that counts as pressed: 0.5 passes IsPressed, 0.49 does not.
    /// </summary>
    private const float PressPoint = 0.5f;

    /// <summary>
    /// Only IsKnownLayout consults these names. Candidates lets them fall to its empty default,
    /// which is how a path can be known and still resolve to nothing.
    /// </summary>
    private static readonly string[] inertLayouts = ["Touchscreen", "Pen", "Joystick", "XRController"];
    /// <summary>
    /// These layout names are synonyms here: a path written for one of them resolves against the
    /// same gamepad list as the others.
    /// </summary>
    private static readonly string[] gamepadLayouts = ["Gamepad", "XInputController", "DualShockGamepad"];
    /// <summary>
    /// The part of the mouse list that a "Pointer" path can reach. The names must match those in
    /// BuildMouse exactly, since this comparison is case-sensitive.
    /// </summary>
    private static readonly string[] pointerControls = ["position", "delta", "press"];

    /// <summary>
    /// Lists are filled by static initializers, which run in textual order, so a builder must not
    /// rely on a static field declared below its own list.
    /// </summary>
    private static readonly List<InputControl> keyboard = BuildKeyboard();
    private static readonly List<InputControl> mouse = BuildMouse();
    private static readonly List<InputControl> gamepad = BuildGamepad();
    private static readonly List<InputControl> virtualMouse = BuildVirtualMouse();

    /// <summary>The controls <paramref name="path"/> names; empty for inert or unknown layouts.</summary>
    public static IReadOnlyList<InputControl> Resolve(string path)
    {
        // A path that does not split gives an empty list rather than an exception, the same result
        // as an unknown layout.
        if (!TrySplit(path, out string layout, out string control))
            return [];
        var candidates = Candidates(layout);
        if (control.StartsWith('{') && control.EndsWith('}'))
        {
            string usage = control[1..^1];
            return [.. candidates.Where(c => c.Usages.Contains(usage, StringComparer.OrdinalIgnoreCase))];
        }

        return [.. candidates.Where(c => string.Equals(c.Name, control, StringComparison.OrdinalIgnoreCase))];
    }

    /// <summary>
    /// The keys and buttons a player can bind on <paramref name="device"/>: every key, the mouse buttons, the gamepad's
    /// buttons, d-pad directions and triggers (no positions, sticks or catch-alls such as "anyKey").
    /// </summary>
    public static IEnumerable<InputControl> Bindable(InputDeviceType device) => device switch
    {
        InputDeviceType.Keyboard => keyboard.Where(c => c.Name != "anyKey"),
        InputDeviceType.Mouse => mouse.Where(c => c.Kind == ControlValueKind.Button && c.Name != "press"),
        InputDeviceType.Gamepad => gamepad.Where(c => c.Kind == ControlValueKind.Button || c.Name.EndsWith("Trigger", StringComparison.Ordinal)),
        _ => [],
    };

    /// <summary>Whether <paramref name="path"/> names a layout this engine knows, whether or not it has a device here.</summary>
    public static bool IsKnownLayout(string path)
    {
        // Only the layout is judged, so "<Keyboard>/nosuchkey" still passes; a malformed path does
        // not.
        if (!TrySplit(path, out string layout, out _))
            return false;
        return layout == "*" || layout is "Keyboard" or "Mouse" or "Pointer" or "VirtualMouse"
            || gamepadLayouts.Contains(layout) || inertLayouts.Contains(layout);
    }

    /// <summary>The prompt text of a path: the control's display name, a usage's name, or the path's words for inert controls.</summary>
    public static string DisplayString(string path)
    {
        if (!TrySplit(path, out _, out string control))
            return path;
        // A usage is shown by its own name, since the controls behind it may carry different texts
        // on different devices.
        if (control.StartsWith('{') && control.EndsWith('}'))
            return control[1..^1];
        var found = Resolve(path);
        return found.Count > 0 ? found[0].DisplayName : Words(control.Replace("*", "", StringComparison.Ordinal));
    }

    /// <summary>"leftStick/up" to "Left Stick Up", "f9" to "F9", "dpad" to "D-Pad", "digit1" to "1".</summary>
    public static string Words(string name)
    {
        var text = new StringBuilder();
        foreach (string segment in name.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Separates segments only; the first gets no leading space.
            if (text.Length > 0)
                text.Append(' ');
            if (segment.Equals("dpad", StringComparison.OrdinalIgnoreCase))
            {
                text.Append("D-Pad");
                continue;
            }

            // The length of 6 limits this to "digit" plus a single character, which is then shown
            // alone.
            if (segment.StartsWith("digit", StringComparison.OrdinalIgnoreCase) && segment.Length == 6)
            {
                text.Append(segment[5]);
                continue;
            }

            // Starts a new word at each capital after the first character. Digits are not
            // capitals, so "f9" becomes "F9" and not "F 9".
            for (int i = 0; i < segment.Length; i++)
            {
                char c = segment[i];
                if (i == 0)
                    text.Append(char.ToUpperInvariant(c));
                else if (char.IsUpper(c))
                    text.Append(' ').Append(c);
                else
                    text.Append(c);
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Splits at the first slash only, so "&lt;Gamepad&gt;/leftStick/up" gives layout "Gamepad" and
    /// control "leftStick/up". On a false return the outputs are not meaningful: control may
    /// already be filled when the head is rejected.
    /// </summary>
    private static bool TrySplit(string path, out string layout, out string control)
    {
        layout = control = "";
        int slash = path.IndexOf('/', StringComparison.Ordinal);
        // Refuses a path with no slash, nothing before it, or nothing after it.
        if (slash <= 0 || slash == path.Length - 1)
            return false;
        string head = path[..slash];
        control = path[(slash + 1)..];
        if (head == "*")
        {
            layout = head;
            return true;
        }

        // Three characters is the shortest head with a name between the angle brackets; "<>" is
        // refused.
        if (head.Length < 3 || head[0] != '<' || head[^1] != '>')
            return false;
        layout = head[1..^1];
        return true;
    }

    /// <summary>
    /// Layout names are compared with case, so "&lt;keyboard&gt;/w" finds nothing. The order of the
    /// "*" chain decides the order of Resolve's results, and thereby which control DisplayString
    /// shows.
    /// </summary>
    private static IEnumerable<InputControl> Candidates(string layout)
    {
        if (layout == "*")
            return keyboard.Concat(mouse).Concat(gamepad).Concat(virtualMouse);
        if (gamepadLayouts.Contains(layout))
            return gamepad;
        return layout switch
        {
            "Keyboard" => keyboard,
            "Mouse" => mouse,
            "Pointer" => mouse.Where(c => pointerControls.Contains(c.Name)),
            "VirtualMouse" => virtualMouse,
            _ => [],
        };
    }

    /// <summary>
    /// Gives a button the shared vector form: held is (1, 0), released is (0, 0).
    /// </summary>
    private static Vector2 Button(bool held) => new(held ? 1f : 0f, 0f);

    private static List<InputControl> BuildKeyboard()
    {
        var list = new List<InputControl>();
        foreach (var key in Enum.GetValues<Key>())
        {
            // None stands for no key and would otherwise become a bindable control.
            if (key == Key.None)
                continue;
            string enumName = key.ToString();
            // Lowers only the first letter to get the path name: Escape becomes "escape".
            string name = char.ToLowerInvariant(enumName[0]) + enumName[1..];
            string[] usages = key switch
            {
                Key.Enter => ["Submit"],
                Key.Escape => ["Cancel"],
                _ => [],
            };
            // Holding a key reads as 1 only while ReachesActions lets that key through. The
            // scripted press skips that test and sets the key state directly.
            list.Add(new InputControl(
                InputDevice.Keyboard, name, Words(name), ControlValueKind.Button,
                d => Button(d.Keys.WasDown(key) && d.ReachesActions(key)), (d, down) => d.Keys.Set(key, down), usages)
            {
                // Repeats the ReachesActions test, so that a key held back from actions does not
                // report going down either.
                WentDownReader = d => d.Keys.WasPressed(key) && d.ReachesActions(key),
            });
        }

        // Has no press delegate, so Press throws for it, and no WentDownReader, so WentDown stays
        // false.
        list.Add(new InputControl(InputDevice.Keyboard, "anyKey", "Any Key", ControlValueKind.Button, d => Button(d.AnyKeyReachesActions)));
        return list;
    }

    /// <summary>
    /// Position, delta and scroll are read-only. "press" reads as held while any mouse button is
    /// down, yet a scripted press sets the left button; Bindable leaves it out.
    /// </summary>
    private static List<InputControl> BuildMouse() =>
    [
        new(InputDevice.Mouse, "position", "Position", ControlValueKind.Vector2, d => d.MousePosition, null, "Point"),
        new(InputDevice.Mouse, "delta", "Delta", ControlValueKind.Vector2, d => d.MouseDelta),
        new(InputDevice.Mouse, "scroll", "Scroll", ControlValueKind.Vector2, d => d.MouseScroll),
        MouseButtonControl(InputDevice.Mouse, "leftButton", MouseButton.Left, static d => d.MouseButtons),
        MouseButtonControl(InputDevice.Mouse, "rightButton", MouseButton.Right, static d => d.MouseButtons),
        MouseButtonControl(InputDevice.Mouse, "middleButton", MouseButton.Middle, static d => d.MouseButtons),
        new(InputDevice.Mouse, "press", "Press", ControlValueKind.Button, d => Button(d.MouseButtons.AnyDown), (d, down) => d.MouseButtons.Set(MouseButton.Left, down)),
    ];

    private static List<InputControl> BuildVirtualMouse() =>
    [
        new(InputDevice.VirtualMouse, "position", "Position", ControlValueKind.Vector2, d => d.VirtualMousePosition, null, "Point"),
        MouseButtonControl(InputDevice.VirtualMouse, "leftButton", MouseButton.Left, static d => d.VirtualMouseButtons),
        MouseButtonControl(InputDevice.VirtualMouse, "rightButton", MouseButton.Right, static d => d.VirtualMouseButtons),
        MouseButtonControl(InputDevice.VirtualMouse, "middleButton", MouseButton.Middle, static d => d.VirtualMouseButtons),
    ];

    /// <summary>
    /// The set delegate is called on every read and press, so one helper serves both the mouse and
    /// the virtual mouse and uses the button set of the devices passed in.
    /// </summary>
    private static InputControl MouseButtonControl(InputDevice device, string name, MouseButton button, Func<InputDevices, ButtonSet<MouseButton>> set) =>
        new(device, name, Words(name), ControlValueKind.Button, d => Button(set(d).WasDown(button)), (d, down) => set(d).Set(button, down))
        {
            WentDownReader = d => set(d).WasPressed(button),
        };

    private static List<InputControl> BuildGamepad()
    {
        var list = new List<InputControl>
        {
            PadButton("buttonSouth", GamepadButton.South, "Submit"),
            PadButton("buttonEast", GamepadButton.East, "Cancel"),
            PadButton("buttonWest", GamepadButton.West),
            PadButton("buttonNorth", GamepadButton.North),
            PadButton("leftShoulder", GamepadButton.LeftShoulder),
            PadButton("rightShoulder", GamepadButton.RightShoulder),
            PadButton("start", GamepadButton.Start),
            PadButton("select", GamepadButton.Select),
            PadButton("leftStickPress", GamepadButton.LeftStickPress),
            PadButton("rightStickPress", GamepadButton.RightStickPress),
            Trigger("leftTrigger", GamepadButton.LeftTrigger, static d => d.LeftTrigger, static (d, v) => d.LeftTrigger = v),
            Trigger("rightTrigger", GamepadButton.RightTrigger, static d => d.RightTrigger, static (d, v) => d.RightTrigger = v),
        };
        // The setters replace the whole stick vector, which the scripted presses in AddStick
        // depend on.
        AddStick(list, "leftStick", static d => d.LeftStick, static (d, v) => d.LeftStick = v);
        AddStick(list, "rightStick", static d => d.RightStick, static (d, v) => d.RightStick = v);
        // The vector form cannot be pressed by script; the four direction buttons below it can,
        // and Dpad reads the same button states.
        list.Add(new InputControl(InputDevice.Gamepad, "dpad", "D-Pad", ControlValueKind.Vector2, Dpad));
        list.Add(PadButton("dpad/up", GamepadButton.DpadUp));
        list.Add(PadButton("dpad/down", GamepadButton.DpadDown));
        list.Add(PadButton("dpad/left", GamepadButton.DpadLeft));
        list.Add(PadButton("dpad/right", GamepadButton.DpadRight));
        return list;
    }

    /// <summary>
    /// Opposite directions cancel: left with right gives x = 0. A diagonal is not normalized, so up
    /// with right gives (1, 1).
    /// </summary>
    private static Vector2 Dpad(InputDevices d)
    {
        var pad = d.GamepadButtons;
        float x = (pad.WasDown(GamepadButton.DpadRight) ? 1f : 0f) - (pad.WasDown(GamepadButton.DpadLeft) ? 1f : 0f);
        float y = (pad.WasDown(GamepadButton.DpadUp) ? 1f : 0f) - (pad.WasDown(GamepadButton.DpadDown) ? 1f : 0f);
        return new Vector2(x, y);
    }

    /// <summary>
    /// Registers as Button kind, which is what makes these controls, d-pad directions included,
    /// show up in Bindable.
    /// </summary>
    private static InputControl PadButton(string name, GamepadButton button, params string[] usages) =>
        new(InputDevice.Gamepad, name, Words(name), ControlValueKind.Button,
            d => Button(d.GamepadButtons.WasDown(button)),
            (d, down) =>
            {
                // A scripted press or release also marks the gamepad as connected.
                d.GamepadConnected = true;
                d.GamepadButtons.Set(button, down);
            },
            usages)
        {
            WentDownReader = d => d.GamepadButtons.WasPressed(button),
        };

    // The backend reports a trigger both as an axis and as a digital button; either pulls it.
    private static InputControl Trigger(string name, GamepadButton button, Func<InputDevices, float> axis, Action<InputDevices, float> setAxis) =>
        new(InputDevice.Gamepad, name, Words(name), ControlValueKind.Axis,
            d => new Vector2(MathF.Max(axis(d), d.GamepadButtons.WasDown(button) ? 1f : 0f), 0f),
            (d, down) =>
            {
                // Only the axis is written, and the digital button stays as it was. Reading takes
                // the larger of the two: an axis of 0.3 with the button down reads 1, and a
                // release reads 0 only if the button is up too.
                d.GamepadConnected = true;
                setAxis(d, down ? 1f : 0f);
            });

    /// <summary>
    /// Adds the stick as a vector, four one-way directions, and the signed x and y axes. The
    /// directions are of Axis kind and their names do not end in "Trigger", so Bindable does not
    /// offer them.
    /// </summary>
    private static void AddStick(List<InputControl> list, string name, Func<InputDevices, Vector2> get, Action<InputDevices, Vector2> set)
    {
        list.Add(new InputControl(InputDevice.Gamepad, name, Words(name), ControlValueKind.Vector2, get));
        (string Part, Vector2 Direction)[] parts = [("up", Vector2.UnitY), ("down", -Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];
        foreach (var (part, direction) in parts)
        {
            string partName = $"{name}/{part}";
            // The dot product measures the deflection toward this direction, and Max drops the
            // opposite side. A stick at (0.6, 0.8) reads up 0.8, right 0.6, down 0 and left 0.
            list.Add(new InputControl(
                InputDevice.Gamepad, partName, Words(partName), ControlValueKind.Axis,
                d => new Vector2(MathF.Max(0f, Vector2.Dot(get(d), direction)), 0f),
                (d, down) =>
                {
                    // Pressing a direction overwrites the whole stick: up followed by right leaves
                    // (1, 0), not a diagonal, and releasing either one centers it.
                    d.GamepadConnected = true;
                    set(d, down ? direction : Vector2.Zero);
                }));
        }

        // Unlike the directions, x and y keep their sign: a stick pushed half left reads x = -0.5.
        // Neither can be pressed by script.
        list.Add(new InputControl(InputDevice.Gamepad, name + "/x", Words(name + "/x"), ControlValueKind.Axis, d => new Vector2(get(d).X, 0f)));
        list.Add(new InputControl(InputDevice.Gamepad, name + "/y", Words(name + "/y"), ControlValueKind.Axis, d => new Vector2(get(d).Y, 0f)));
    }

    /// <summary>Whether a scalar control counts as pressed.</summary>
    public static bool IsPressed(float magnitude) => magnitude >= PressPoint;
}
