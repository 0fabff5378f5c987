namespace QuestSystem.Tasks;

/// <summary>Starts a copy of every saved action list once, in the table's order; their ends are not awaited.</summary>
public sealed class RunSavedActionListsTask : ActionTask
{
    public BBParameter<SavedActionListTable> savedLists = new();

    protected override string? OnValidate() => SaveTables.BindDefault(ref savedLists, BoundGraph, SavedActionListTable.TypeName);

    protected override void OnExecute()
    {
        // A list started here may save itself again; run over a snapshot.
        foreach (var (key, entry) in (savedLists?.Value ?? []).ToArray())
        {
            LogChannel.Info("QuestSystem", key + " is executing");
            var copy = (ActionList)entry.actions.Clone();
            if (copy.Validate(BoundGraph) is { Count: > 0 } problems)
            {
                LogChannel.Error("QuestSystem", $"The saved action list '{key}' does not fit {BoundGraph.Describe()} and is not run: {string.Join(" ", problems)}");
                continue;
            }

            copy.Execute();
        }

        EndAction(true);
    }
}
