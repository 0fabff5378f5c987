using Managers;
using Newtonsoft.Json;

namespace League.Finance;

/// <summary>The career's credits, saved as the data container "PlayerCreditData".</summary>
public sealed class PlayerCreditData : GenericDataContainer
{
    [JsonRequired]
    public List<Credit> Credits { get; set; } = [];
}
