namespace UI.Input;

/// <summary>The authored table "KeyUIMaps": icons by binding display text for each device kind, and the icon of an absent key.</summary>
public sealed class KeyUIMaps
{
    public const string ResourcePath = "KeyUIMaps";

    public List<DeviceKeyMap> deviceMaps = [];
    public KeySprite? defaultIcon;
}
