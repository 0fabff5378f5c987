using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using FootballSystem;
using FootballSystem.Database;
using Game.Tests.Core;
using PlayerSystem.CharacterPanels;
using FootballLeague = FootballSystem.Database.League;

namespace Game.Tests.Player.CharacterPanel;

/// <summary>The season tab's table, top scorers and fixtures over a small league handed to the views.</summary>
public sealed class SeasonViewsTests
{
    // Four clubs: three rounds a half, two matches a round.
    private static readonly string[] clubs = ["a", "b", "c", "d"];

    [Theory]
    [InlineData(-1, 0, 0)] // no history at all: the first week
    [InlineData(0, 0, 0)]  // the season begun, no round played yet: still the first week, not week -1
    [InlineData(0, 3, 2)]  // three rounds of the first half played: the third week
    [InlineData(1, 3, 5)]  // three rounds of the second half: rounds per half + 2
    public void TheFixturesOpenOnTheLatestPlayedWeekAndListItsResults(int lastHalf, int playedRounds, int week)
    {
        using var host = HeadlessHost.Create();
        var tab = Tab(host, League(lastHalf, playedRounds));
        var fixtures = tab.fixtures!;

        tab.Open();

        Assert.Equal(week, fixtures.Week);
        Assert.Equal(SeasonFixturesList.WeekWord() + " " + (week + 1), fixtures.titleText!.Text);
        Assert.False(fixtures.messageText!.SceneObject.ActiveSelf);
        // Without a season plan the list shows the played results of the week, in stored order.
        string[] shown = [.. fixtures.ActiveItems.Select(r => r.Data!.HomeName + " " + r.Data.ScoreText + " " + r.Data.AwayName)];
        string[] expected = playedRounds == 0 ? [] : [$"Club a {week} - 1 Club b", "Club c 0 - 0 Club d"];
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void TheWeekButtonsStepAcrossTheHalvesAndStopAtTheEnds()
    {
        using var host = HeadlessHost.Create();
        var tab = Tab(host, League(1, 3));
        var fixtures = tab.fixtures!;
        tab.Open();

        fixtures.ShowWeek(2); // the last week of the first half
        PointerPress.Press(host, fixtures.nextWeekButton!);
        Assert.Equal((3, 1), (fixtures.Week, fixtures.Half));
        Assert.Equal("Club a 3 - 1 Club b", Row(fixtures, 0)); // round 0 of the second half

        fixtures.ShowWeek(5);
        PointerPress.Press(host, fixtures.nextWeekButton!); // past the last week: ignored, nothing rebuilt
        Assert.Equal(5, fixtures.Week);
        Assert.Equal(2, fixtures.ActiveItems.Count);

        fixtures.Close();
        PointerPress.Press(host, fixtures.previousWeekButton!); // closed: the buttons are let go (the tab is still up, so a listener would run)
        Assert.Equal(5, fixtures.Week);
    }

    [Fact]
    public void ALeagueWaitingForItsSeasonShowsTheMessageAndTheButtonsDoNothing()
    {
        using var host = HeadlessHost.Create();
        var league = League(0, 2);
        league.CurrentPhase = "Waiting";
        var tab = Tab(host, league);
        var fixtures = tab.fixtures!;

        tab.Open();
        PointerPress.Press(host, fixtures.nextWeekButton!);

        Assert.True(fixtures.messageText!.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Translate(SeasonTexts.FixtureNotGenerated), fixtures.messageText.Text);
        Assert.Equal(SeasonFixturesList.WeekWord(), fixtures.titleText!.Text);
        Assert.Empty(fixtures.ActiveItems);
    }

    [Theory]
    [InlineData("en", "09/06/25 14:00")] // month first, as English writes it
    [InlineData("de", "06.09.25 14:00")] // day first: never read as the 9th of June
    public void AKickOffIsWrittenAsItsLanguageWritesDates(string language, string text)
    {
        using var host = HeadlessHost.Create();
        Localization.Language = language;

        Assert.Equal(text, SeasonFixturesList.DateText(new DateTime(2025, 9, 6, 14, 0, 0)));
    }

    [Fact]
    public void TheTableOrdersByPointsGoalDifferenceAndNameAndCountsClubsWithoutResultsAsZero()
    {
        var league = new FootballLeague { Id = "t", TeamIds = ["d", "b", "a", "c", "e"] };
        league.Standings = new StandingsSnapshot
        {
            Rows =
            {
                ["a"] = Row(played: 2, wins: 1, draws: 1, goalsFor: 3, goalsAgainst: 1), // 4 points, +2
                ["b"] = Row(played: 2, wins: 1, draws: 1, goalsFor: 3, goalsAgainst: 1), // level with a: by name
                ["c"] = Row(played: 2, wins: 1, draws: 1, goalsFor: 4, goalsAgainst: 1), // 4 points, +3
                ["d"] = Row(played: 2, wins: 0, draws: 0, goalsFor: 0, goalsAgainst: 5),
            },
        };

        var rows = LeagueTableList.BuildRows(league, Teams(["a", "b", "c", "d", "e"]), playerTeamId: "b");

        Assert.Equal(["Club c", "Club a", "Club b", "Club e", "Club d"], rows.Select(r => r.teamName));
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(r => r.position));
        Assert.Equal((4, 2, 1, 1, 0, 2), (rows[1].points, rows[1].played, rows[1].wins, rows[1].draws, rows[1].losses, rows[1].goalDifference));
        Assert.Equal((0, 0, 0), (rows[3].played, rows[3].points, rows[3].goalDifference)); // e has no standings row
        Assert.Equal([false, false, true, false, false], rows.Select(r => r.isPlayerTeam));
    }

