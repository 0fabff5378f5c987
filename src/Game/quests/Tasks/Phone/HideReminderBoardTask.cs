/*
 * Asks the reminder board manager to hide the board. When IsSaved is set or no manager is
 * registered, it only ends with success.
 */
using Managers;
using QuestSystem.ReminderBoard;

namespace QuestSystem.Tasks;

/// <summary>Hides the reminder board, unless saved.</summary>
public sealed class HideReminderBoardTask : QuestActionTask
{
    protected override void OnExecute()
    {
        if (!IsSaved)
            ServiceLocator.Get<IReminderBoardManager>()?.Hide();
        EndAction(true);
    }
}
