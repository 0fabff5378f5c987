/*
 * Asks the finance service to remove the planned payment with the given id. Without a service
 * nothing is removed, and the action still ends with success.
 */
namespace QuestSystem.Tasks;

/// <summary>Drops a planned payment.</summary>
public sealed class RemovePlannedTransactionTask : FinanceQuestTask
{
    public BBParameter<string> id = new("");

    protected override string? OnValidate()
    {
        id ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            money.RemovePlannedTransaction(id.Value ?? "");
        EndAction(true);
    }
}
