using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>True when a list of holdings, as <see cref="GetInvestmentsTask"/> writes it, holds a stake in the offer.</summary>
public sealed class HoldsInvestmentCondition : ConditionTask
{
    public BBParameter<List<InvestmentHolding>?> investments = new();
    public BBParameter<string> investmentId = new("");

    protected override string? OnValidate()
    {
        investments ??= new BBParameter<List<InvestmentHolding>?>();
        investmentId ??= new BBParameter<string>("");
        return null;
    }

    protected override bool OnCheck() =>
        investments.Value is { } holdings && holdings.Exists(h => h.Id == investmentId.Value);
}
