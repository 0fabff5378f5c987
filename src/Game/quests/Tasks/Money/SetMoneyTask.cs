/*
 * Hands a request to the finance service's Set once the base call has run. A missing service or a
 * null request leaves the money untouched, and the action ends with success in either case.
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Sets the player's money to the request's amount.</summary>
public sealed class SetMoneyTask : FinanceQuestTask
{
    public BBParameter<TransactionRequest?> request = new();

    protected override string? OnValidate()
    {
        request ??= new BBParameter<TransactionRequest?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
        {
            if (request.Value is { } set)
                money.Set(set);
        }

        EndAction(true);
    }
}
