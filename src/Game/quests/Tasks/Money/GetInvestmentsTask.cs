/*
 * Fetches investment holdings from the finance manager, passing the old flag on to choose which
 * ones. With no manager, investments keeps the list it had before, and the task still ends with
 * EndAction(true).
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Writes the returned holdings when old is set, else the running ones.</summary>
public sealed class GetInvestmentsTask : FinanceQuestTask
{
    public BBParameter<bool> old = new();
    public BBParameter<List<InvestmentHolding>?> investments = new();

    protected override string? OnValidate()
    {
        old ??= new BBParameter<bool>();
        investments ??= new BBParameter<List<InvestmentHolding>?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            investments.Value = money.GetInvestments(old.Value);
        EndAction(true);
    }
}
