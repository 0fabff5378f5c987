/*
 * Passes an offer id and an amount to the finance service, a null id going in as an empty string.
 * Without a service nothing is invested, yet the action ends with success.
 */
namespace QuestSystem.Tasks;

/// <summary>Pays a stake into an investment offer.</summary>
public sealed class InvestTask : FinanceQuestTask
{
    public BBParameter<string> investmentId = new("");
    public BBParameter<float> amount = new();

    protected override string? OnValidate()
    {
        investmentId ??= new BBParameter<string>("");
        amount ??= new BBParameter<float>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            money.Invest(investmentId.Value ?? "", amount.Value);
        EndAction(true);
    }
}
