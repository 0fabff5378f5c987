using Quarn.Utilities.Reward;

namespace TrainingSystem;

/// <summary>Turns a level's score into its tier's rewards and into the fill of the end panel's score bar.</summary>
public class TrainingRun : Component
{
    /// <summary>Timed levels: a smaller score is the better one.</summary>
    public bool LowerIsBetter;

    public TrainingLevelData? LevelData { get; private set; }

    public float LastScore { get; private set; }

    public IReadOnlyList<IReward> TopRewards => LevelData?.TopRewards ?? [];

    public IReadOnlyList<IReward> MiddleRewards => LevelData?.MiddleRewards ?? [];

    public IReadOnlyList<IReward> LowRewards => LevelData?.LowRewards ?? [];

    public IReward? FixedReward => LevelData?.FixedReward;

    public float TopTierPoints => LevelData?.TopTierPoints ?? 0f;

    public float MiddleTierPoints => LevelData?.MiddleTierPoints ?? 0f;

    public float LowTierPoints => LevelData?.LowTierPoints ?? 0f;

    public void SetLevelData(TrainingLevelData trainingData) => LevelData = trainingData;

    /// <summary>The tier <paramref name="score"/> reaches on this level, read the way <see cref="LowerIsBetter"/> says.</summary>
    public TrainingTier TierOf(float score) => TrainingTiers.Of(score, TopTierPoints, MiddleTierPoints, LowTierPoints, LowerIsBetter);

    /// <summary>Records the score and applies its tier's rewards, then the fixed reward; returns the tier's rewards (a copy, without the fixed one).</summary>
    public virtual List<IReward> GrantRewards(float score)
    {
        LastScore = score;
        var rewards = LevelData?.RewardsOf(TierOf(score)).ToList() ?? [];
        foreach (var reward in rewards)
            reward.Apply();
        FixedReward?.Apply();
        return rewards;
    }

    /// <summary>The end panel's fill for the last score, always read with higher scores better.</summary>
    public float GetProgress() => TrainingTiers.Progress(LastScore, TopTierPoints, MiddleTierPoints, LowTierPoints);
}
