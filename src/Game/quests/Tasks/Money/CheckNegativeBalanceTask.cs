namespace QuestSystem.Tasks;

/// <summary>Kept so that graphs holding it still load: the money service has no negative-balance check.</summary>
public sealed class CheckNegativeBalanceTask : FinanceQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        EndAction(true);
    }
}
