/*
 * Takes the league and team ids from the player's stats and asks that league's runner for the
 * team's next fixture. From the fixture it fills the opponent and date parameters; the team is
 * written even when no fixture is found. The task ends with EndAction(true) either way.
 */
using Managers;
using Quarn.Utilities.Reward;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's team, the opponent of its next league match and the kick-off; past the season, an empty opponent.</summary>
public sealed class PlayerMatchDateTask : ActionTask
{
    public BBParameter<string> teamId = new("");
    public BBParameter<string> opponentId = new("");
    public BBParameter<DateTime> matchDate = new();

    private IFootballManager? football;

    protected override string? OnValidate()
    {
        teamId ??= new BBParameter<string>("");
        opponentId ??= new BBParameter<string>("");
        matchDate ??= new BBParameter<DateTime>();
        return null;
    }

    protected override void OnExecute()
    {
        football = ServiceLocator.Get<IFootballManager>();
        string leagueId = PlayerStats.Text("LeagueStat") ?? "";
        string team = PlayerStats.Text("TeamStat") ?? "";
        teamId.Value = team;
        var fixture = football?.LeagueManager?.GetRunner(leagueId)?.GetNextFixture(team, inMatch: false);
        if (fixture is not null)
        {
            // With team A away at B, HomeTeamId is not A, so B is written.
            opponentId.Value = fixture.HomeTeamId == team ? fixture.AwayTeamId : fixture.HomeTeamId;
            matchDate.Value = fixture.KickOff;
        }
        else
        {
            // Only the opponent is cleared: matchDate keeps its earlier value, so test the
            // opponent before using the date.
            opponentId.Value = "";
            LogChannel.Warning("QuestSystem", "Player match date ");
        }

        EndAction(true);
    }
}
