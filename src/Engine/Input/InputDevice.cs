namespace Engine.Input;

/// <summary>A device that controls belong to. There is one of each kind; the backend feeds their state into <see cref="InputDevices"/>.</summary>
public sealed class InputDevice
{
    private InputDevice(InputDeviceType type, string displayName)
    {
        Type = type;
        DisplayName = displayName;
    }

    /// <summary>The keyboard.</summary>
    public static InputDevice Keyboard { get; } = new(InputDeviceType.Keyboard, "Keyboard");

    /// <summary>The mouse.</summary>
    public static InputDevice Mouse { get; } = new(InputDeviceType.Mouse, "Mouse");

    /// <summary>The first gamepad.</summary>
    public static InputDevice Gamepad { get; } = new(InputDeviceType.Gamepad, "Gamepad");

    /// <summary>The on-screen virtual mouse.</summary>
    public static InputDevice VirtualMouse { get; } = new(InputDeviceType.VirtualMouse, "VirtualMouse");

    /// <summary>The device class.</summary>
    public InputDeviceType Type { get; }

    /// <summary>The device's name as shown to people ("Keyboard", "Gamepad", "VirtualMouse", …).</summary>
    public string DisplayName { get; }

    /// <summary>Whether this is a gamepad.</summary>
    public bool IsGamepad => Type == InputDeviceType.Gamepad;

    /// <inheritdoc/>
    public override string ToString() => DisplayName;
}
