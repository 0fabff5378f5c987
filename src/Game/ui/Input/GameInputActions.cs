using System.Collections;
using Engine.Input;
using Engine.Resources;

namespace UI.Input;

/// <summary>
/// The game's actions: the asset "Inputs" (maps "UI", "Player", "Minigame", "Shortcuts", "GeneralShortcuts") with typed
/// accessors such as <c>Player.Interact_1</c>. Every map starts disabled. The input service owns the shared instance and
/// switches its maps through input groups; a feature may build an instance of its own, independent of the groups.
/// </summary>
public sealed partial class GameInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>The resource that holds the definition.</summary>
    public const string AssetPath = "Inputs";

    public readonly InputActionAsset asset;

    private readonly UILookup ui;
    private readonly PlayerLookup player;
    private readonly MinigameLookup minigame;
    private readonly ShortcutsLookup shortcuts;
    private readonly GeneralShortcutsLookup generalShortcuts;
    private int keyboardMouseSchemeIndex = -1;
    private int gamepadSchemeIndex = -1;
    private int xboxControllerSchemeIndex = -1;
    private int ps4ControllerSchemeIndex = -1;

    /// <summary>Reads the definition from the resource "Inputs".</summary>
    /// <exception cref="InvalidOperationException">When the resource is missing.</exception>
    public GameInputActions()
        : this(LoadDefinition())
    {
    }

    /// <summary>Reads a definition; a missing map or action fails with <see cref="ArgumentException"/>, broken JSON with <see cref="FormatException"/>.</summary>
    public GameInputActions(string json)
    {
        asset = InputActionAsset.FromJson(json);
        try
        {
            ui = new UILookup(asset);
            player = new PlayerLookup(asset);
            minigame = new MinigameLookup(asset);
            shortcuts = new ShortcutsLookup(asset);
            generalShortcuts = new GeneralShortcutsLookup(asset);
        }
        catch
        {
            asset.Dispose();
            throw;
        }
    }

    public IReadOnlyList<InputControlScheme> ControlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> Bindings => asset.Bindings;

    public InputControlScheme KeyboardMouseScheme => Scheme(ref keyboardMouseSchemeIndex, "KeyboardMouse");

    public InputControlScheme GamepadScheme => Scheme(ref gamepadSchemeIndex, "Gamepad");

    public InputControlScheme XboxControllerScheme => Scheme(ref xboxControllerSchemeIndex, "Xbox Controller");

    public InputControlScheme PS4ControllerScheme => Scheme(ref ps4ControllerSchemeIndex, "PS4 Controller");

    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>The action "Map/Action" or the first of that name; null when missing unless <paramref name="throwIfNotFound"/>.</summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) => asset.FindAction(actionNameOrId, throwIfNotFound);

    private static string LoadDefinition() =>
        Resources.Load<string>(AssetPath)
        ?? throw new InvalidOperationException($"The input actions asset \"{AssetPath}\" is missing from the content folder.");

    private static void AddListed<T>(List<T> list, T? instance, Func<T, ActionHandler[]> handlers) where T : class
    {
        if (instance is null || list.Contains(instance))
            return;
        list.Add(instance);
        Subscribe(handlers(instance), add: true);
    }

    private static void RemoveListed<T>(List<T> list, T instance, Func<T, ActionHandler[]> handlers) where T : class
    {
        if (list.Remove(instance))
            Subscribe(handlers(instance), add: false);
    }

    private static void SetListed<T>(List<T> list, T instance, Func<T, ActionHandler[]> handlers) where T : class
    {
        foreach (var listed in list)
            Subscribe(handlers(listed), add: false);
        list.Clear();
        AddListed(list, instance, handlers);
    }

    private static void Subscribe(ActionHandler[] handlers, bool add)
    {
        foreach (var (action, handler) in handlers)
        {
            if (add)
            {
                action.Started += handler;
                action.Performed += handler;
                action.Canceled += handler;
            }
            else
            {
                action.Started -= handler;
                action.Performed -= handler;
                action.Canceled -= handler;
            }
        }
    }

    private InputControlScheme Scheme(ref int index, string name)
    {
        if (index == -1)
            index = asset.ControlSchemes.ToList().FindIndex(s => s.Name == name);
        if (index < 0)
            throw new InvalidOperationException($"The input actions asset has no control scheme \"{name}\".");
        return asset.ControlSchemes[index];
    }

    private readonly record struct ActionHandler(InputAction Action, Action<InputActionContext> Handler);
}
