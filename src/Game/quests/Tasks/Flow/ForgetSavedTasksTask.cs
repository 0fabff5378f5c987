namespace QuestSystem.Tasks;

/// <summary>Removes keys from the save table, so that their tasks act again and are no longer replayed at load.</summary>
public sealed class ForgetSavedTasksTask : ActionTask
{
    public BBParameter<SavedTaskTable> saveData = new();
    public List<BBParameter<string>> keys = [];

    protected override string? OnValidate() => SaveTables.BindDefault(ref saveData, BoundGraph, SavedTaskTable.TypeName);

    protected override void OnExecute()
    {
        if (saveData?.Value is { } table)
        {
            foreach (var key in keys)
                table.Remove(key?.Value ?? "");
        }

        EndAction(true);
    }
}
