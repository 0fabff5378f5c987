namespace QuestSystem.Tasks;

/// <summary>Raises a signal without a value, unless saved; only plain listeners of the pair hear it.</summary>
public sealed class RaiseQuestSignalTask : QuestActionTask
{
    public BBParameter<string> groupId = new("");
    public BBParameter<string> signalId = new("");

    protected override void OnExecute()
    {
        if (!IsSaved)
            QuestSignalDispatcher.Instance.Raise(QuestSignalRegistry.GetOrCreate(groupId.Value ?? "", signalId.Value ?? ""));
        EndAction(true);
    }
}
