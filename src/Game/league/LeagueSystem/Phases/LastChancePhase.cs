
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The last week before the season: the empty table exists and the player's match days are in the calendar.</summary>
public sealed class LastChancePhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : CalendarPhase(leagueManager, runner, league)
{
    public const string PhaseName = "LastChance";

    public override string Name => PhaseName;

    public override void OnEnter()
    {
        IsPlayerLeague();
        Runner.EnsureSeasonPlan();
        EnsureStandings();
        ShowMatchDays();
    }

    public override void Advance(DateTime time)
    {
        if (time >= DateOf(FirstHalfPhase.PhaseName))
            Runner.SetPhase(FirstHalfPhase.PhaseName);
    }

    public override void OnExit() => UnsubscribeCalendar();
}
