namespace QuestSystem.Tasks;

/// <summary>The save-table registration of <see cref="QuestActionTask"/>, for graph nodes that cannot derive from it.</summary>
public sealed class QuestNodeHelper
{
    public bool persistent;
    public BBParameter<SavedTaskTable> saveData = new();
    public BBParameter<string> saveKey = new("");

    public bool Persistent => persistent;

    /// <summary>Binds an unset save table to the graph's "SaveData" variable; the problem, or null.</summary>
    public string? Validate(Graph graph) => SaveTables.BindDefault(ref saveData, graph, SavedTaskTable.TypeName);

    public void RegisterSaved(ActionTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        persistent = false;
        SaveTables.Register(saveData, saveKey.Value, task);
    }
}
