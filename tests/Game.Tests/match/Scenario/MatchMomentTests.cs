/*
 * Plays a whole match with one planned moment and checks who handles it. With timelines registered
 * the scenario player gets the moment and its outcome returns to the engine through ChainFinished;
 * without them the engine simulates it. The loop stands in for the game's frames, acting for the
 * player, ticking the engine and stepping the host in turn.
 */
using Engine.Timeline;
using FootbalSystem.MatchEngine;
using Game.Tests.League.Football;
using Managers;

namespace Game.Tests.Match.Scenario;

public sealed class MatchMomentTests
{
    [Theory]
    [InlineData(false)] // the scenarios have no timelines yet: the match simulates the moment
    [InlineData(true)] // they have: the scenario player plays it, and its outcome scores
    public void AMomentGoesToTheScenarioPlayerOnlyWhenItCanBePlayedThere(bool timelines)
    {
        using var world = new FootballWorld();
        using var stage = new ScenarioStage(world.Host);
        if (timelines)
        {
            foreach (string file in Directory.EnumerateFiles(Path.Combine(Engine.Resources.Resources.ContentRoot, "Scenarios"), "*.json"))
            {
                string name = Path.GetFileNameWithoutExtension(file);
                // Every scenario file gets an empty timeline, so whichever one the engine picks
                // can be played, its follow-up included.
                Engine.Resources.Resources.Register(ScenarioShots.PathOf(name), new TimelineAsset(name) { FixedDuration = 30d });
            }
        }

        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.UseConfig(MatchBed.Config);
        var setup = engine.Config.Presets[0].BuildSetup()!;
        // An empty plan replaces the preset's, so the marker at minute 30 is the only moment and
        // no planned goal blurs the count.
        setup.Plan = new MatchPlan();
        setup.Plan.Markers.Add(new PlayerScenarioMarker { Minute = 30f, Difficulty = ScenarioDifficulty.Easy });
        stage.Manager.ChainFinished += engine.ReportScenarioOutcome;
        MatchStats? final = null;
        engine.MatchEnded += stats => final = stats;
        engine.SetMatchSetup(setup);
        engine.StartMatch();
        engine.SetTimeMultiplier(8f);

        // The limit turns a match that hangs into a failed NotNull below instead of an endless
        // loop.
        for (int frame = 0; frame < 20_000 && final is null; frame++)
        {
            // The engine stops at half-time and waits for this call; without it the match would
            // never end.
            if (!engine.IsRunning && engine.Simulation!.Info.Half == MatchHalf.FirstHalf)
                engine.StartSecondHalf();
            PlayTheMomentAsAGoal(stage.Manager);
            engine.Tick(1f / 30f);
            world.Host.Step();
        }

        Assert.NotNull(final);
        Assert.Equal(timelines ? 0 : 1, engine.SimulatedMoments);
        Assert.Equal(timelines ? [ScenarioOutcome.Goal] : [], stage.Reports);
        if (timelines)
        {
            Assert.Equal(2, stage.Played.Count);
            Assert.Equal("GoalCelebration", stage.Played[1]); // the goal's follow-up
            Assert.Equal(1, final!.Performance.Goals);
        }
    }

    // The player scores from the shot; any other scenario runs to its end.
    private static void PlayTheMomentAsAGoal(FootballGameplayManager manager)
    {
        if (!manager.IsScenarioRunning || manager.CurrentScenario is not { } scenario)
            return;
        // Kind is a set of flags, so the shooting bit is tested by itself. The celebration lacks
        // it and is ended here, a frame after the goal or later.
        if ((scenario.Kind & ScenarioKind.Shooting) == 0)
        {
            manager.FinishScenario();
            return;
        }

        manager.BeginShot();
        ((ReportingHandler)manager.ShotHandler!).Report(ScenarioOutcome.Goal);
    }
}
