namespace UI.Input;

/// <summary>A named input group: which action maps are live while it is active, and how their prompts show.</summary>
public sealed class InputActionMapGroup
{
    public string name = "";
    public List<InputActionMapEntry> maps = [];

    /// <summary>A new list of the entries whose <c>active</c> flag is set, in list order.</summary>
    public List<InputActionMapEntry> GetActiveActionMaps() => maps.Where(m => m.active).ToList();
}
