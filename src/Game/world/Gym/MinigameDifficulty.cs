using Managers;
using Newtonsoft.Json;
using PlayerSystem;
using PlayerSystem.StatSystem;
using util.RequirementSystem;

namespace GymSystem;

/// <summary>
/// One difficulty of a gym machine: how long play lasts, what unlocks it, the star tiers that turn a score into stars
/// and rewards, and the combo increments. Each minigame adds its own tuning in a derived kind.
/// </summary>
public abstract class MinigameDifficulty
{
    public string difficultyName = "Normal";

    /// <summary>Localization key of the tab text.</summary>
    public string displayName = "Normal";

    public float duration = 60f;

    /// <summary>Colour of the tab text, as "#RRGGBB".</summary>
    public string color = "#FFFFFF";

    public List<StarTier> starTiers = [];

    public RequirementSet requirements = new();

    public List<ComboIncrement> comboIncrements = [];

    public bool AreRequirementsMet() => requirements.IsMet(out _);

    public string? GetRequirementsFailureMessage() => requirements.GetFailureMessage();

    [JsonIgnore]
    public IReadOnlyList<float> TierPoints => [.. starTiers.Select(t => t.points)];

    public static T? GetPlayerStat<T>() where T : class, IStat =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<T>();

    /// <summary>The modified value of the player's fitness; 0 while no career is loaded.</summary>
    public static float CurrentFitness() => GetPlayerStat<FitnessStat>()?.ModifiedValue ?? 0f;

    /// <summary>(value − fromA) / (fromB − fromA) × (toB − toA) + toA, not clamped.</summary>
    public static float Remap(float value, float fromA, float fromB, float toA, float toB) =>
        ((value - fromA) / (fromB - fromA) * (toB - toA)) + toA;

    /// <summary>What is wrong with this difficulty as authored, or null.</summary>
    public virtual string? Problem()
    {
        if (string.IsNullOrWhiteSpace(difficultyName))
            return "The difficulty has no name.";
        if (duration <= 0f)
            return $"The difficulty '{difficultyName}' lasts {duration} s; it must last longer than 0.";
        if (starTiers.Count == 0)
            return $"The difficulty '{difficultyName}' has no star tier.";
        for (int i = 1; i < starTiers.Count; i++)
        {
            if (starTiers[i].points < starTiers[i - 1].points)
                return $"The star tiers of '{difficultyName}' are not in rising order of points.";
        }

        for (int i = 1; i < comboIncrements.Count; i++)
        {
            if (comboIncrements[i].minCombo < comboIncrements[i - 1].minCombo)
                return $"The combo increments of '{difficultyName}' are not in rising order of their combo.";
        }

        if (starTiers.SelectMany(t => t.statRewards).FirstOrDefault(r => r.statType.Type is null) is { } unknown)
            return $"A reward of '{difficultyName}' names no known stat ('{unknown.statType.AssemblyQualifiedName}').";
        return null;
    }
}
