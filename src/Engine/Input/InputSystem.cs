using Engine.Diagnostics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>
/// Updates the enabled actions once per frame, right after the loop polls the devices (<see cref="EngineLoop.DevicesPolled"/>),
/// and reports every action change globally. It attaches itself to the current loop when an action is enabled.
/// Main thread only.
/// </summary>
public static class InputSystem
{
    private static readonly List<InputAction> enabled = [];
    private static readonly List<InputAction> updating = [];
    private static readonly List<InputActionAsset> assets = [];
    private static EngineLoop? attached;

    static InputSystem() => ProcessStatics.OnReset(Reset);

    /// <summary>
    /// Raised for every action of every asset (clones too) when it is enabled, disabled, started, performed or canceled,
    /// before the action's own handlers. The object is the <see cref="InputAction"/>.
    /// </summary>
    public static event Action<object, InputActionChange>? ActionChanged;

    /// <summary>The assets read and not yet disposed, in creation order.</summary>
    public static IReadOnlyList<InputActionAsset> Assets => assets;

    /// <summary>The enabled actions.</summary>
    public static IReadOnlyList<InputAction> EnabledActions => enabled;

    /// <summary>The devices the actions read: those of the loop it is attached to, else of the current loop.</summary>
    public static InputDevices? CurrentDevices => (attached ?? EngineLoop.Current)?.Devices;

    internal static void Add(InputAction action)
    {
        EnsureAttached();
        enabled.Add(action);
    }

    internal static void Remove(InputAction action) => enabled.Remove(action);

    internal static void Track(InputActionAsset asset) => assets.Add(asset);

    internal static void Untrack(InputActionAsset asset) => assets.Remove(asset);

    internal static void Raise(InputAction action, InputActionChange change)
    {
        try
        {
            ActionChanged?.Invoke(action, change);
        }
        catch (Exception e)
        {
            Log.Exception($"A listener of input action changes failed on {change} of '{action}'", e);
        }
    }

    private static void EnsureAttached()
    {
        var loop = EngineLoop.Current;
        if (loop is null || loop == attached)
            return;
        if (attached != null)
            attached.DevicesPolled -= Update;
        loop.DevicesPolled += Update;
        attached = loop;
    }

    private static void Update()
    {
        if (attached is not { } loop)
            return;
        // Handlers may enable or disable actions; those enabled now are read from the next frame on.
        updating.Clear();
        updating.AddRange(enabled);
        foreach (var action in updating)
            action.Update(loop.Devices);
        updating.Clear();
    }

    private static void Reset()
    {
        if (attached != null)
            attached.DevicesPolled -= Update;
        attached = null;
        enabled.Clear();
        updating.Clear();
        assets.Clear();
        ActionChanged = null;
    }
}
