namespace SaveLoadSystem;

/// <summary>One chosen binding: the action ("Map/Action"), the binding's index within it and the control path in force.</summary>
public sealed class KeyBindingEntry
{
    public string action = "";
    public int binding;
    public string path = "";
}
