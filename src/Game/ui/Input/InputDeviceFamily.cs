namespace UI.Input;

/// <summary>The kind of device the player used last, as the input service tracks it.</summary>
public enum InputDeviceFamily
{
    GamePad = 0,
    KeyboardAndMouse = 1,
}
