/*
 * Adds one to its integer parameter and ends in the same call.
 */
namespace QuestSystem.Tasks;

public sealed class IncrementIntTask : QuestActionTask
{
    public BBParameter<int> value = new(0);

    protected override void OnExecute()
    {
        value.Value++;
        EndAction(true);
    }
}
