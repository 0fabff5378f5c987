namespace QuestSystem.Tasks;

/// <summary>An action list kept under its key, run again by the task that replays saved lists.</summary>
public sealed class SavedActionListEntry
{
    public SavedActionListEntry(string key, ActionList actions)
    {
        this.key = key;
        this.actions = actions;
    }

    public string key;
    public ActionList actions;
}
