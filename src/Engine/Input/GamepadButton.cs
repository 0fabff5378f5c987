namespace Engine.Input;

/// <summary>Gamepad buttons, named by position (south = the bottom face button).</summary>
public enum GamepadButton
{
#pragma warning disable CS1591 // positional names say what they are
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Start, Select, LeftStickPress, RightStickPress,
    DpadUp, DpadDown, DpadLeft, DpadRight,
#pragma warning restore CS1591
}
