/*
 * Builds a transaction request from the topic, amount and description and passes it to the finance
 * manager's Earn. A null description is sent as an empty string. With no manager nothing is paid,
 * yet the task still ends.
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Pays the player the amount as an earning of the topic.</summary>
public sealed class EarnMoneyTask : FinanceQuestTask
{
    public BBParameter<TransactionTopic> topic = new();
    public BBParameter<float> amount = new();
    public BBParameter<string> description = new("");

    protected override string? OnValidate()
    {
        topic ??= new BBParameter<TransactionTopic>();
        amount ??= new BBParameter<float>();
        description ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (finance.Value is { } money)
            money.Earn(new TransactionRequest(topic.Value, amount.Value, description.Value ?? ""));
        EndAction(true);
    }
}
