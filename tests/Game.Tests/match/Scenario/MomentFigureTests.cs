using Engine.Scenes;
using System.Globalization;
using Engine.Animation;
using Engine.Animation.Ik;
using Engine.Rendering;
using Engine.Timeline;
using FootbalSystem.MatchEngine;
using Quarn.Utilities.Reward;
using FootballSystem;
using FootballSystem.Models;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using TimeSave;
using UI;
using UI.Radial;

namespace Game.Tests.Match.Scenario;

public sealed class MomentFigureTests
{
    [Fact]
    public void TheStadiumMakesAheadWhatItsMomentsTakeAndAFigureIsTakenAgainAsANewOneWouldBe()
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
        // The stadium builds as it loads every outfield footballer of both squads, the diving keeper (a generated keeper
        // cannot dive) and the player; no moment builds a figure.
        var context = engine.Context!;
        var squads = new[] { context.Stats.GetTeamStats(context.PlayerSide).Team, context.Stats.GetOpponentTeam(context.PlayerSide).Team };
        int outfield = squads.Sum(t => t.GetFootballers().Count(f => f.Position != FootballerPosition.Goalkeeper));
        Assert.Equal(outfield + 2, figures.KeptFigures.Count);
        Assert.All(figures.KeptFigures, k => Assert.True(k.Idle && !k.Model.ActiveSelf));
        var builtAhead = figures.KeptFigures.Select(k => k.Model).ToList();
        // And it reads each scenario the match may play with the scenarios it leads to.
        var actions = context.AvailableActions.OfType<ScenarioActionDefinition>().Where(a => a.ScenarioPath is not null).ToList();
        Assert.NotEmpty(actions);
        Assert.All(actions, a => Assert.True(ScenarioLibrary.IsRead(a.ScenarioPath!), a.ScenarioPath));
        var scenarios = actions.Select(a => a.Scenario!).ToList();
        foreach (string? path in scenarios.SelectMany(s => new[] { s.LeadInPath, s.SuccessFollowUpPath, s.FailureFollowUpPath }))
            Assert.True(path is null || ScenarioLibrary.IsRead(path), path);
        Assert.Contains(scenarios, s => s.SuccessFollowUpPath is not null);
        figures.Random = new Random(7);
        town.Host.Scenes.FindFirst<MatchSceneController>()!.Random = new Random(7); // the scenarios drawn alike in each run
        var generator = ServiceLocator.Require<IFootballManager>().ModelGenerator!;
        var reports = new List<ScenarioOutcome>();
        manager.ChainFinished += reports.Add;
        // The celebration's ring is built and shown once a goal, when the choice shows, not as the pool hands the panel
        // out (heard from the second moment: the first celebration registers the match's ring).
        int rings = 0;

        for (int played = 1; played <= 3; played++)
        {
            town.Host.RunUntil(() => manager.IsChainRunning || !engine.IsRunning, 200f, $"moment {played}");
            Assert.True(manager.IsChainRunning, $"moment {played} at minute {engine.Context?.Stats.Minute}");
            ScriptedShot.ToGoal(town.Host, manager, moment.Rig.Shot.kicker!);
            ScriptedShot.SkipCelebration(town.Host, manager);
            town.Host.RunUntil(() => !manager.IsChainRunning, 40f, $"the end of moment {played}");
            Assert.Equal(played, reports.Count);
            if (played == 1)
                ((MatchRadialMenuView)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MatchRadialMenuView)!).Shown += _ => rings++;
            else
                Assert.Equal(played - 1, rings);

