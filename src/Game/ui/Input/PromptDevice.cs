namespace UI.Input;

/// <summary>The device whose keys prompts show.</summary>
public static class PromptDevice
{
    /// <summary>The gamepad once it is the device in use and plugged in; else the keyboard and mouse, also before the player's first key press.</summary>
    public static InputDeviceKind Of(IInputManager? input) =>
        input?.CurrentDevice == InputDeviceFamily.GamePad && InputSystem.CurrentDevices?.GamepadConnected == true
            ? InputDeviceKind.Gamepad
            : InputDeviceKind.KeyboardMouse;
}
