using System.Collections;

namespace UI.Input;

/// <summary>
/// The game's actions: the asset "Inputs" (maps "UI", "Player", "Minigame", "Shortcuts", "GeneralShortcuts") with typed
/// accessors such as <c>Player.Interact_1</c>. Every map starts disabled. The input service owns the shared instance and
/// switches its maps through input groups; a feature may build an instance of its own, independent of the groups.
/// The maps, actions and schemes are generated from content/Inputs.json into GameInputActions.g.cs.
/// </summary>
public sealed partial class GameInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>The resource name of the asset's definition.</summary>
    public const string AssetPath = "Inputs";

    public readonly InputActionAsset asset;

    public IReadOnlyList<InputControlScheme> ControlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> Bindings => asset.Bindings;

    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>The action "Map/Action" or the first of that name; null when missing unless <paramref name="throwIfNotFound"/>.</summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) => asset.FindAction(actionNameOrId, throwIfNotFound);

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

    private readonly record struct ActionHandler(InputAction Action, Action<InputActionContext> Handler);
}
