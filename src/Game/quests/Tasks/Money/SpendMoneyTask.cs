using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>
/// Charges the player a price set in the editor; a negative amount charges its absolute value. It ends with success
/// whatever the service answers: the answer is in <see cref="result"/>.
/// </summary>
public sealed class SpendMoneyTask : FinanceQuestTask
{
    public TransactionTopic topic;
    public float amount;
    public string description = "";
    public string[] itemIds = [];
    public BBParameter<bool> force = new();
    public BBParameter<bool> checkNegativeAmount = new();
    public BBParameter<bool> result = new();
    public TransactionRequest? request;

    protected override string? OnValidate()
    {
        force ??= new BBParameter<bool>();
        checkNegativeAmount ??= new BBParameter<bool>();
        result ??= new BBParameter<bool>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        request = new TransactionRequest(topic, MathF.Abs(amount), description ?? "", itemIds ?? []);
        if (finance.Value is { } money)
            result.Value = money.Spend(request, force.Value, checkNegativeAmount.Value);
        else
            result.Value = false;
        EndAction(true);
    }
}
