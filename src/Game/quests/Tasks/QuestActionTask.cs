namespace QuestSystem.Tasks;

/// <summary>
/// Base of the quest tasks. A persistent task puts itself into the quest's save table when it ends, so that its lasting
/// effect is applied again after loading; the same task entered again then finds its key and skips its effect.
/// </summary>
public abstract class QuestActionTask : ActionTask
{
    public bool persistent;
    public BBParameter<SavedTaskTable> saveData = new();
    public BBParameter<string> saveKey = new("");

    public bool Persistent => persistent;

    /// <summary>Whether this persistent task's key is already in the save table (its effect was done before).</summary>
    public bool IsSaved => persistent && saveData?.Value is { } table && table.ContainsKey(saveKey.Value ?? "");

    public virtual void RegisterSaved(ActionTask task)
    {
        persistent = false;
        SaveTables.Register(saveData, saveKey.Value, task);
    }

    protected override string? OnValidate() => SaveTables.BindDefault(ref saveData, BoundGraph, SavedTaskTable.TypeName);

    protected override void OnStop(bool interrupted)
    {
        if (persistent && !IsSaved)
            RegisterSaved(this);
    }
}
