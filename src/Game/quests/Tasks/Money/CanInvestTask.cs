/*
 * Passes the investment id and the stake to the finance manager's CanInvest and stores the answer
 * in result.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes whether the offer exists and takes the stake (-1 asks only whether it exists).</summary>
public sealed class CanInvestTask : FinanceQuestTask
{
    public BBParameter<string> investmentId = new("");
    public BBParameter<float> amount = new();
    public BBParameter<bool> result = new();

    protected override string? OnValidate()
    {
        investmentId ??= new BBParameter<string>("");
        amount ??= new BBParameter<float>();
        result ??= new BBParameter<bool>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        // This fills finance, so it must come before the check below; with no manager, result
        // stays as it was.
        base.OnExecute();
        if (finance.Value is { } money)
            result.Value = money.CanInvest(investmentId.Value ?? "", amount.Value);
        EndAction(true);
    }
}
