using Managers;
using Newtonsoft.Json;

namespace League.Finance;

/// <summary>The career's planned payments, in the order they were planned, saved as the data container "PlannedTransactionData".</summary>
public sealed class PlannedTransactionData : GenericDataContainer
{
    [JsonRequired]
    public List<PlannedTransaction> PlannedTransactions { get; set; } = [];
}
