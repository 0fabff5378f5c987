using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace QuestSystem.Tasks;

/// <summary>The player's stats as the quest tasks read them.</summary>
internal static class PlayerStats
{
    public static StatRulesEngine? Rules() => ServiceLocator.Get<IPlayerManager>()?.GetStatRules();

    /// <summary>The text value of the stat named <paramref name="statType"/> ("TeamStat"); null without a player or such a stat.</summary>
    public static string? Text(string statType) =>
        Rules()?.Registry.GetStatByName(statType) is Stat<string, PlayerSystem.ModifierSystem.IModifier<string>> stat ? stat.ModifiedValue : null;
}
