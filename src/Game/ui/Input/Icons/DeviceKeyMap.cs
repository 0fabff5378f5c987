namespace UI.Input;

/// <summary>The icons of one device kind, searched in order.</summary>
public sealed class DeviceKeyMap
{
    public InputDeviceKind device;
    public List<KeySprite> keys = [];
}
