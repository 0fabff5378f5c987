using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>The rewards a scenario or a post template hands out.</summary>
public sealed class ScenarioRewardList
{
    public List<IReward> rewards = [];
}
