using Managers;

namespace League.Finance;

/// <summary>The career's credits, saved as the data container "PlayerCreditData".</summary>
public sealed class PlayerCreditData : GenericDataContainer
{
    public List<Credit> Credits { get; set; } = [];
}
