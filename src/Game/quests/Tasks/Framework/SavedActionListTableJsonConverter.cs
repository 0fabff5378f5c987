namespace QuestSystem.Tasks;

/// <summary>The action lists saved by the parallel-actions task.</summary>
public sealed class SavedActionListTableJsonConverter : SavedTableJsonConverter<SavedActionListTable, SavedActionListEntry, ActionList>
{
    protected override ActionList TaskOf(SavedActionListEntry entry) => entry.actions;

    protected override SavedActionListEntry EntryOf(string key, ActionList task) => new(key, task);
}