    [Fact]
    public void TheTableOfTwentyColoursTheTopThreeAndTheBottomFour()
    {
        using var host = HeadlessHost.Create();
        var row = new SceneObject("Row", host.Scene).AddComponent(new LeagueTableRow());

        var colours = Enumerable.Range(1, 20).Select(order => row.ZoneColour(order, 20)).ToList();

        Assert.All(colours.Take(3), c => Assert.Equal(row.topColor, c));
        Assert.All(colours.Skip(3).Take(13), c => Assert.Equal(row.middleColor, c));
        Assert.All(colours.Skip(16), c => Assert.Equal(row.bottomColor, c));
    }

    [Theory]
    [InlineData(0, new[] { 19, 18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 8, 7 }, 11, "14")] // thirteen ahead: ten shown, then the player with his real place
    [InlineData(0, new[] { 19, 18, 17, 16, 15, 14, 13, 12, 11, 10 }, 11, "11")]          // exactly eleventh: the eleventh line is the player's
    [InlineData(2, new[] { 9, 8, 2, 2, 1, 1, 1 }, 8, "3")]                               // level on goals with footballers: the player first, no extra line
    public void ThePlayerStandsAmongTheTopScorersOrFollowsTheTenWithHisPlace(int playerGoals, int[] goals, int lines, string playerPlace)
    {
        var scorers = goals.Select((g, i) => new ScorerEntry("x", new Footballer { Id = "f" + i, Name = "F" + i, Rating = 50 + i }, g)).ToList();

        var rows = TopScorersList.BuildRows(scorers, "me", playerGoals);

        Assert.Equal(lines, rows.Count);
        var player = Assert.Single(rows, r => r.IsPlayer);
        Assert.Equal(playerPlace, player.Order);
        Assert.Equal("me", player.TeamId);
        // The footballers' lines count on from 1 past the player's line, whatever place the player's shows.
        string[] others = [.. rows.Where(r => !r.IsPlayer).Select(r => r.Order)];
        Assert.Equal(Enumerable.Range(1, rows.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Where(o => o != playerPlace).Take(others.Length), others);
    }

    private static string Row(SeasonFixturesList fixtures, int index)
    {
        var data = fixtures.ActiveItems[index].Data!;
        return data.HomeName + " " + data.ScoreText + " " + data.AwayName;
    }

    private static StandingRow Row(int played, int wins, int draws, int goalsFor, int goalsAgainst) =>
        new() { Played = played, Wins = wins, Draws = draws, Losses = played - wins - draws, Goals = new GoalCount(goalsFor, goalsAgainst) };

    private static SeasonTab Tab(HeadlessHost host, FootballLeague league)
    {
        var area = new SceneObject("Area", UIBuild.Canvas(host.Scene, "Canvas").Transform);
        area.AddComponent(new UIRect()).Stretch();
        var tab = (SeasonTab)SeasonTabTemplate.BuildTab(area).Tab;
        var current = new PlayerLeague(league, Teams(clubs), "a", "Player");
        tab.standings!.source = tab.fixtures!.source = tab.seasonStats!.source = () => current;
        return tab;
    }

    private static TeamDatabase Teams(string[] ids)
    {
        var teams = new TeamDatabase();
        foreach (string id in ids)
            teams.Teams[id] = new Team { Id = id, Name = "Club " + id };
        return teams;
    }

    // Results up to the half of lastHalf (-1: none); every round of a full half, playedRounds of the last one.
    // Round r is "a r - 1 b" and "c 0 - 0 d", dated a day apart, so a week's results tell which round they are.
    private static FootballLeague League(int lastHalf, int playedRounds)
    {
        var league = new FootballLeague { Id = "t", TeamIds = [.. clubs], CurrentPhase = "FirstHalf" };
        if (lastHalf < 0)
            return league;
        league.History = new LeagueHistory();
        for (int half = 0; half <= lastHalf; half++)
        {
            var results = league.History.Seasons[half] = new SeasonResults();
            int rounds = half < lastHalf ? 3 : playedRounds;
            for (int round = 0; round < rounds; round++)
            {
                int week = (half * 3) + round;
                var date = new DateTime(2025, 8, 2).AddDays(7 * week);
                results.Rounds[round] = new MatchDay
                {
                    Matches =
                    [
                        new MatchRecord { Date = date, HomeTeamId = "a", AwayTeamId = "b", HomeScore = new GoalCount(week, 1), AwayScore = new GoalCount(1, week) },
                        new MatchRecord { Date = date.AddHours(2), HomeTeamId = "c", AwayTeamId = "d", HomeScore = new GoalCount(0, 0), AwayScore = new GoalCount(0, 0) },
                    ],
                };
            }
        }

        return league;
    }
}
