/*
 * Checks the tasks that read the player's league, build a match for the engine and switch worlds.
 * The league tests set the player's LeagueStat, run the tasks in a quest and compare their outputs
 * with what the league runner says. The match tests register a MatchEngineManager first and then
 * inspect the setup it was given. The world test checks its conditions before and after a switch
 * that goes on after its task has ended.
 */
using Engine.Graphs;
using FootbalSystem.MatchEngine;
using Game.Tests.League.LeagueSystem;
using Game.Tests.Player.Controller;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using QuestSystem.Tasks;
using WorldSetupSystem;

namespace Game.Tests.Quests.Tasks.Families;

public sealed class LeagueTaskTests
{
    [Fact]
    public void TheLeagueTasksReadThePlayersLeagueFixtureAndSeasonDates()
    {
        using var world = new LeagueWorld("uk1_01");
        // Only the static helpers of QuestBed are used here, with no bed created, so the test
        // registers the graph kinds itself.
        QuestGraphKinds.RegisterAll();
        // The stat's base value is the id by which the tasks find the player's league, so it must
        // be set before the quest runs.
        world.Player.GetStatRules()!.Registry.GetOrAddStat<LeagueStat>()!.SetBaseValue("uk_1");
        var league = new GetPlayerLeagueTask();
        var next = new PlayerMatchDateTask();
        var end = new GetLeagueDateTask { leagueId = "uk_1", dateKey = "End" };
        var unknown = new GetLeagueDateTask { leagueId = "uk_1", dateKey = "NoSuchDate", date = new DateTime(2030, 1, 1) };
        QuestBed.Run(QuestBed.Quest(league, next, end, unknown), frames: 0);

        var fixture = world.Runner("uk_1").GetNextFixture("uk1_01", inMatch: false)!;
        // The player's team can be on either side of the fixture, so the opponent is whichever
        // team is not "uk1_01".
        string opponent = fixture.HomeTeamId == "uk1_01" ? fixture.AwayTeamId : fixture.HomeTeamId;
        Assert.Equal("uk_1", league.leagueId.Value);
        Assert.Equal(("uk1_01", opponent, fixture.KickOff), (next.teamId.Value, next.opponentId.Value, next.matchDate.Value));
        Assert.Equal(world.League("uk_1").PhaseDates!["End"], end.date.Value);
        Assert.Equal(new DateTime(2030, 1, 1), unknown.date.Value); // left alone, and reported
        Assert.True(world.Host.LogLines.Contains("has no date \"NoSuchDate\""));
    }

    [Fact]
    public void WithoutANextFixtureTheOpponentIsEmptyAndTheDateUnchanged()
    {
        using var world = new LeagueWorld("uk1_01");
        QuestGraphKinds.RegisterAll();
        // No league has this id, so there is no next fixture to find.
        world.Player.GetStatRules()!.Registry.GetOrAddStat<LeagueStat>()!.SetBaseValue("no_league");
        // Both outputs start with a value to tell the two outcomes apart: the opponent is
        // overwritten with an empty string, while the date stays as it was.
        var next = new PlayerMatchDateTask { opponentId = "someone", matchDate = new DateTime(2030, 1, 1) };
        QuestBed.Run(QuestBed.Quest(next), frames: 0);

        Assert.Equal(("", new DateTime(2030, 1, 1)), (next.opponentId.Value, next.matchDate.Value));
        Assert.True(world.Host.LogLines.Contains("Player match date "));
    }

    [Theory]
    [InlineData(true, 30f, 10f, true, 30f)] // a marker already lies before minute 15: unchanged
    [InlineData(true, 30f, 40f, true, -1f)] // none does: the first is drawn from 3 to 14
    [InlineData(false, 30f, 40f, true, 30f)] // not asked for
    [InlineData(true, 30f, 40f, false, -1f)] // the player's team at home
    public void AMatchIsBuiltFromThePlayersSideAndHandedToTheEngine(bool early, float first, float second, bool playerAway, float expectedFirst)
    {
        using var world = new LeagueWorld("uk1_01");
        QuestGraphKinds.RegisterAll();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        // Fixed markers take chance out of the plan, so a changed first minute can only come from
        // the request for an early scenario.
        var plan = new FixedMatchPlanProvider { Markers = [new PlayerScenarioMarker { Minute = first }, new PlayerScenarioMarker { Minute = second }] };
        var (home, away) = playerAway ? ("uk1_02", "uk1_01") : ("uk1_01", "uk1_02");
        var create = new CreateMatchTask { homeTeamId = home, awayTeamId = away, ensureEarlyScenario = early, planProvider = plan };
        QuestBed.Run(QuestBed.Quest(create), frames: 0);

        var setup = engine.Setup!;
        Assert.Equal(playerAway ? TeamSide.Away : TeamSide.Home, setup.PlayerSide);
        // The team in the setup is the player's opponent, so it is "uk1_02" whether the player is
        // at home or away.
        Assert.Equal("uk1_02", setup.Team!.Id);
        // A negative expectation stands for a drawn minute. With markers at 30 and 40 none lies
        // before 15, so the first moves into 3 to 14, and only the range can be checked.
        if (expectedFirst < 0f)
            Assert.InRange(setup.Plan.Markers[0].Minute, 3f, 14f);
        else
            Assert.Equal(expectedFirst, setup.Plan.Markers[0].Minute);
        // Only the first marker may be moved; the second keeps its minute in all the rows.
        Assert.Equal(second, setup.Plan.Markers[1].Minute);
    }

    [Fact]
    public void AnUnknownTeamLeavesTheMatchEngineAlone()
    {
        using var world = new LeagueWorld("uk1_01");
        QuestGraphKinds.RegisterAll();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        var create = new CreateMatchTask { homeTeamId = "uk1_01", awayTeamId = "no_team" };
        QuestBed.Run(QuestBed.Quest(create), frames: 0);

        // A team that cannot be found does not hold up the quest: the task ends with success, but
        // the engine gets no setup.
        Assert.Equal(GraphStatus.Success, create.Status);
        Assert.False(engine.HasMatchSetup());
    }

    [Fact]
    public void TheWorldConditionNamesTheCurrentWorldAndTheSwitchMovesThePlayerOn()
    {
        using var ground = new PracticeGround();
        var here = new IsCurrentWorldCondition { setupId = WorldIds.PlayerTest };
        // Inverted, this is true in any world but Home, so both conditions hold at first and both
        // turn false after the switch.
        var elsewhere = new IsCurrentWorldCondition { setupId = WorldIds.Home, invert = true };
        var graph = QuestBed.Quest();
        QuestBed.Run(graph, frames: 0);
        foreach (var condition in new[] { here, elsewhere })
        {
            Assert.Empty(condition.Validate(graph));
            condition.Enable();
        }

        Assert.Equal((true, true), (here.Check(), elsewhere.Check()));

        var move = new SwitchWorldTask { setupId = WorldIds.Home };
        graph.RunIndependent(move);
        Assert.Equal(GraphStatus.Success, move.Status); // ends at once; the switch goes on
        // The task does not wait for the switch, so the host has to be run until the new world is
        // there, with 30 as the limit.
        ground.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        Assert.Equal((false, false), (here.Check(), elsewhere.Check()));
    }
}
