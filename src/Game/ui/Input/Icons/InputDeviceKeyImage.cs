using Managers;

namespace UI.Input;

/// <summary>Switches the key icons between keyboard-and-mouse and gamepad from the two device-detector actions of "Player".</summary>
public sealed class InputDeviceKeyImage : Component
{
    private IKeyUIImageManager? icons;
    private InputAction? keyboardMouse;
    private InputAction? gamepad;

    /// <summary>Run once by its host after the services exist.</summary>
    public void Initialize()
    {
        SceneObject.KeepAcrossLoads();
        var input = ServiceLocator.Get<IInputManager>();
        icons = ServiceLocator.Get<IKeyUIImageManager>();
        keyboardMouse = input?.FindAction("Player", "DeviceDetector_MouseKeyboard");
        gamepad = input?.FindAction("Player", "DeviceDetector_Gamepad");
    }

    public void UseKeyboardMouseIcons() => icons?.SetDeviceIfChanged(InputDeviceKind.KeyboardMouse);

    public void UseGamepadIcons() => icons?.SetDeviceIfChanged(InputDeviceKind.Gamepad);

    protected override void Update()
    {
        if (keyboardMouse?.WasPressedThisFrame() == true)
            UseKeyboardMouseIcons();
        else if (gamepad?.WasPressedThisFrame() == true)
            UseGamepadIcons();
    }
}
