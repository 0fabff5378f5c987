using FootballSystem.Database;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>One phase of a league's season: works on entry, tests its exit each time the clock advances it, tidies up on exit.</summary>
public abstract class LeaguePhase(ILeagueManager leagueManager, LeagueRunner runner, League league)
{
    protected ILeagueManager LeagueManager { get; } = leagueManager;

    protected LeagueRunner Runner { get; } = runner;

    protected League League { get; } = league;

    /// <summary>One of the names <see cref="LeaguePhaseFactory"/> knows.</summary>
    public abstract string Name { get; }

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>Tests the phase's exit against <paramref name="time"/>; phases change only through <see cref="LeagueRunner.SetPhase"/>.</summary>
    public abstract void Advance(DateTime time);

    /// <summary>Called when the runner stops with this phase in force.</summary>
    public virtual void Shutdown()
    {
    }

    /// <summary>The league's date of <paramref name="phaseName"/>; a missing date is a data error, logged, and never reached.</summary>
    protected DateTime DateOf(string phaseName)
    {
        if (League.PhaseDates?.TryGetValue(phaseName, out var date) == true)
            return date;
        LogChannel.Error(LeagueSystem.LeagueManager.Channel, $"League {League.Id} has no \"{phaseName}\" date; its {Name} phase waits.");
        return DateTime.MaxValue;
    }

    /// <summary>Creates the table, dated the midnight of the first half's start, when the league has none.</summary>
    protected void EnsureStandings()
    {
        League.Standings ??= new StandingsSnapshot { Date = DateOf(FirstHalfPhase.PhaseName).Date };
    }
}
