using Managers;

namespace League.Finance;

/// <summary>The career's investments, saved as the data container "PlayerInvestmentData".</summary>
public sealed class PlayerInvestmentData : GenericDataContainer
{
    /// <summary>Not yet returned, in the order made.</summary>
    public List<InvestmentHolding> ActiveInvestments { get; set; } = [];

    /// <summary>Returned, in the order of return.</summary>
    public List<InvestmentHolding> FinishedInvestments { get; set; } = [];
}
