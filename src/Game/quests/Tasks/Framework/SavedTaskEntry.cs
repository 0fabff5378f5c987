namespace QuestSystem.Tasks;

/// <summary>A task kept in a quest's save table under its key; it is run again whenever the quest's runner starts.</summary>
public sealed class SavedTaskEntry
{
    public SavedTaskEntry(string key, ActionTask task)
    {
        this.key = key;
        this.task = task;
    }

    public string key;
    public ActionTask task;
}
