namespace UI.Input;

/// <summary>The device kind of binding texts and key icons.</summary>
public enum InputDeviceKind
{
    KeyboardMouse = 0,
    Gamepad = 1,
    Xbox = 2,
    PS4 = 3,
}
