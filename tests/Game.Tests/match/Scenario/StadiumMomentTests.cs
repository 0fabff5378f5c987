/*
 * Takes a match moment from the running engine through the stadium and back again. The engine runs
 * a plan with one marker, the gameplay manager plays the resulting chain, scripted input scores
 * and skips the celebration, and the engine then receives the outcome. The steps depend on their
 * order: the match setup goes in before the world switch, and the goal count is read before the
 * shot so that the later checks can compare against it.
 */
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using Managers;
using TimeSave;

namespace Game.Tests.Match.Scenario;

public sealed class StadiumMomentTests
{
    [Fact]
    public void AMatchMomentIsPlayedInTheStadiumByInputToAGoalAndTheMatchGoesOn()
    {
        using var town = TownCareer.StartInHome();
        var engine = (MatchEngineManager)ServiceLocator.Require<IMatchEngineManager>();
        var setup = engine.Config.Presets[0].BuildSetup()!;
        setup.Plan = new MatchPlan();
        // A new plan replaces the preset's own, and this marker at minute 12 is what the wait
        // below relies on.
        setup.Plan.Markers.Add(new PlayerScenarioMarker { Minute = 12f, Difficulty = ScenarioDifficulty.Normal });
        engine.SetMatchSetup(setup);
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);
        var manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        var moment = manager.GetComponent<StadiumMoment>()!;
        var kicker = moment.Rig.Shot.kicker!;
        Assert.Same(manager, ServiceLocator.Get<IFootballGameplayManager>());
        Assert.False(moment.IsShowing);
        var reports = new List<ScenarioOutcome>();
        manager.ChainFinished += reports.Add;
        var played = new List<string>();
        manager.ScenarioFinished += s => played.Add(s.Name);

        // The wait also ends when a moment was simulated or the engine stopped, so the asserts
        // below tell which of these happened instead of the wait timing out.
        town.Host.RunUntil(() => manager.IsChainRunning || engine.SimulatedMoments > 0 || !engine.IsRunning, 120f, "a moment");
        Assert.Equal(0, engine.SimulatedMoments);
        Assert.True(manager.IsChainRunning, $"minute {engine.Context?.Stats.Minute}");
        Assert.True(moment.IsShowing);
        float minute = engine.Context!.Stats.Minute;
        int goals = engine.Context.Stats.Performance.Goals;
        ScriptedShot.ToGoal(town.Host, manager, kicker);
        Assert.Equal(ScenarioKind.Shooting, manager.CurrentScenario!.Kind);
        string shot = manager.CurrentScenario.Name;
        ScriptedShot.SkipCelebration(town.Host, manager);
        town.Host.RunUntil(() => !manager.IsChainRunning, 40f, "the moment's end");

        Assert.Equal([ScenarioOutcome.Goal], reports); // reported once
        // Compares only the last two names, so scenarios that finished earlier in the chain do not
        // matter.
        Assert.Equal([shot, "GoalCelebration"], played.Skip(played.Count - 2));
        Assert.False(moment.IsShowing);
        Assert.Equal(goals, engine.Context.Stats.Performance.Goals); // the engine hears it once the black and the backdrop are through
        var backdrop = ((MatchSceneController)ServiceLocator.Require<IMatchSceneController>()).matchBackdrop!;
        float backdropWhenHeard = -1f;
        // Each poll stores the backdrop's alpha before it looks at the goals, so the value kept
        // belongs to the poll that first saw the new goal.
        town.Host.RunUntil(() => (backdropWhenHeard = backdrop.Alpha) >= 0f && engine.Context.Stats.Performance.Goals > goals, 3f, "the outcome after the fades");
        Assert.Equal(goals + 1, engine.Context.Stats.Performance.Goals);
        Assert.Equal(1f, backdropWhenHeard); // faded back in before the engine heard it
        Assert.Equal(0, engine.SimulatedMoments);
        town.Host.RunFor(5f);
        Assert.True(engine.Context.Stats.Minute > minute, "the match goes on");
        Assert.Equal(MatchState.MatchInProgress, ServiceLocator.Get<IMatchSceneController>()!.State);
    }
}
