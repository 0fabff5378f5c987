
/*
 * Supplies the dates, names and index that make the shared half logic play half 0, and on entry
 * prepares plan and table before the schedule that uses them.
 */
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The first half of the season, to the half-time date.</summary>
public sealed class FirstHalfPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : HalfPhase(leagueManager, runner, league)
{
    public const string PhaseName = "FirstHalf";

    public override string Name => PhaseName;

    protected override int HalfIndex => 0;

    protected override string NextPhase => HalfTimePhase.PhaseName;

    protected override string ExitQuestId => "FirstHalf_OnExit";

    protected override DateTime SkipTime => DateOf(SecondHalfPhase.PhaseName).AddDays(-3);

    public override void OnEnter()
    {
        Runner.EnsureSeasonPlan();
        EnsureStandings();
        if (IsPlayerLeague())
            StartPlayerHalf();
        // Runs after IsPlayerLeague, whose PlayerLeague flag decides which schedule type is
        // created.
        StartSchedule();
        StartTraining();
    }
}
