namespace QuestSystem.Tasks;

/// <summary>Only fills the player parameter, for the tasks after it.</summary>
public sealed class ResolvePlayerTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        EndAction(true);
    }
}
