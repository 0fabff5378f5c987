using FootballSystem.Database;
using Managers;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>A match of a calendar day: the opponent and the kick-off before the end of the match, the result after it.</summary>
public sealed class MatchEventRow : Component
{
    public SceneObject? FixtureGroup;
    public UIText? LeftName;
    public UIText? RightName;
    public UIText? VersusText;
    public UIText? KickOffText;
    public SceneObject? ResultGroup;
    public UIText? HomeName;
    public UIText? AwayName;
    public UIText? ScoreText;

    public bool ShowsResult => ResultGroup?.ActiveSelf ?? false;

    /// <summary>
    /// The home side stands left: the player's team when it plays at home, else the opponent. A played match without a
    /// record (one that was skipped) still shows its fixture.
    /// </summary>
    public void Bind(MatchCalendarEvent match, bool isPlayed)
    {
        ArgumentNullException.ThrowIfNull(match);
        var database = ServiceLocator.Get<IFootballManager>()?.Database;
        var record = isPlayed && database != null ? FindRecord(database.Leagues, match) : null;
        FixtureGroup?.SetActive(record is null);
        ResultGroup?.SetActive(record != null);
        if (record is null)
        {
            string own = TeamName(database, match.PlayerTeamId);
            string opponent = TeamName(database, match.OpponentTeamId);
            Write(LeftName, match.IsHome ? own : opponent);
            Write(RightName, match.IsHome ? opponent : own);
            Write(VersusText, "vs");
            Write(KickOffText, match.Date.ToString("HH:mm", Localization.Culture));
            return;
        }

        Write(HomeName, TeamName(database, record.HomeTeamId));
        Write(AwayName, TeamName(database, record.AwayTeamId));
        Write(ScoreText, string.Format(Localization.Culture, "{0} - {1}", record.HomeScore.GoalsFor, record.AwayScore.GoalsFor));
    }

    /// <summary>The first record of the player's league on the match's date that the player's team played, walking the seasons in stored order.</summary>
    public static MatchRecord? FindRecord(LeagueDatabase leagues, MatchCalendarEvent match)
    {
        ArgumentNullException.ThrowIfNull(leagues);
        ArgumentNullException.ThrowIfNull(match);
        var league = leagues.GetLeagueOfTeam(match.PlayerTeamId);
        foreach (var season in league?.History?.Seasons.Values ?? Enumerable.Empty<SeasonResults>())
        {
            foreach (var day in season?.Rounds.Values ?? Enumerable.Empty<MatchDay>())
            {
                foreach (var record in day?.Matches ?? [])
                {
                    if (record.Date == match.Date && (record.HomeTeamId == match.PlayerTeamId || record.AwayTeamId == match.PlayerTeamId))
                        return record;
                }
            }
        }

        return null;
    }

    private static string TeamName(FootballDatabase? database, string teamId) =>
        database?.Teams.Teams.TryGetValue(teamId, out var team) == true && team is not null ? team.Name : teamId;

    private static void Write(UIText? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
