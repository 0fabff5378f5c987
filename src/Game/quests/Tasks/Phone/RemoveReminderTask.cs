using Managers;
using QuestSystem.ReminderBoard;

namespace QuestSystem.Tasks;

/// <summary>Takes a note off the reminder board by its id, unless saved.</summary>
public sealed class RemoveReminderTask : QuestActionTask
{
    public BBParameter<string> id = new("");
    public ReminderRemoveMethod removeMethod;

    protected override void OnExecute()
    {
        if (!IsSaved)
            ServiceLocator.Get<IReminderBoardManager>()?.RemoveReminder(id.Value ?? "", removeMethod);
        EndAction(true);
    }
}
