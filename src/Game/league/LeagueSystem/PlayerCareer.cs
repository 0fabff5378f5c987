using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace FootballSystem.LeagueSystem;

/// <summary>The player's club and league as the league system reads them; empty while no career or club is there.</summary>
public static class PlayerCareer
{
    public static string TeamId() => Registry()?.GetStat<TeamStat>()?.BaseValue ?? "";

    public static string LeagueId() => Registry()?.GetStat<LeagueStat>()?.BaseValue ?? "";

    /// <summary>Whether the player has chosen a club: the team stat is neither empty nor blanks.</summary>
    public static bool HasTeam() => !string.IsNullOrWhiteSpace(TeamId());

    private static StatRegistry? Registry() => ServiceLocator.TryGet<IPlayerManager>(out var player) ? player.GetStatRules()?.Registry : null;
}
