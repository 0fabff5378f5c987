using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The player's stats as the match engine reads them; absent while no career is loaded.</summary>
internal static class PlayerStatValues
{
    public static StatRegistry? Registry => ServiceLocator.TryGet<IPlayerManager>(out var player) ? player.GetStatRules()?.Registry : null;

    /// <summary>The stat's current value, or <paramref name="fallback"/> when there is no such stat.</summary>
    public static float Current<T>(float fallback) where T : FloatStat => Registry?.GetStat<T>()?.ModifiedValue ?? fallback;

    public static string TeamId() => Registry?.GetStat<TeamStat>()?.BaseValue ?? "";
}
