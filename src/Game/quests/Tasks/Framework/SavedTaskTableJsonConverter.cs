/*
 * Tells the shared converter how to get the task out of an entry and how to rebuild the entry.
 */
namespace QuestSystem.Tasks;

/// <summary>The save table of persistent quest tasks.</summary>
public sealed class SavedTaskTableJsonConverter : SavedTableJsonConverter<SavedTaskTable, SavedTaskEntry, ActionTask>
{
    protected override ActionTask TaskOf(SavedTaskEntry entry) => entry.task;

    protected override SavedTaskEntry EntryOf(string key, ActionTask task) => new(key, task);
}
