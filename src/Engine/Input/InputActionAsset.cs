using System.Collections;

namespace Engine.Input;

/// <summary>
/// A set of action maps and control schemes, built from an <see cref="InputAssetDefinition"/>. Every asset is known to the <see cref="InputSystem"/> until
/// it is disposed. All actions start disabled.
/// </summary>
public sealed class InputActionAsset : IEnumerable<InputAction>, IDisposable
{
    private readonly List<InputActionMap> maps = [];
    private readonly List<InputControlScheme> schemes = [];

    private InputActionAsset(string name) => Name = name;

    /// <summary>The asset's name.</summary>
    public string Name { get; }

    /// <summary>Its maps in order.</summary>
    public IReadOnlyList<InputActionMap> ActionMaps => maps;

    /// <summary>Its control schemes in order.</summary>
    public IReadOnlyList<InputControlScheme> ControlSchemes => schemes;

    /// <summary>Every binding of every map, in order.</summary>
    public IEnumerable<InputBinding> Bindings => maps.SelectMany(m => m.Bindings);

    /// <summary>Whether it was disposed.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Reads an asset from its JSON form (see <see cref="InputAssetDefinition.FromJson"/>) and builds it (see <see cref="Create"/>).
    /// Broken structure throws <see cref="FormatException"/>.
    /// </summary>
    public static InputActionAsset FromJson(string json) => Create(InputAssetDefinition.FromJson(json));

    /// <summary>
    /// Builds an asset. Broken structure (a nameless or repeated map or action) throws <see cref="FormatException"/>;
    /// a binding naming no action of its map, or a part without its composite, is logged and left out.
    /// </summary>
    public static InputActionAsset Create(InputAssetDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        var asset = new InputActionAsset(definition.Name);
        foreach (var map in definition.Maps)
            asset.maps.Add(ReadMap(asset, map));
        asset.schemes.AddRange(definition.ControlSchemes);
        InputSystem.Track(asset);
        return asset;
    }

    /// <summary>The map named <paramref name="name"/>; null, or with <paramref name="throwIfNotFound"/> an exception, when there is none.</summary>
    public InputActionMap? FindActionMap(string name, bool throwIfNotFound = false)
    {
        var found = maps.FirstOrDefault(m => m.Name == name);
        if (found is null && throwIfNotFound)
            throw new ArgumentException($"Input actions asset '{Name}' has no map '{name}'.", nameof(name));
        return found;
    }

    /// <summary>
    /// The action "Map/Action", or the first action of that name in map order; null, or with <paramref name="throwIfNotFound"/>
    /// an exception, when there is none.
    /// </summary>
    public InputAction? FindAction(string actionNameOrPath, bool throwIfNotFound = false)
    {
        ArgumentNullException.ThrowIfNull(actionNameOrPath);
        int slash = actionNameOrPath.IndexOf('/', StringComparison.Ordinal);
        var found = slash > 0
            ? FindActionMap(actionNameOrPath[..slash])?.FindAction(actionNameOrPath[(slash + 1)..])
            : maps.Select(m => m.FindAction(actionNameOrPath)).FirstOrDefault(a => a != null);
        if (found is null && throwIfNotFound)
            throw new ArgumentException($"Input actions asset '{Name}' has no action '{actionNameOrPath}'.", nameof(actionNameOrPath));
        return found;
    }

    /// <summary>Every binding override in force, action by action in map order.</summary>
    public IReadOnlyList<InputBindingOverride> GetBindingOverrides() =>
        [.. this.SelectMany(a => a.Bindings.Select((b, i) => (b, i)).Where(x => x.b.OverridePath != null)
            .Select(x => new InputBindingOverride(a.ToString(), x.i, x.b.OverridePath!))),]; // filtered on non-null just before

