using Managers;

namespace UI.Input;

/// <summary>Turns actions and binding texts into the key or button icon of the device kind in use.</summary>
public interface IKeyUIImageManager : IManager
{
    /// <summary>The icon of the action's binding for the current device kind, or null.</summary>
    UISprite? GetSpriteForAction(string map, string action);

    /// <summary>The icon of a binding text; an absent key (null) gives the default icon, an empty or unknown one nothing.</summary>
    UISprite? GetSprite(string? key);

    void SetDeviceIfChanged(InputDeviceKind device);

    void SetDevice(InputDeviceKind device);

    void RegisterView(KeyIconView refresher);

    void RefreshAll();

    InputDeviceKind CurrentDevice { get; }
}
