using System.Collections;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace Engine.Input;

/// <summary>
/// A set of action maps and control schemes read from JSON. Every asset is known to the <see cref="InputSystem"/> until
/// it is disposed. All actions start disabled.
/// </summary>
public sealed class InputActionAsset : IEnumerable<InputAction>, IDisposable
{
    private static readonly JsonSerializerSettings jsonSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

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
    /// Reads an asset. Broken structure (not JSON, a nameless or repeated map or action, an unknown action type) throws
    /// <see cref="FormatException"/>; a binding naming no action of its map, or a part without its composite, is logged and left out.
    /// </summary>
    public static InputActionAsset FromJson(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        InputAssetJson? file;
        try
        {
            file = JsonConvert.DeserializeObject<InputAssetJson>(json, jsonSettings);
        }
        catch (JsonException e)
        {
            throw new FormatException($"The input actions asset is not valid JSON: {e.Message}", e);
        }

        if (file is null)
            throw new FormatException("The input actions asset is empty.");
        var asset = new InputActionAsset(file.Name ?? "");
        foreach (var map in file.Maps ?? [])
            asset.maps.Add(ReadMap(asset, map));
        foreach (var scheme in file.ControlSchemes ?? [])
        {
            var devices = (scheme.Devices ?? []).Select(d => new InputDeviceRequirement(d.DevicePath ?? "", d.IsOptional)).ToList();
            asset.schemes.Add(new InputControlScheme(scheme.Name ?? "", scheme.BindingGroup ?? "", devices));
        }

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

    private static InputActionMap ReadMap(InputActionAsset asset, InputAssetJson.MapJson json)
    {
        if (string.IsNullOrEmpty(json.Name))
            throw new FormatException("An input action map has no name.");
        if (asset.maps.Any(m => m.Name == json.Name))
            throw new FormatException($"The input action map '{json.Name}' is listed twice.");
        var map = new InputActionMap(json.Name, asset);
        var bindingsByAction = GroupBindings(json);
        foreach (var action in json.Actions ?? [])
        {
            if (string.IsNullOrEmpty(action.Name))
                throw new FormatException($"An action of input map '{map.Name}' has no name.");
            if (map.FindAction(action.Name) != null)
                throw new FormatException($"The action '{map.Name}/{action.Name}' is listed twice.");
            if (!Enum.TryParse(action.Type ?? nameof(InputActionType.Button), out InputActionType type) || !Enum.IsDefined(type))
                throw new FormatException($"The action '{map.Name}/{action.Name}' has the unknown type '{action.Type}'.");
            var bindings = bindingsByAction.GetValueOrDefault(action.Name) ?? [];
            map.Add(new InputAction(action.Name, type, action.ExpectedControlType ?? "Button", action.Processors ?? "", action.InitialStateCheck, bindings, map));
            bindingsByAction.Remove(action.Name);
        }

        foreach (string unknown in bindingsByAction.Keys)
            Log.Warning($"Input map '{map.Name}' has bindings for '{unknown}', which is not one of its actions; they are ignored.");
        return map;
    }

    // Parts belong to the composite just before them, whatever action they name.
    private static Dictionary<string, List<InputBinding>> GroupBindings(InputAssetJson.MapJson json)
    {
        var result = new Dictionary<string, List<InputBinding>>(StringComparer.Ordinal);
        string? compositeAction = null;
        foreach (var b in json.Bindings ?? [])
        {
            string path = b.Path ?? "";
            if (b.IsPartOfComposite)
            {
                if (compositeAction is null)
                {
                    Log.Warning($"Binding '{path}' of input map '{json.Name}' is a composite part with no composite before it; it is ignored.");
                    continue;
                }

                Add(compositeAction, b, path);
                continue;
            }

            string action = b.Action ?? "";
            compositeAction = b.IsComposite ? action : null;
            Add(action, b, path);
        }

        return result;

        void Add(string action, InputAssetJson.BindingJson b, string path)
        {
            if (!b.IsComposite && !InputControlCatalog.IsKnownLayout(path))
                Log.Warning($"Binding '{path}' of '{json.Name}/{action}' names no known device; it never actuates.");
            if (!result.TryGetValue(action, out var list))
                result[action] = list = [];
            list.Add(new InputBinding(b.Name ?? "", path, action, b.Groups ?? "", b.Processors ?? "", b.IsComposite, b.IsPartOfComposite));
        }
    }
}