            // Each idle figure, moved and animated by the moment, is taken as a new figure of its footballer is built;
            // the player's as the player's model factory builds it; the keeper's diving figure (the same for any
            // keeper) as a new one is built, though its dive left marks.
            Assert.NotEmpty(figures.KeptFigures);
            Assert.Contains(figures.KeptFigures, k => k.FootballerId == ScenarioTimelineSetup.DivingKeeperId);
            Assert.Single(figures.KeptFigures, k => k.FootballerId == ScenarioTimelineSetup.PlayerFigureId);
            foreach (var kept in figures.KeptFigures.ToArray())
            {
                Assert.True(kept.Idle);
                Assert.False(kept.Model.ActiveSelf);
                var fresh = Build(figures, generator, kept);
                if (kept.FootballerId == ScenarioTimelineSetup.DivingKeeperId)
                    Assert.Contains(Differences(fresh.Transform, kept.Model.Transform), d => !d.StartsWith(fresh.Name + " shown", StringComparison.Ordinal));
                var taken = figures.TakeKept(kept.FootballerId, kept.TeamId)!;
                Assert.Same(kept.Model, taken);
                Assert.Empty(Differences(fresh.Transform, taken.Transform));
                SceneObject.Destroy(fresh);
                Assert.True(figures.KeepFootballerModel(taken));
            }
        }

        Assert.Equal(builtAhead, figures.KeptFigures.Select(k => k.Model));
        // Whether a later moment draws one of the same footballers again is the match's draw, so it is not held here:
        // every figure kept is taken back above, after each moment, and must be a new one's match.
        Assert.All(reports, r => Assert.Equal(ScenarioOutcome.Goal, r));
    }

    [Fact]
    public void AStadiumThatPlaysItsOwnPresetMakesItsMomentsFiguresAheadToo()
    {
        using var town = TownCareer.StartInHome();
        var engine = ServiceLocator.Require<IMatchEngineManager>();
        Assert.False(engine.HasMatchSetup()); // the stadium gives the engine its preset as it loads
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);

        var figures = town.Host.Scenes.FindFirst<FootballGameplayManager>()!.GetComponent<StadiumMoment>()!.Rig.Setup;
        Assert.Contains(figures.KeptFigures, k => k.FootballerId == ScenarioTimelineSetup.DivingKeeperId);
        Assert.Contains(figures.KeptFigures, k => k.FootballerId == ScenarioTimelineSetup.PlayerFigureId);
        Assert.True(figures.KeptFigures.Count > 2);
    }

    private static SceneObject Build(ScenarioTimelineSetup figures, FootballerModelGenerator generator, KeptFigure kept)
    {
        if (kept.FootballerId == ScenarioTimelineSetup.DivingKeeperId)
            return GoalkeeperModel.Build(figures.Transform);
        if (kept.FootballerId == ScenarioTimelineSetup.PlayerFigureId)
            return ServiceLocator.Require<IPlayerManager>().GetModelFactory()!.CreatePlayerModel(figures.SceneObject)!;
        var footballer = ServiceLocator.Require<IFootballManager>().Database!.Footballers.GetFootballer(kept.FootballerId)!;
        generator.Parent = figures.SceneObject;
        return generator.GenerateFootballer(footballer, kept.TeamId, FootballerOutfit.Sport).Model;
    }

    // Where a figure taken again is not as a new one: each part's placement, shown state, components, animator, rigs' weights and the keeper's rigs.
    private static List<string> Differences(Transform fresh, Transform taken)
    {
        var differences = new List<string>();
        Compare(fresh, taken, differences);
        return differences;
    }

    private static void Compare(Transform fresh, Transform taken, List<string> differences)
    {
        string name = taken.SceneObject.Name;
        void Check<T>(string what, T a, T b)
        {
            if (!EqualityComparer<T>.Default.Equals(a, b))
                differences.Add($"{name} {what}: {b} where a new figure has {a}");
        }

        Check("name", fresh.SceneObject.Name, name);
        Check("placement", (fresh.LocalPosition, fresh.LocalRotation, fresh.LocalScale), (taken.LocalPosition, taken.LocalRotation, taken.LocalScale));
        Check("shown", fresh.SceneObject.ActiveSelf, taken.SceneObject.ActiveSelf);
        Check("components", Components(fresh.SceneObject), Components(taken.SceneObject));
        if (fresh.SceneObject.GetComponent<Animator>() is { } animator && taken.SceneObject.GetComponent<Animator>() is { } again)
        {
            // A generated figure shares its footballer template's controller; the diving keeper figure makes its own alike.
            Check("controller", animator.Controller?.Name, again.Controller?.Name);
            Check("parameters", Parameters(animator), Parameters(again));
            Check("state", animator.GetCurrentAnimatorStateInfo(0), again.GetCurrentAnimatorStateInfo(0));
            Check("animator", (animator.Speed, animator.ApplyRootMotion, animator.Enabled), (again.Speed, again.ApplyRootMotion, again.Enabled));
        }

        if (fresh.SceneObject.GetComponent<MeshRenderer>() is { } look && taken.SceneObject.GetComponent<MeshRenderer>() is { } worn)
            Check("look", (look.Colour, look.Enabled), (worn.Colour, worn.Enabled));
        if (fresh.SceneObject.GetComponent<Rig>() is { } rig && taken.SceneObject.GetComponent<Rig>() is { } rigAgain)
            Check("rig weight", rig.Weight, rigAgain.Weight);
        if (fresh.SceneObject.GetComponent<RigConstraint>() is { } constraint && taken.SceneObject.GetComponent<RigConstraint>() is { } constraintAgain)
            Check("constraint weight", constraint.Weight, constraintAgain.Weight);
        if (fresh.SceneObject.GetComponent<GoalkeeperHandIk>() is { } hand && taken.SceneObject.GetComponent<GoalkeeperHandIk>() is { } handAgain)
            Check("hand", (hand.IsBound, hand.IsDiving, hand.IsCaught, hand.IsDeflected, hand.IsTracking, hand.CatchPoint), (handAgain.IsBound, handAgain.IsDiving, handAgain.IsCaught, handAgain.IsDeflected, handAgain.IsTracking, handAgain.CatchPoint));
        if (fresh.SceneObject.GetComponent<GoalkeeperLookAtRig>() is { } head && taken.SceneObject.GetComponent<GoalkeeperLookAtRig>() is { } headAgain)
            Check("head", (head.IsBound, head.IsHolding, head.IsWatching), (headAgain.IsBound, headAgain.IsHolding, headAgain.IsWatching));
        Check("children", fresh.Children.Count, taken.Children.Count);
        for (int i = 0; i < Math.Min(fresh.Children.Count, taken.Children.Count); i++)
            Compare(fresh.Children[i], taken.Children[i], differences);
    }

    // The player's figure carries the signal relay its actor adds to it once, in the first moment.
    private static string Components(SceneObject part) =>
        string.Join(",", part.Components.Where(c => c is not (ScenarioSignalRelay or TimelineSignalReceiver)).Select(c => c.GetType().Name));

    private static string Parameters(Animator animator) => string.Join(",", animator.Parameters.Select(p => p.Name + "=" + p.Type switch
    {
        AnimatorParameterType.Trigger => animator.IsTriggerSet(p.Name) ? "set" : "clear",
        AnimatorParameterType.Bool => animator.GetBool(p.Name).ToString(),
        AnimatorParameterType.Int => animator.GetInteger(p.Name).ToString(CultureInfo.InvariantCulture),
        _ => animator.GetFloat(p.Name).ToString(CultureInfo.InvariantCulture),
    }));
}
