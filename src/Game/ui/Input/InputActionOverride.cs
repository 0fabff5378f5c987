namespace UI.Input;

/// <summary>The prompt setting of one action for an input group: authored defaults, or built at run time for a push.</summary>
public sealed class InputActionOverride
{
    public string actionName = "";
    public bool isEnabled = true;
    public PromptAnchor anchor = PromptAnchor.Bottom;
    public bool useDisplayName;
    public string displayName = "";
    public bool isLocked;

    /// <summary>A text shown after the action's name, already in the current language ("+10 energy"); empty for none.</summary>
    public string detail = "";

    public InputActionOverride()
    {
    }

    public InputActionOverride(string actionName, bool isEnabled, PromptAnchor anchor, bool useDisplayName, string displayName, bool isLocked)
    {
        this.actionName = actionName;
        this.isEnabled = isEnabled;
        this.anchor = anchor;
        this.useDisplayName = useDisplayName;
        this.displayName = displayName;
        this.isLocked = isLocked;
    }
}
