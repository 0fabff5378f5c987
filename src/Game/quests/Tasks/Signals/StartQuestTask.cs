/*
 * Starts a quest through the quest manager and ends successfully at once, even when no manager is
 * found.
 */
using Managers;

namespace QuestSystem.Tasks;

public sealed class StartQuestTask : ActionTask
{
    public BBParameter<string> groupId = new("");
    public BBParameter<string> questId = new("");

    protected override void OnExecute()
    {
        ServiceLocator.Get<IQuestManager>()?.StartQuest(groupId.Value ?? "", questId.Value ?? "", null);
        EndAction(true);
    }
}
