using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The rewards a scenario or a post template hands out.</summary>
public sealed class ScenarioRewardList
{
    /// <summary>Each reward in data names its kind ("StatReward", "RelationshipReward").</summary>
    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<IReward>))]
    public List<IReward> rewards = [];
}
