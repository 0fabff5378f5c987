using TimeSystem;

namespace AchievementSystem;

/// <summary>One achievement as authored: its store-platform id, the count that unlocks it and its cooldown.</summary>
public sealed class AchievementDefinition
{
    public readonly AchievementType type;
    public readonly string apiName;
    public readonly int target;
    public readonly bool hasCooldown;
    public readonly TimeChangeTypes cooldownUnit;
    public readonly float cooldownAmount;

    public AchievementDefinition(AchievementType type, string? apiName, int target, bool hasCooldown = false, TimeChangeTypes cooldownUnit = TimeChangeTypes.Day, float cooldownAmount = 0f)
    {
        this.type = type;
        this.apiName = apiName ?? "";
        this.target = target;
        this.hasCooldown = hasCooldown;
        this.cooldownUnit = cooldownUnit;
        this.cooldownAmount = cooldownAmount;
    }

    /// <summary>The key of the achievement's name in the text tables.</summary>
    public static string NameKey(AchievementType type) => $"Achievements/{type}/Name";

    /// <summary>The key of what the player does to earn it.</summary>
    public static string DescriptionKey(AchievementType type) => $"Achievements/{type}/Description";

    /// <summary>What makes the definition unusable, or null when it is sound; the content check reports it, the game skips it.</summary>
    public string? Problem()
    {
        if (!Enum.IsDefined(type))
            return $"The type {(int)type} is not an achievement.";
        if (string.IsNullOrWhiteSpace(apiName))
            return $"{type} has no platform id (apiName).";
        if (target < 1)
            return $"{type} has the target {target}; it must be at least 1, or the first report would unlock it whatever it counts.";
        if (!hasCooldown)
            return null;
        if (!Enum.IsDefined(cooldownUnit))
            return $"{type} has the cooldown unit {(int)cooldownUnit}, which is not a unit of time.";
        if (!(cooldownAmount > 0f) || float.IsInfinity(cooldownAmount))
            return $"{type} has a cooldown of {cooldownAmount} {cooldownUnit}s; a cooldown must last a while.";
        // Months and years are added in whole numbers, so a fraction would silently shorten the cooldown.
        if (cooldownUnit is TimeChangeTypes.Month or TimeChangeTypes.Year && cooldownAmount != MathF.Truncate(cooldownAmount))
            return $"{type} has a cooldown of {cooldownAmount} {cooldownUnit}s; months and years count whole.";
        return null;
    }
}
