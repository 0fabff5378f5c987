/*
 * Exercises MatchEngineManager as a service, with no stadium: a whole match, the choice of the
 * player's team and his rival, the saved record of the last match, and the filling of commentary
 * templates. Most tests build a FootballWorld for the clubs first and then an engine on top of it.
 * Where a match is started, the configuration and the setup are given before StartMatch. The save
 * test uses a SaveWorld instead and goes through Open to load the data containers.
 */
using FootbalSystem.MatchEngine;
using Game.Tests.League.Football;
using Game.Tests.TimeSave;
using Managers;

namespace Game.Tests.Match;

public sealed class MatchEngineServiceTests
{
    [Fact]
    public void APresetMatchRunsHeadlessThroughHalfTimeToTheEndWithSimulatedMoments()
    {
        using var world = new FootballWorld();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.UseConfig(MatchBed.Config);
        var preset = engine.Config.Presets[0];
        var setup = preset.BuildSetup()!;
        // Replaces the preset's own plan so that the score is known in advance. Both goals lie
        // just past the 45th and 90th minutes, so the match has to reach added time for them to
        // count.
        setup.Plan = new MatchPlan { PlayerGoalMinutes = [45.5f], OpponentGoalMinutes = [91f] };
        setup.Plan.Markers.Add(new PlayerScenarioMarker { Minute = 30f, Difficulty = ScenarioDifficulty.Easy });
        int halfTimes = 0;
        MatchStats? final = null;
        // Subscribed before the match starts; final also serves as the signal that ends the loop
        // below.
        engine.HalfTimeReached += () => halfTimes++;
        engine.MatchEnded += stats => final = stats;

        engine.SetMatchSetup(setup);
        engine.StartMatch();
        Assert.Equal(1f, engine.Simulation!.SpeedMultiplier);
        engine.SetTimeMultiplier(4f);
        for (int frame = 0; frame < 20_000 && final is null; frame++)
        {
            // The half stays FirstHalf until StartSecondHalf is called, so together with the
            // stopped engine this picks out the break and does not fire again later.
            if (halfTimes == 1 && !engine.IsRunning && engine.Simulation.Info.Half == MatchHalf.FirstHalf)
                engine.StartSecondHalf();
            engine.Tick(1f / 30f);
        }

        Assert.Equal(1, halfTimes);
        Assert.NotNull(final);
        Assert.False(engine.IsRunning);
        // The plan has one marker, and the engine settles its moment itself, so the count of
        // simulated moments and of scenarios played must both be 1.
        Assert.Equal(1, engine.SimulatedMoments);
        Assert.Equal(1, final!.Performance.ScenariosPlayed);
        // A goal of the moment at 30 stands for the planned one at 45.5: the player's side scores once either way.
        Assert.InRange(final.Performance.Goals, 0, 1);
        // This holds whether the moment at 30 succeeds or not: a goal there uses up the planned
        // one, a miss leaves it to be scored at 45.5.
        Assert.Equal(1, final.GetGoals(final.PlayerSide));
        Assert.Equal(1, final.GetGoals(MatchStats.GetOppositeSide(final.PlayerSide)));
        // Commentary is built even with no narrator to speak it: kick-off, half time, second half, the end at least.
        Assert.True(engine.DialogueQueue.Count >= 4);
        Assert.InRange(final.Performance.Rating, 0f, 10f);
    }

    [Fact]
    public void AnUnknownPlayerTeamIdDoesNotMoveThePlayerToAnotherClub()
    {
        using var world = new FootballWorld();
        var engine = new MatchEngineManager();

        var first = engine.GetPlayerTeam();

        // No career stats here, so the team id is empty: a stand-in plays, and it stays the same one.
        Assert.NotNull(first);
        Assert.Same(first, engine.GetPlayerTeam());
    }

    [Fact]
    public void ARivalIsFoundEvenWhenThePlayersLeagueHasNoOtherTeam()
    {
        using var world = new FootballWorld();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        var player = engine.GetPlayerTeam()!;
        var league = world.Football.Database!.Leagues.GetLeagueOfTeam(player.Id)!;
        // Leaves the player's club alone in its league, so a rival can be found solely by looking
        // beyond that league.
        league.TeamIds = [player.Id];

        var rival = new RandomRivalTeamSource().GetTeam();

        Assert.NotNull(rival);
        Assert.NotEqual(player.Id, rival!.Id);
    }

    [Fact]
    public void ThePreviousMatchRecordSurvivesASaveAndLoad()
    {
        using var save = new SaveWorld();
        save.LoadGlobals();
        save.OpenCareer(1);
        var containers = Open(save);
        var record = new PreviousMatchRecord { PlayedScenarios = ["OneOnOne"], Goals = 2, Shots = 4, Result = MatchResultKind.Draw, SuccessRatio = 0.75f, Rating = 7.4f };

        PreviousMatchContainer.Save(record);
        save.Host.Finish(save.Data.SaveAllAsync());
        // Closing the profile and clearing the game data drop what is in memory, so the record
        // read back below has to come from the save. With create set to false the existing career
        // is opened rather than a new one made.
        save.Data.CloseProfile();
        save.Data.ClearGameData();
        save.OpenCareer(1, create: false);
        Open(save);

        var back = PreviousMatchContainer.Load();
        Assert.NotNull(back);
        Assert.Equal(["OneOnOne"], back!.PlayedScenarios!);
        Assert.Equal((2, 4, MatchResultKind.Draw, 0.75f, 7.4f), (back.Goals, back.Shots, back.Result, back.SuccessRatio, back.Rating));
        Assert.NotNull(containers);
    }

    [Fact]
    public void CommentaryLinesNameTheTeamsAndTheirFootballers()
    {
        using var world = new FootballWorld();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.UseConfig(MatchBed.Config);
        var setup = engine.Config.Presets[0].BuildSetup()!;
        engine.SetMatchSetup(setup);
        engine.StartMatch();
        var home = engine.Context!.Stats.HomeTeam;
        var lines = new HashSet<string>();

        // No goal has been played yet, so {Leading} has to fall back to the home side for its name
        // to appear in each line. Forty fills give the random footballers room to differ, and the
        // set keeps distinct lines only.
        for (int i = 0; i < 40; i++)
        {
            string line = MatchCommentaryLine.Fill("{Leading} {LeadingScore}: {Leading:Forward}, {Leading:Forward}, {Leading:Forward} and {Opposing:Goalkeeper}", engine);
            lines.Add(line);
            Assert.DoesNotContain("{", line, StringComparison.Ordinal);
            Assert.Contains(home.Name, line, StringComparison.Ordinal);
        }

        // Two matches read differently: the names drawn vary from line to line.
        Assert.True(lines.Count > 1);
    }

    /// <summary>
    /// Registers a new manager and waits for its load to finish. The second call, after the career
    /// is reopened, thus puts a manager in place that has read the saved state itself.
    /// </summary>
    private static DataContainerManager Open(SaveWorld save)
    {
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        save.Host.Finish(containers.LoadAsync());
        return containers;
    }
}
