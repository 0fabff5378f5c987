using Engine.Scenes;
using Engine.Animation;
using FootbalSystem.MatchEngine;
using Quarn.Utilities.Reward;
using FootballSystem.Models;
using Game.Tests.World;
using Managers;
using TimeSave;

namespace Game.Tests.Match.Scenario;

public sealed class MomentFigureTests
{
    [Fact]
    public void AFigureAMomentBuiltIsTakenAgainByTheNextAsANewOneWouldBe()
    {
        using var town = TownCareer.StartInHome();
        var engine = (MatchEngineManager)ServiceLocator.Require<IMatchEngineManager>();
        var setup = engine.Config.Presets[0].BuildSetup()!;
        setup.Plan = new MatchPlan();
        foreach (float minute in (float[])[12f, 25f, 38f])
            setup.Plan.Markers.Add(new PlayerScenarioMarker { Minute = minute, Difficulty = ScenarioDifficulty.Normal });
        engine.SetMatchSetup(setup);
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);
        var manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        var moment = manager.GetComponent<StadiumMoment>()!;
        var figures = moment.Rig.Setup;
        figures.Random = new Random(7);
        town.Host.Scenes.FindFirst<MatchSceneController>()!.Random = new Random(7); // the scenarios drawn alike in each run
        var generator = ServiceLocator.Require<IFootballManager>().ModelGenerator!;
        var reports = new List<ScenarioOutcome>();
        manager.ChainFinished += reports.Add;

        for (int played = 1; played <= 3; played++)
        {
            town.Host.RunUntil(() => manager.IsChainRunning || !engine.IsRunning, 200f, $"moment {played}");
            Assert.True(manager.IsChainRunning, $"moment {played} at minute {engine.Context?.Stats.Minute}");
            ScriptedShot.ToGoal(town.Host, manager, moment.Rig.Shot.kicker!);
            ScriptedShot.SkipCelebration(town.Host, manager);
            town.Host.RunUntil(() => !manager.IsChainRunning, 40f, $"the end of moment {played}");
            Assert.Equal(played, reports.Count);

            // Each idle figure, moved and animated by the moment, is taken as a new figure of its footballer is built.
            Assert.NotEmpty(figures.KeptFigures);
            foreach (var kept in figures.KeptFigures.ToArray())
            {
                Assert.True(kept.Idle);
                Assert.False(kept.Model.ActiveSelf);
                var taken = figures.TakeKept(kept.FootballerId, kept.TeamId)!;
                Assert.Same(kept.Model, taken);
                var footballer = ServiceLocator.Require<IFootballManager>().Database!.Footballers.GetFootballer(kept.FootballerId)!;
                generator.Parent = figures.SceneObject;
                var fresh = generator.GenerateFootballer(footballer, kept.TeamId, FootballerOutfit.Sport).Model;
                AssertSameState(fresh.Transform, taken.Transform);
                SceneObject.Destroy(fresh);
                Assert.True(figures.KeepFootballerModel(taken));
            }
        }

        // Whether a later moment draws one of the same footballers again is the match's draw, so it is not held here:
        // every figure kept is taken back above, after each moment, and must be a new one's match.
        Assert.All(reports, r => Assert.Equal(ScenarioOutcome.Goal, r));
    }

    private static void AssertSameState(Transform fresh, Transform taken)
    {
        string name = taken.SceneObject.Name;
        Assert.Equal(fresh.SceneObject.Name, name);
        Assert.Equal(fresh.LocalPosition, taken.LocalPosition);
        Assert.Equal(fresh.LocalRotation, taken.LocalRotation);
        Assert.Equal(fresh.LocalScale, taken.LocalScale);
        Assert.True(fresh.SceneObject.ActiveSelf == taken.SceneObject.ActiveSelf, $"{name} is shown as a new figure's is");
        if (fresh.SceneObject.GetComponent<Animator>() is { } animator)
        {
            var again = taken.SceneObject.GetComponent<Animator>()!;
            Assert.Same(animator.Controller, again.Controller);
            Assert.Equal(animator.GetCurrentAnimatorStateInfo(0), again.GetCurrentAnimatorStateInfo(0));
            Assert.Equal(animator.Speed, again.Speed);
        }

        Assert.Equal(fresh.Children.Count, taken.Children.Count);
        for (int i = 0; i < fresh.Children.Count; i++)
            AssertSameState(fresh.Children[i], taken.Children[i]);
    }
}
