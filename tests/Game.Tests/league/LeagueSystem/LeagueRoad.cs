using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;

namespace Game.Tests.League.LeagueSystem;

/// <summary>The player's league in a whole game booted headless, and a league match played in the stadium as a player does.</summary>
internal static class LeagueRoad
{
    public static LeagueRunner PlayerRunner()
    {
        var leagues = ServiceLocator.Require<IFootballManager>().LeagueManager!;
        return leagues.Runners.Single(r => r.League.TeamIds.Contains(PlayerCareer.TeamId()));
    }

    public static PlayerLeagueSchedule? Schedule(LeagueRunner runner) => (runner.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule;

    /// <summary>
    /// Plays the match day by hand from the pre-match hour: the ride, the dressing room and the match at the fastest
    /// speed through the break, the result screen and the summary back to the map.
    /// </summary>
    public static (MatchResultScreen Screen, MatchStats Stats) PlayInStadium(TownCareer town, MatchDayHand? hand = null)
    {
        hand ??= new MatchDayHand(town.Host);
        hand.ToStadium();
        return hand.PlayMatch();
    }
}
