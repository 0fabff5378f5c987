/*
 * Drops one action list from the saved lists by key; a key with no entry, or a missing table,
 * changes nothing.
 */
namespace QuestSystem.Tasks;

public sealed class RemoveSavedActionListTask : ActionTask
{
    public BBParameter<SavedActionListTable> savedLists = new();
    public BBParameter<string> key = new("");

    protected override string? OnValidate() => SaveTables.BindDefault(ref savedLists, BoundGraph, SavedActionListTable.TypeName);

    protected override void OnExecute()
    {
        savedLists?.Value?.Remove(key.Value ?? "");
        EndAction(true);
    }
}
