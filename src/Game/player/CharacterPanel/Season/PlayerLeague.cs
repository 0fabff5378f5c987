using FootballSystem.Database;
using FootballLeague = FootballSystem.Database.League;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace PlayerSystem.CharacterPanels;

/// <summary>The player's league as the season views read it: the league, the clubs and the player's team and name.</summary>
public sealed record PlayerLeague(FootballLeague League, TeamDatabase Teams, string PlayerTeamId, string PlayerName)
{
    /// <summary>The player's league now; null (and nothing logged beyond the missing service) when there is no career or league.</summary>
    public static PlayerLeague? Current()
    {
        if (ServiceLocator.Get<IFootballManager>()?.Database is not { } database)
            return null;
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        string leagueId = stats?.GetStat<LeagueStat>()?.ModifiedValue ?? "";
        if (database.Leagues.GetLeague(leagueId) is not { } league)
            return null;
        return new PlayerLeague(league, database.Teams, stats?.GetStat<TeamStat>()?.ModifiedValue ?? "", stats?.GetStat<NameStat>()?.ModifiedValue ?? "");
    }
}
