/*
 * Hands a planned transaction to the finance manager, which the base step fetches first. With no
 * manager or no transaction set, nothing is planned and the task still ends with EndAction(true).
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Plans a recurring payment.</summary>
public sealed class AddPlannedTransactionTask : FinanceQuestTask
{
    public BBParameter<PlannedTransaction?> plannedTransaction = new();

    protected override string? OnValidate()
    {
        plannedTransaction ??= new BBParameter<PlannedTransaction?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
        {
            if (plannedTransaction.Value is { } planned)
                money.AddPlannedTransaction(planned);
        }

        EndAction(true);
    }
}
