using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>The rewards of one rating tier; entries may be empty.</summary>
public sealed class RatingRewardTier
{
    public List<StatReward> Rewards { get; set; } = [];
}

/// <summary>The fame a match is worth.</summary>
public sealed class MatchFameWeights
{
    public float ScenarioFame { get; set; } = 2f;

    public float GoalFame { get; set; } = 5f;

    public float WinFame { get; set; } = 7f;

    public float FailedScenarioFame { get; set; } = -1f;

    public float LossFame { get; set; } = -1f;

    public float DrawFame { get; set; }
}

/// <summary>The mood gain of a match by result.</summary>
public sealed class MatchMoodGains
{
    public float WinMood { get; set; } = 10f;

    public float LossMood { get; set; } = 5f;

    public float DrawMood { get; set; } = 7f;
}

/// <summary>The numbers that turn a league match into rewards: rewards by rating, fame, mood and the man-of-the-match bar.</summary>
public sealed class RatingTierTable
{
    public const string ResourceName = "Match Configs/RatingTierTable";

    /// <summary>Rating threshold to tier, in stored order; must hold the key 0.</summary>
    public List<RatingTierRow> Tiers { get; set; } = [];

    public MatchFameWeights FameWeights { get; set; } = new();

    public MatchMoodGains MoodGains { get; set; } = new();

    /// <summary>A match rating above it (equal is not enough) is a man-of-the-match performance.</summary>
    public float ManOfTheMatchRating { get; set; } = 6f;

    public static RatingTierTable Load() => Resources.Load<RatingTierTable>(ResourceName) ?? new RatingTierTable();

    /// <summary>The one test every user of the table shares, so the ceremony and the rewards agree.</summary>
    public bool IsManOfTheMatch(float rating) => rating > ManOfTheMatchRating;

    /// <summary>The tier of key 0, then of each stored threshold at or below the rating, stopping at the first above it.</summary>
    public IReadOnlyList<IReward> GetRewards(float rating)
    {
        RatingRewardTier? current = Tiers.Find(t => t.Threshold == 0f)?.Tier;
        foreach (var row in Tiers)
        {
            if (row.Threshold > rating)
                break;
            current = row.Tier;
        }

        return current?.Rewards ?? (IReadOnlyList<IReward>)[];
    }
}

public sealed class RatingTierRow
{
    public float Threshold { get; set; }

    public RatingRewardTier Tier { get; set; } = new();
}
