/*
 * Turns the JSON text of an input-actions asset into an InputAssetDefinition.
 * InputAssetDefinition.FromJson deserializes into these classes and then calls ToDefinition on the
 * root, which converts maps, actions, bindings and schemes in turn, keeping their order in the
 * file. Missing strings and lists become empty ones along the way, so the definitions receive no
 * null from an absent key.
 */
namespace Engine.Input;

// The file form of an input-actions asset; Newtonsoft.Json matches the camel-case keys of the file to these fields.
#pragma warning disable CS0649, CS1591
internal sealed class InputAssetJson
{
    public string? Name;
    public List<MapJson>? Maps;
    public List<SchemeJson>? ControlSchemes;

    /// <summary>
    /// A null result never leaves here; FromJson reports an empty asset only when deserialization
    /// itself yields null.
    /// </summary>
    public InputAssetDefinition ToDefinition() => new(
        Name ?? "",
        [.. (Maps ?? []).Select(m => m.ToDefinition())],
        [.. (ControlSchemes ?? []).Select(s => s.ToScheme())]);

    internal sealed class MapJson
    {
        public string? Name;
        public List<ActionJson>? Actions;
        public List<BindingJson>? Bindings;

        /// <summary>
        /// Passes its own name down so that an action with a bad type can be reported as
        /// "map/action".
        /// </summary>
        public InputMapDefinition ToDefinition() => new(
            Name ?? "",
            [.. (Actions ?? []).Select(a => a.ToDefinition(Name))],
            [.. (Bindings ?? []).Select(b => b.ToDefinition())]);
    }

    internal sealed class ActionJson
    {
        public string? Name;
        public string? Type;
        public string? ExpectedControlType;
        public string? Processors;
        public bool InitialStateCheck;

        public InputActionDefinition ToDefinition(string? map)
        {
            // A missing type counts as Button, but an empty string fails. Parsing is
            // case-sensitive, so "button" is refused. TryParse also accepts numbers: "1" gives
            // Value, while "7" parses and is refused only by IsDefined.
            if (!Enum.TryParse(Type ?? nameof(InputActionType.Button), out InputActionType type) || !Enum.IsDefined(type))
                throw new FormatException($"The action '{map}/{Name}' has the unknown type '{Type}'.");
            return new InputActionDefinition(Name ?? "", type, ExpectedControlType ?? "Button")
            {
                Processors = Processors ?? "",
                InitialStateCheck = InitialStateCheck,
            };
        }
    }

    internal sealed class BindingJson
    {
        public string? Name;
        public string? Path;
        public string? Action;
        public string? Groups;
        public string? Processors;
        public bool IsComposite;
        public bool IsPartOfComposite;

        public InputBindingDefinition ToDefinition() => new(Path ?? "", Action ?? "")
        {
            Name = Name ?? "",
            Groups = Groups ?? "",
            Processors = Processors ?? "",
            IsComposite = IsComposite,
            IsPartOfComposite = IsPartOfComposite,
        };
    }

    internal sealed class SchemeJson
    {
        public string? Name;
        public string? BindingGroup;
        public List<DeviceJson>? Devices;

        public InputControlScheme ToScheme() =>
            new(Name ?? "", BindingGroup ?? "", [.. (Devices ?? []).Select(d => new InputDeviceRequirement(d.DevicePath ?? "", d.IsOptional))]);
    }

    internal sealed class DeviceJson
    {
        public string? DevicePath;
        public bool IsOptional;
    }
}
#pragma warning restore CS0649, CS1591
