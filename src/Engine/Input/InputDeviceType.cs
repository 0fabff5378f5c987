namespace Engine.Input;

/// <summary>The class of a device that drives controls.</summary>
public enum InputDeviceType
{
    /// <summary>The keyboard.</summary>
    Keyboard,

    /// <summary>The mouse.</summary>
    Mouse,

    /// <summary>A gamepad (every controller the backend reads as one).</summary>
    Gamepad,

    /// <summary>The on-screen cursor driven by other controls; a pointer, not a gamepad.</summary>
    VirtualMouse,
}