    /// <summary>
    /// Applies stored overrides. One that names no action or binding of this asset, a composite head, or a path of no
    /// known device is logged and skipped; the rest apply. Returns how many applied.
    /// </summary>
    public int ApplyBindingOverrides(IEnumerable<InputBindingOverride> overrides)
    {
        ArgumentNullException.ThrowIfNull(overrides);
        int applied = 0;
        foreach (var o in overrides)
        {
            var action = o.Action is { Length: > 0 } name && name.Contains('/', StringComparison.Ordinal) ? FindAction(name) : null;
            if (action is null || o.Binding < 0 || o.Binding >= action.Bindings.Count || action.Bindings[o.Binding].IsComposite
                || string.IsNullOrEmpty(o.Path) || !InputControlCatalog.IsKnownLayout(o.Path))
            {
                Log.Warning($"The binding override {o} does not fit input actions '{Name}'; it is skipped.");
                continue;
            }

            action.ApplyBindingOverride(o.Binding, o.Path);
            applied++;
        }

        return applied;
    }

    /// <summary>Gives every binding of every action its authored path back.</summary>
    public void RemoveAllBindingOverrides()
    {
        foreach (var action in this)
            action.RemoveAllBindingOverrides();
    }

    /// <summary>Whether <paramref name="action"/> belongs to one of its maps.</summary>
    public bool Contains(InputAction action) => action.ActionMap is { } map && maps.Contains(map);

    /// <summary>Enables every map.</summary>
    public void Enable()
    {
        foreach (var map in maps)
            map.Enable();
    }

    /// <summary>Disables every map.</summary>
    public void Disable()
    {
        foreach (var map in maps)
            map.Disable();
    }

    /// <inheritdoc/>
    public IEnumerator<InputAction> GetEnumerator() => maps.SelectMany(m => m.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Disables every action and forgets the asset.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        Disable();
        IsDisposed = true;
        InputSystem.Untrack(this);
    }

    private static InputActionMap ReadMap(InputActionAsset asset, InputMapDefinition definition)
    {
        if (string.IsNullOrEmpty(definition.Name))
            throw new FormatException("An input action map has no name.");
        if (asset.maps.Any(m => m.Name == definition.Name))
            throw new FormatException($"The input action map '{definition.Name}' is listed twice.");
        var map = new InputActionMap(definition.Name, asset);
        var bindingsByAction = GroupBindings(definition);
        foreach (var action in definition.Actions)
        {
            if (string.IsNullOrEmpty(action.Name))
                throw new FormatException($"An action of input map '{map.Name}' has no name.");
            if (map.FindAction(action.Name) != null)
                throw new FormatException($"The action '{map.Name}/{action.Name}' is listed twice.");
            if (!Enum.IsDefined(action.Type))
                throw new FormatException($"The action '{map.Name}/{action.Name}' has the unknown type '{action.Type}'.");
            var bindings = bindingsByAction.GetValueOrDefault(action.Name) ?? [];
            map.Add(new InputAction(action.Name, action.Type, action.ExpectedControlType, action.Processors, action.InitialStateCheck, bindings, map));
            bindingsByAction.Remove(action.Name);
        }

        foreach (string unknown in bindingsByAction.Keys)
            Log.Warning($"Input map '{map.Name}' has bindings for '{unknown}', which is not one of its actions; they are ignored.");
        return map;
    }

    // Parts belong to the composite just before them, whatever action they name.
    private static Dictionary<string, List<InputBinding>> GroupBindings(InputMapDefinition map)
    {
        var result = new Dictionary<string, List<InputBinding>>(StringComparer.Ordinal);
        string? compositeAction = null;
        foreach (var b in map.Bindings)
        {
            if (b.IsPartOfComposite)
            {
                if (compositeAction is null)
                {
                    Log.Warning($"Binding '{b.Path}' of input map '{map.Name}' is a composite part with no composite before it; it is ignored.");
                    continue;
                }

                Add(compositeAction, b);
                continue;
            }

            compositeAction = b.IsComposite ? b.Action : null;
            Add(b.Action, b);
        }

        return result;

        void Add(string action, InputBindingDefinition b)
        {
            if (!b.IsComposite && !InputControlCatalog.IsKnownLayout(b.Path))
                Log.Warning($"Binding '{b.Path}' of '{map.Name}/{action}' names no known device; it never actuates.");
            if (!result.TryGetValue(action, out var list))
                result[action] = list = [];
            list.Add(new InputBinding(b.Name, b.Path, action, b.Groups, b.Processors, b.IsComposite, b.IsPartOfComposite));
        }
    }
}
