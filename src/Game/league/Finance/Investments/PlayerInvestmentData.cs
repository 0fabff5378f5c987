using Managers;
using Newtonsoft.Json;

namespace League.Finance;

/// <summary>The career's investments, saved as the data container "PlayerInvestmentData".</summary>
public sealed class PlayerInvestmentData : GenericDataContainer
{
    /// <summary>Not yet returned, in the order made.</summary>
    [JsonRequired]
    public List<InvestmentHolding> ActiveInvestments { get; set; } = [];

    /// <summary>Returned, in the order of return.</summary>
    [JsonRequired]
    public List<InvestmentHolding> FinishedInvestments { get; set; } = [];
}
