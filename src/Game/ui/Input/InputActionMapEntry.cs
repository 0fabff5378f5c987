namespace UI.Input;

/// <summary>One action map of an input group: whether the group enables it, and its actions' default prompt settings.</summary>
public sealed class InputActionMapEntry
{
    public bool active;
    public string mapName = "";
    public List<InputActionOverride> overrides = [];
}
