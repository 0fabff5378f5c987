namespace Engine.Input;

/// <summary>A named set of actions that is enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> actions = [];

    internal InputActionMap(string name, InputActionAsset asset)
    {
        Name = name;
        Asset = asset;
    }

    /// <summary>The map's name.</summary>
    public string Name { get; }

    /// <summary>The asset it belongs to.</summary>
    public InputActionAsset Asset { get; }

    /// <summary>Its actions in order.</summary>
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Every binding of its actions, action by action.</summary>
    public IEnumerable<InputBinding> Bindings => actions.SelectMany(a => a.Bindings);

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => actions.Any(a => a.Enabled);

    /// <summary>Enables every action of the map.</summary>
    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    /// <summary>Disables every action of the map.</summary>
    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }

    /// <summary>The action named <paramref name="name"/>; null, or with <paramref name="throwIfNotFound"/> an exception, when there is none.</summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false)
    {
        var found = actions.FirstOrDefault(a => a.Name == name);
        if (found is null && throwIfNotFound)
            throw new ArgumentException($"Input action map '{Name}' has no action '{name}'.", nameof(name));
        return found;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void Add(InputAction action) => actions.Add(action);
}
