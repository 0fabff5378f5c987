using Engine.Graphs;

namespace QuestSystem.Tasks;

/// <summary>The save-table registration of <see cref="QuestActionTask"/>, for graph nodes that cannot derive from it.</summary>
public sealed class QuestNodeHelper
{
    public bool persistent;
    public BBParameter<SavedTaskTable> saveData = BBParameter<SavedTaskTable>.Bound(SavedTaskTable.TypeName);
    public BBParameter<string> saveKey = new("");

    public bool Persistent => persistent;

    public void RegisterSaved(ActionTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        persistent = false;
        SaveTables.Register(saveData, saveKey.Value, task);
    }
}
