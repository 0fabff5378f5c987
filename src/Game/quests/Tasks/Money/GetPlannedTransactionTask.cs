/*
 * Looks up one planned payment by id through the finance service, read once the base call has run.
 * Without a service the lookup is skipped, plannedTransaction keeps its earlier value, and the
 * action still ends with success.
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Writes the planned payment with the id, or null.</summary>
public sealed class GetPlannedTransactionTask : FinanceQuestTask
{
    public BBParameter<string> id = new("");
    public BBParameter<PlannedTransaction?> plannedTransaction = new();

    protected override string? OnValidate()
    {
        id ??= new BBParameter<string>("");
        plannedTransaction ??= new BBParameter<PlannedTransaction?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            plannedTransaction.Value = money.GetPlannedTransaction(id.Value ?? "");
        EndAction(true);
    }
}
