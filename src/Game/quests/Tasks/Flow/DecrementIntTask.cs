namespace QuestSystem.Tasks;

/// <summary>Counts down by one, with no lower bound.</summary>
public sealed class DecrementIntTask : QuestActionTask
{
    public BBParameter<int> value = new(0);

    protected override void OnExecute()
    {
        value.Value--;
        EndAction(true);
    }
}
