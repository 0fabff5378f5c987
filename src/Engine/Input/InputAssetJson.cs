namespace Engine.Input;

// The file form of an input-actions asset; Newtonsoft.Json matches the camel-case keys of the file to these fields.
#pragma warning disable CS0649, CS1591
internal sealed class InputAssetJson
{
    public string? Name;
    public List<MapJson>? Maps;
    public List<SchemeJson>? ControlSchemes;

    internal sealed class MapJson
    {
        public string? Name;
        public List<ActionJson>? Actions;
        public List<BindingJson>? Bindings;
    }

    internal sealed class ActionJson
    {
        public string? Name;
        public string? Type;
        public string? ExpectedControlType;
        public string? Processors;
        public bool InitialStateCheck;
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
    }

    internal sealed class SchemeJson
    {
        public string? Name;
        public string? BindingGroup;
        public List<DeviceJson>? Devices;
    }

    internal sealed class DeviceJson
    {
        public string? DevicePath;
        public bool IsOptional;
    }
}
#pragma warning restore CS0649, CS1591
