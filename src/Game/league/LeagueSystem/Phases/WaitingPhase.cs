namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>Between seasons: plans the next season's dates and starts its camp once the league above has finished its exchange.</summary>
public sealed class WaitingPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : LeaguePhase(leagueManager, runner, league)
{
    public const string PhaseName = "Waiting";

    private static readonly HashSet<string> phasesAllowingCamp = [PhaseName, CampPhase.PhaseName, LastChancePhase.PhaseName, FirstHalfPhase.PhaseName];

    public override string Name => PhaseName;

    /// <summary>
    /// Plans the season after the one just ended. Entered again by a career load, it finds that season's dates
    /// already planned (their "Waiting" date still ahead) and keeps them: planning from that date would skip a season.
    /// </summary>
    public override void OnEnter()
    {
        League.ResetSeason();
        if (League.PhaseDates is { Count: > 0 } dates && dates.TryGetValue(PhaseName, out var waiting))
        {
            if (waiting <= Runner.Now)
                Runner.PlanSeason(waiting);
        }
        else
        {
            Runner.PlanSeason(Runner.Now);
        }

        League.Save();
    }

    public override void Advance(DateTime time)
    {
        if (time >= DateOf(CampPhase.PhaseName) && CanStartCamp())
            Runner.SetPhase(CampPhase.PhaseName);
    }

    /// <summary>The team order decides the new season's fixtures.</summary>
    public override void OnExit()
    {
        League.TeamIds.Shuffle();
        League.Save();
    }

    /// <summary>True unless the league above is still between its half time and its end.</summary>
    public bool CanStartCamp() =>
        LeagueManager.GetRunner(League.Country, League.Order - 1) is not { } above || phasesAllowingCamp.Contains(above.League.CurrentPhase ?? "");
}
