namespace Engine.Input;

/// <summary>One readable control of a device: a key, a button, a trigger, a stick or one direction of it, a position.</summary>
public sealed class InputControl
{
    private readonly Func<InputDevices, Vector2> read;
    private readonly Action<InputDevices, bool>? press;

    internal InputControl(
        InputDevice device,
        string name,
        string displayName,
        ControlValueKind kind,
        Func<InputDevices, Vector2> read,
        Action<InputDevices, bool>? press = null,
        params string[] usages)
    {
        Device = device;
        Name = name;
        DisplayName = displayName;
        Kind = kind;
        this.read = read;
        this.press = press;
        Usages = usages;
    }

    /// <summary>The device it belongs to.</summary>
    public InputDevice Device { get; }

    /// <summary>Its name within the device ("escape", "leftStick/up").</summary>
    public string Name { get; }

    /// <summary>The text shown for it in prompts ("Escape", "Button South").</summary>
    public string DisplayName { get; }

    /// <summary>Its full path, "/Device/name".</summary>
    public string Path => $"/{Device.DisplayName}/{Name}";

    /// <summary>Whether it reads as a two-axis vector.</summary>
    public bool IsVector => Kind == ControlValueKind.Vector2;

    internal ControlValueKind Kind { get; }

    internal IReadOnlyList<string> Usages { get; }

    internal bool CanPress => press != null;

    // Whether the button went down this frame, also after a tap in the last one: its held value cannot tell.
    internal Func<InputDevices, bool>? WentDownReader { get; init; }

    /// <inheritdoc/>
    public override string ToString() => Path;

    internal Vector2 Read(InputDevices devices) => read(devices);

    internal bool WentDown(InputDevices devices) => WentDownReader?.Invoke(devices) == true;

    internal void Press(InputDevices devices, bool down)
    {
        if (press is null)
            throw new InvalidOperationException($"{Path} is not a button; set its value through the scripted device's stick or pointer helpers.");
        press(devices, down);
    }
}
