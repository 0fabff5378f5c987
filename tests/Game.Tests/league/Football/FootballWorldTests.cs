/*
 * Checks the life of the football data: seeded for a new career, saved and loaded, dropped at the
 * menu, and started from broken tables. Each test works through a world that opens a career over
 * the real save services. Opening builds a new football service, so after a reload or a return to
 * the menu the service and its database have to be fetched from the world again; a reference taken
 * earlier still points at the old ones.
 */
using FootballSystem;
using FootballSystem.Database;
using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using WorldSetupSystem;

namespace Game.Tests.League.Football;

public sealed class FootballWorldTests
{
    [Fact]
    public void ANewCareerIsSeededAndItsWorldComesBackWholeAfterASave()
    {
        using var world = new FootballWorld();
        var database = world.Football.Database!;
        Assert.Equal(20, database.Leagues.Leagues.Count);
        Assert.Equal(224, database.Teams.Teams.Count);
        Assert.Equal(50f, database.Relationships.GetRelationship(RelationshipKind.Fan));
        Assert.Equal(0f, database.Relationships.GetRelationship(RelationshipKind.None));

        // A season under way: the table, a played match, the player's record and changed footballers and clubs.
        var league = database.Leagues.GetLeague("uk_1")!;
        league.CurrentPhase = "FirstHalf";
        league.PhaseDates = new() { ["FirstHalf"] = new DateTime(2025, 8, 2, 14, 0, 0) };
        league.Standings = new StandingsSnapshot { Date = new DateTime(2025, 8, 4), Rows = { [league.TeamIds[0]] = new StandingRow(new GoalCount(3, 1)) } };
        league.History = new LeagueHistory { Seasons = { [0] = new SeasonResults { Rounds = { [1] = new MatchDay { Matches =
        {
            new MatchRecord { Date = new DateTime(2025, 8, 2, 14, 0, 0), HomeTeamId = league.TeamIds[0], AwayTeamId = league.TeamIds[1],
                HomeScore = new GoalCount(3, 1), AwayScore = new GoalCount(1, 3), PlayerStats = new MatchRecordStats { Goals = 2, Matches = 1, Rating = 7.5f } },
        } } } } } };
        // The season record is built from the match's own numbers, so it agrees with the history
        // it is saved beside.
        league.PlayerStats = new MatchRecordStats();
        MatchRecordStats.Accumulate(league.PlayerStats, league.History.Seasons[0].Rounds[1].Matches[0].PlayerStats!);
        league.Save();
        var team = database.Teams.GetTeam(league.TeamIds[0])!;
        team.Remark = "kept though never read";
        var striker = team.GetBestFootballerForPosition(FootballerPosition.Forward)!;
        striker.Rating = 99;
        striker.Save();
        database.Relationships.IncreaseRelationship(RelationshipKind.Press, 30f);
        // Taken after the last change and before the save, so the comparison covers the edits and
        // not just the seed.
        string before = Snapshot(database);

        world.SaveAndReload();

        Assert.Equal(before, Snapshot(world.Football.Database!));
        Assert.True(File.Exists(world.Save.CareerFile(FootballWorld.Slot, "TeamCollection.json")));
        Assert.Equal(3, world.Football.Database!.Leagues.GetLeague("uk_1")!.GetScorerEntries().Sum(s => s.Goals));
    }

    [Fact]
    public void AReturnToTheMenuBeforeAnyWorldLeavesOneStartOfTheLeagueSystemForTheNextCareer()
    {
        using var world = new FootballWorld();
        world.ReturnToMenu();
        world.Open(create: false);
        int starts = 0;
        world.Football.FirstWorldConstructed += () => starts++;

        // The handler sits on the reopened career's service. The first signal starts the league
        // system, and the second must not start it again.
        world.Save.Bus.Raise(new WorldConstructSignal(WorldIds.TeamSelection));
        world.Save.Bus.Raise(new WorldConstructSignal(WorldIds.TeamSelection));

        Assert.Equal(1, starts);
    }

    [Fact]
    public void AnUnreadableSeedTableIsLoggedAndTheCareerStartsWithoutItsRecords()
    {
        using var world = new FootballWorld(host =>
        {
            // The resources are pointed at a folder with a single table, cut off in the middle,
            // before the career is seeded. The teams do not parse and the leagues are not there,
            // which gives two different messages.
            string content = Path.Combine(host.SaveRoot, "content");
            Directory.CreateDirectory(Path.Combine(content, "data"));
            File.WriteAllText(Path.Combine(content, "data", "team.json"), "{ \"Teams\": { \"a\": ");
            Engine.Resources.Resources.ContentRoot = content;
        });

        var database = world.Football.Database!;
        Assert.Empty(database.Teams.Teams);
        Assert.Empty(database.Leagues.Leagues);
        Assert.True(world.Host.LogLines.Contains("The football table data/team does not read"));
        Assert.True(world.Host.LogLines.Contains("The football table data/league is missing"));
        // The relationships still get their start value, so a bad table does not stop the rest of
        // the seeding.
        Assert.Equal(50f, database.Relationships.GetRelationship(RelationshipKind.Team));
    }

    /// <summary>
    /// Turns the five collections into text, so that two databases made of different objects can be
    /// compared by value; the order of the records counts too.
    /// </summary>
    private static string Snapshot(FootballDatabase database) =>
        JsonConvert.SerializeObject(new object[] { database.Footballers, database.Teams, database.Leagues, database.Coaches, database.Relationships });
}
