/*
 * Queries the finance service's log with a topic, count, offset and type taken from graph
 * parameters, and stores the returned list. Without a service the transactions parameter keeps its
 * earlier value, and the action still ends with success.
 */
using League.Finance;

namespace QuestSystem.Tasks;

/// <summary>Writes a page of the transaction log.</summary>
public sealed class GetTransactionsTask : FinanceQuestTask
{
    public BBParameter<TransactionTopic> topic = new();
    public BBParameter<int> count = new();
    public BBParameter<int> offset = new();
    public BBParameter<TransactionType> type = new();
    public BBParameter<List<MoneyTransaction>?> transactions = new();

    protected override string? OnValidate()
    {
        topic ??= new BBParameter<TransactionTopic>();
        count ??= new BBParameter<int>();
        offset ??= new BBParameter<int>();
        type ??= new BBParameter<TransactionType>();
        transactions ??= new BBParameter<List<MoneyTransaction>?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // Count and offset are both ints, so swapping them would still compile.
        if (finance.Value is { } money)
            transactions.Value = money.GetTransactions(topic.Value, count.Value, offset.Value, type.Value);
        EndAction(true);
    }
}
