
/*
 * Bridges the two halves: entry restores the season plan, shows the player's match days and moves
 * the second half's start date, which Advance then waits for.
 */
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The break between the halves; the second half's date follows the league's config again.</summary>
public sealed class HalfTimePhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : CalendarPhase(leagueManager, runner, league)
{
    public const string PhaseName = "HalfTime";

    public override string Name => PhaseName;

    public override void OnEnter()
    {
        Runner.EnsureSeasonPlan();
        // The result is ignored; the call matters because it sets PlayerLeague, which
        // ShowMatchDays tests.
        IsPlayerLeague();
        ShowMatchDays();
        RecomputeSecondHalfDate();
    }

    public override void Advance(DateTime time)
    {
        if (time >= DateOf(SecondHalfPhase.PhaseName))
            Runner.SetPhase(SecondHalfPhase.PhaseName);
    }

    public override void OnExit() => UnsubscribeCalendar();

    public void RecomputeSecondHalfDate()
    {
        if (League.PhaseDates is not { } dates || !dates.ContainsKey(SecondHalfPhase.PhaseName))
            return;
        // With 17 rounds and a 4-week break: 119 - 7 + 28 = 140 days after the first half's start.
        dates[SecondHalfPhase.PhaseName] = DateOf(FirstHalfPhase.PhaseName).AddDays((7 * League.GetRoundCount()) - 7 + (7 * League.Config.HalfBreakWeeks));
        League.Save();
    }
}
