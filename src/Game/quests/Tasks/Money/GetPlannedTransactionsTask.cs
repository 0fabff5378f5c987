/*
 * Copies the finance service's answer for planned payments into a graph parameter. When finance is
 * null after the base call, the parameter keeps its earlier value and the action still ends with
 * success.
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Writes the career's planned payments.</summary>
public sealed class GetPlannedTransactionsTask : FinanceQuestTask
{
    public BBParameter<List<PlannedTransaction>?> plannedTransactions = new();

    protected override string? OnValidate()
    {
        plannedTransactions ??= new BBParameter<List<PlannedTransaction>?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            plannedTransactions.Value = money.GetPlannedTransactions();
        EndAction(true);
    }
}
