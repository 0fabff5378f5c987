using Newtonsoft.Json;
using PlayerSystem.EffectSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using util.RequirementSystem;

namespace TrainingSystem;

/// <summary>One authored training level: its world, cost in game time, cooldown, best-score key, tiers, rewards and effects.</summary>
public sealed class TrainingLevelData
{
    /// <summary>The title's localization key; also the source id of the energy freeze while the level is played.</summary>
    public string NameKey { get; init; } = "";

    /// <summary>The world set-up that plays the level; also the level's key in the cooldown container.</summary>
    public string WorldId { get; init; } = "";

    public float CooldownAmount { get; init; }

    public TimeChangeTypes CooldownUnit { get; init; } = TimeChangeTypes.Hour;

    /// <summary>The game time one play takes, moved on in one jump when the level's world is left.</summary>
    public int DurationAmount { get; init; }

    public TimeChangeTypes DurationUnit { get; init; } = TimeChangeTypes.Hour;

    /// <summary>One of <see cref="HighScoreKeys.All"/>.</summary>
    public string HighScoreKey { get; init; } = "";

    public List<IReward> TopRewards { get; init; } = [];

    public List<IReward> MiddleRewards { get; init; } = [];

    public List<IReward> LowRewards { get; init; } = [];

    public List<PlayerEffect> TopEffects { get; init; } = [];

    public List<PlayerEffect> MiddleEffects { get; init; } = [];

    public List<PlayerEffect> LowEffects { get; init; } = [];

    /// <summary>Applied on every completion: the level's energy cost, a stat reward on the energy stat.</summary>
    public IReward? FixedReward { get; init; }

    public float TopTierPoints { get; init; }

    public float MiddleTierPoints { get; init; }

    public float LowTierPoints { get; init; }

    /// <summary>Raised in the quest group "Training" when the level is completed.</summary>
    public string QuestSignalId { get; init; } = "";

    /// <summary>What the level selection tests before the level can be played.</summary>
    public RequirementSet Requirements { get; init; } = new();

    /// <summary>The rewards of <paramref name="tier"/>; an empty list for none.</summary>
    public IReadOnlyList<IReward> RewardsOf(TrainingTier tier) => tier switch
    {
        TrainingTier.Top => TopRewards,
        TrainingTier.Middle => MiddleRewards,
        TrainingTier.Low => LowRewards,
        _ => [],
    };

    public IReadOnlyList<PlayerEffect> EffectsOf(TrainingTier tier) => tier switch
    {
        TrainingTier.Top => TopEffects,
        TrainingTier.Middle => MiddleEffects,
        TrainingTier.Low => LowEffects,
        _ => [],
    };

    /// <summary>The duration as a span: weeks of 7 days, months of 30 and years of 365.</summary>
    public TimeSpan GetDuration() => DurationUnit switch
    {
        TimeChangeTypes.Minute => TimeSpan.FromMinutes(DurationAmount),
        TimeChangeTypes.Hour => TimeSpan.FromHours(DurationAmount),
        TimeChangeTypes.Day => TimeSpan.FromDays(DurationAmount),
        TimeChangeTypes.Week => TimeSpan.FromDays(DurationAmount * 7d),
        TimeChangeTypes.Month => TimeSpan.FromDays(DurationAmount * 30d),
        TimeChangeTypes.Year => TimeSpan.FromDays(DurationAmount * 365d),
        _ => TimeSpan.Zero,
    };

    /// <summary>The energy the level costs, as a positive amount; 0 without a cost.</summary>
    [JsonIgnore]
    public float EnergyCost => FixedReward is StatReward cost ? Math.Abs(cost.amount) : 0f;
}
