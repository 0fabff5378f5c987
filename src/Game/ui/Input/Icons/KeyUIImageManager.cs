using Managers;

namespace UI.Input;

/// <summary>
/// The key-icon service: an action's binding text for the current device kind (through the input service) becomes an
/// icon of the table "KeyUIMaps". Registered views redraw when the device kind changes; the kind follows the
/// device-detector actions, which the <see cref="InputDeviceKeyImage"/> made at start-up watches. Beside it stands
/// the gamepad's <see cref="VirtualMouseCursor"/>.
/// </summary>
public sealed class KeyUIImageManager : IKeyUIImageManager
{
    private readonly List<KeyIconView> views = [];
    private KeyUIMaps? maps;
    private IInputManager? input;
    private SceneObject? detector;
    private VirtualMouseCursor? cursor;

    public InputDeviceKind CurrentDevice { get; private set; } = InputDeviceKind.KeyboardMouse;

    /// <summary>The views registered so far, in order.</summary>
    public IReadOnlyList<KeyIconView> Views => views;

    public void Initialize()
    {
        maps = Resources.Load<KeyUIMaps>(KeyUIMaps.ResourcePath);
        input = ServiceLocator.Get<IInputManager>();
        if (EngineLoop.Current is { } loop)
        {
            detector = new SceneObject(nameof(InputDeviceKeyImage), loop.Scenes.KeptAcrossLoads);
            detector.AddComponent(new InputDeviceKeyImage()).Initialize();
            cursor = VirtualMouseCursor.Build(loop.Scenes.KeptAcrossLoads);
        }
    }

    public void Deinitialize()
    {
        SceneObject.Destroy(detector);
        detector = null;
        if (cursor != null)
            SceneObject.Destroy(cursor.SceneObject.Transform.Parent?.SceneObject);
        cursor = null;
    }

    public UISprite? GetSpriteForAction(string map, string action)
    {
        if (input is null)
            return null;
        return input.GetBindingDisplayString(map, action, CurrentDevice) is { } text ? FindSprite(text) : null;
    }

    public UISprite? GetSprite(string? key) => key is null ? maps?.defaultIcon?.Sprite : FindSprite(key);

    public void SetDeviceIfChanged(InputDeviceKind device)
    {
        if (device != CurrentDevice)
            SetDevice(device);
    }

    public void SetDevice(InputDeviceKind device)
    {
        CurrentDevice = device;
        RefreshAll();
    }

    public void RegisterView(KeyIconView refresher)
    {
        ArgumentNullException.ThrowIfNull(refresher);
        views.Add(refresher);
    }

    public void RefreshAll()
    {
        foreach (var view in views)
        {
            if (!view.IsDestroyed)
                view.Refresh();
        }
    }

    private UISprite? FindSprite(string key)
    {
        if (input is null || maps is null)
            return null;
        foreach (var map in maps.deviceMaps)
        {
            if (map.device != CurrentDevice)
                continue;
            foreach (var entry in map.keys)
            {
                if (entry.key == key)
                    return entry.Sprite;
            }
        }

        return null;
    }
}
