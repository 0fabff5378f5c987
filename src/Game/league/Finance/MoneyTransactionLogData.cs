using Managers;

namespace League.Finance;

/// <summary>The saved transaction log of a career: every transaction, oldest first, never trimmed.</summary>
public sealed class MoneyTransactionLogData : GenericDataContainer
{
    public List<MoneyTransaction> Transactions { get; set; } = [];
}
