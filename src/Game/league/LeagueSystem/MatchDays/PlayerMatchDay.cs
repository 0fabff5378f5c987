using Managers;
using Quarn.Utilities.Reward;

namespace FootballSystem.LeagueSystem;

/// <summary>The player's match day as the pre-match worlds read it: his league's schedule and the fixture it leads to.</summary>
public static class PlayerMatchDay
{
    /// <summary>The schedule of the half the player's league is playing; null outside a half or without a career.</summary>
    public static PlayerLeagueSchedule? Schedule()
    {
        string club = PlayerCareer.TeamId();
        if (club.Length == 0 || ServiceLocator.Get<IFootballManager>()?.LeagueManager is not { } leagues)
            return null;
        return leagues.Runners.Where(r => r.League.TeamIds.Contains(club))
            .Select(r => (r.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule)
            .FirstOrDefault(s => s is not null);
    }

    /// <summary>The player's fixture being played, else the one whose match day has begun; null outside a match day.</summary>
    public static Fixture? NextFixture() => Schedule() is { } schedule && (schedule.MatchInProgress || schedule.MatchDayStarted)
        ? schedule.Current ?? schedule.PlayerPending.FirstOrDefault()
        : null;
}
