using Managers;
using QuestSystem.ReminderBoard;

namespace QuestSystem.Tasks;

/// <summary>Shows the reminder board, unless saved.</summary>
public sealed class ShowReminderBoardTask : QuestActionTask
{
    protected override void OnExecute()
    {
        if (!IsSaved)
            ServiceLocator.Get<IReminderBoardManager>()?.Show();
        EndAction(true);
    }
}
