
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The pre-season camp: the season's fixtures are drawn from the shuffled team order.</summary>
public sealed class CampPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : LeaguePhase(leagueManager, runner, league)
{
    public const string PhaseName = "Camp";

    public override string Name => PhaseName;

    public override void OnEnter() => Runner.BuildSeasonPlan();

    public override void Advance(DateTime time)
    {
        if (time >= DateOf(LastChancePhase.PhaseName))
            Runner.SetPhase(LastChancePhase.PhaseName);
    }
}
