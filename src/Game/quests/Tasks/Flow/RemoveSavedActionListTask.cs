using Engine.Graphs;

namespace QuestSystem.Tasks;

public sealed class RemoveSavedActionListTask : ActionTask
{
    public BBParameter<SavedActionListTable> savedLists = BBParameter<SavedActionListTable>.Bound(SavedActionListTable.TypeName);
    public BBParameter<string> key = new("");

    protected override void OnExecute()
    {
        savedLists.Value?.Remove(key.Value ?? "");
        EndAction(true);
    }
}
