namespace QuestSystem.Tasks;

/// <summary>Kept so that graphs holding it still load: the operation it stands for does nothing.</summary>
public sealed class FinanceNoOpTask : FinanceQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        EndAction(true);
    }
}
