using Newtonsoft.Json;
using Quarn.Utilities.Reward;

namespace GymSystem;

/// <summary>The score that earns one more star, and what it pays.</summary>
public sealed class StarTier
{
    public float points;

    public List<StatReward> statRewards = [];

    [JsonIgnore]
    public IEnumerable<IReward> Rewards => statRewards;

    public bool IsReached(float earnedPoints) => earnedPoints >= points;

    public void ApplyRewards()
    {
        foreach (var reward in Rewards)
            reward.Apply();
    }
}
