using Managers;
using Newtonsoft.Json;

namespace League.Finance;

/// <summary>
/// The saved transaction log of a career: the entries its readers can still ask for, oldest first, and the per-season
/// totals of the older ones folded out of it (<see cref="MoneyTransactionFold"/>). A save without the totals has none.
/// </summary>
public sealed class MoneyTransactionLogData : GenericDataContainer
{
    [JsonRequired]
    public List<MoneyTransaction> Transactions { get; set; } = [];

    /// <summary>By season, then topic, then type.</summary>
    public List<MoneyTransactionTotal> SeasonTotals { get; set; } = [];
}
