/*
 * Asks the finance manager, fetched by the base step, whether it can afford the amount and stores
 * the answer. With no manager, result keeps its earlier value and the task still ends.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes whether the player can afford the amount.</summary>
public sealed class CanAffordTask : FinanceQuestTask
{
    public BBParameter<float> amount = new();
    public BBParameter<bool> result = new();

    protected override string? OnValidate()
    {
        amount ??= new BBParameter<float>();
        result ??= new BBParameter<bool>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            result.Value = money.CanAfford(amount.Value);
        EndAction(true);
    }
}
