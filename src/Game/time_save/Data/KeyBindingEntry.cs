namespace SaveLoadSystem;

/// <summary>One chosen binding: the action ("Map/Action"), the binding's index within it and the control path in force.</summary>
public sealed class KeyBindingEntry : ISaveChecked
{
    public string action = "";
    public int binding;
    public string path = "";

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(action, nameof(action));
    }
}
