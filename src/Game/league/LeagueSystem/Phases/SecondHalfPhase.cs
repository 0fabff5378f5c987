/*
 * Runs the later half of a league's season. On entry it first secures the season plan, then, for
 * the player's league, moves the standings to this half's start the first time its results are
 * opened, and finally starts the schedule and training.
 */
using FootballSystem.Database;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The second half of the season, to the end date.</summary>
public sealed class SecondHalfPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : HalfPhase(leagueManager, runner, league)
{
    public const string PhaseName = "SecondHalf";

    public override string Name => PhaseName;

    /// <summary>
    /// Counted from zero; the same 1 keys this half's results in the league's history.
    /// </summary>
    protected override int HalfIndex => 1;

    protected override string NextPhase => "End";

    protected override string ExitQuestId => "SecondHalf_OnExit";

    protected override DateTime SkipTime => DateOf("NextLastChange");

    public override void OnEnter()
    {
        Runner.EnsureSeasonPlan();
        if (IsPlayerLeague())
        {
            StartPlayerHalf();
            // The second half's results start at its first kick-off, once.
            if (League.History!.Seasons.TryAdd(1, new SeasonResults()) && League.Standings is { } standings)
                standings.MoveTo(DateOf(PhaseName));
        }

        // A LeagueSchedule picks its pending fixtures from the standings as it is constructed, so
        // their date must be settled before the schedule starts.
        EnsureStandings();
        StartSchedule();
        StartTraining();
    }
}
