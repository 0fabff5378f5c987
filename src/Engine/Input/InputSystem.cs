namespace Engine.Input;

/// <summary>
/// The running loop's input (<see cref="EngineLoop.Input"/>): its enabled actions are updated once per frame, right
/// after the loop polls the devices, and every action change is reported here. With no loop running actions are
/// neither tracked nor updated. Main thread only.
/// </summary>
public static class InputSystem
{
    /// <summary>
    /// Raised for every action of every asset (clones too) when it is enabled, disabled, started, performed or canceled,
    /// before the action's own handlers. The object is the <see cref="InputAction"/>. Subscriptions belong to the running loop.
    /// </summary>
    /// <exception cref="InvalidOperationException">When subscribed to with no loop running.</exception>
    public static event Action<object, InputActionChange>? ActionChanged
    {
        add => Required.ActionChanged += value;
        remove
        {
            if (Registry is { } registry)
                registry.ActionChanged -= value;
        }
    }

    /// <summary>The assets read and not yet disposed, in creation order.</summary>
    public static IReadOnlyList<InputActionAsset> Assets => Registry?.Assets ?? [];

    /// <summary>The enabled actions.</summary>
    public static IReadOnlyList<InputAction> EnabledActions => Registry?.EnabledActions ?? [];

    /// <summary>The devices the actions read: those of the running loop.</summary>
    public static InputDevices? CurrentDevices => EngineLoop.Current?.Devices;

    private static InputRegistry? Registry => EngineLoop.Current?.Input;

    private static InputRegistry Required =>
        Registry ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; create one (or a HeadlessHost) before listening to input.");

    internal static void Add(InputAction action) => Registry?.Add(action);

    internal static void Remove(InputAction action) => Registry?.Remove(action);

    internal static void Track(InputActionAsset asset) => Registry?.Track(asset);

    internal static void Untrack(InputActionAsset asset) => Registry?.Untrack(asset);

    internal static void Raise(InputAction action, InputActionChange change) => Registry?.Raise(action, change);
}
