namespace Engine.Input;

/// <summary>One loop's input assets and enabled actions; <see cref="InputSystem"/> reaches the running loop's. Main thread only.</summary>
public sealed class InputRegistry
{
    private readonly List<InputAction> enabled = [];
    private readonly List<InputAction> updating = [];
    private readonly List<InputActionAsset> assets = [];
    private readonly List<InputRebinding> rebindings = [];
    private readonly InputDevices devices;

    internal InputRegistry(InputDevices devices) => this.devices = devices;

    /// <summary>Raised for every action change on this loop, before the action's own handlers.</summary>
    public event Action<object, InputActionChange>? ActionChanged;

    /// <summary>The assets read and not yet disposed, in creation order.</summary>
    public IReadOnlyList<InputActionAsset> Assets => assets;

    /// <summary>The enabled actions.</summary>
    public IReadOnlyList<InputAction> EnabledActions => enabled;

    /// <summary>The rebindings waiting for a press.</summary>
    public IReadOnlyList<InputRebinding> Rebindings => rebindings;

    internal void Add(InputAction action) => enabled.Add(action);

    internal void Add(InputRebinding rebinding) => rebindings.Add(rebinding);

    internal void Remove(InputAction action) => enabled.Remove(action);

    internal void Track(InputActionAsset asset) => assets.Add(asset);

    internal void Untrack(InputActionAsset asset) => assets.Remove(asset);

    internal void Raise(InputAction action, InputActionChange change)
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

    /// <summary>Updates every enabled action from this frame's devices; the loop calls it right after polling them.</summary>
    internal void Update()
    {
        // A chosen key is bound before the actions read it, and a rebinding's handlers may start the next one.
        for (int i = rebindings.Count - 1; i >= 0; i--)
        {
            if (i < rebindings.Count && !rebindings[i].Update(devices))
                rebindings.RemoveAt(i);
        }

        if (enabled.Count == 0)
            return;
        // Handlers may enable or disable actions; those enabled now are read from the next frame on.
        updating.Clear();
        updating.AddRange(enabled);
        foreach (var action in updating)
            action.Update(devices);
        updating.Clear();
    }
}
