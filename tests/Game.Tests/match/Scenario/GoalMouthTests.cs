/*
 * Checks how a goal is scored by the place the ball enters, from the scenario's data to the points
 * and the banner. The scenario names its goal mouth, the manager picks the target area from it
 * when the scenario is played, and the ball is then built with that area and launched at a chosen
 * spot. The order matters, because the area is known only once the scenario runs.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Managers;
using WorldSetupSystem;

namespace Game.Tests.Match.Scenario;

public sealed class GoalMouthTests
{
    /// <summary>
    /// The corner targets lie 0.4 inside the post and the bar or floor, so the ball enters the goal
    /// without touching the frame.
    /// </summary>
    private static readonly Vector3 topLeft = new(-ShotTestSceneBuilder.GoalHalfWidth + 0.4f, ShotTestSceneBuilder.GoalHeight - 0.4f, ShotTestSceneBuilder.GoalZ);
    private static readonly Vector3 bottomRight = new(ShotTestSceneBuilder.GoalHalfWidth - 0.4f, 0.4f, ShotTestSceneBuilder.GoalZ);
    private static readonly Vector3 middle = new(0f, 1.2f, ShotTestSceneBuilder.GoalZ);

    [Theory]
    [InlineData("FreeKick", true)]
    [InlineData("EdgeOfTheBox", true)]
    [InlineData("Penalty", false)]
    [InlineData("CloseRangeShot", false)]
    public void TheLongShotsAreScoredByTheirCorners(string name, bool corners)
    {
        using var host = HeadlessHost.Create();
        var scenario = ScenarioLibrary.Load("Scenarios/" + name)!;
        Assert.Equal(corners ? ScenarioGoalMouth.Corners : ScenarioGoalMouth.Plain, scenario.GoalMouth);
    }

    /// <summary>
    /// The last case shoots into the top corner of a plain mouth and gets 1 point, not 90: the
    /// scenario's setting decides, not the aim alone.
    /// </summary>
    [Theory]
    [InlineData(ScenarioGoalMouth.Corners, "top", 90f)]
    [InlineData(ScenarioGoalMouth.Corners, "bottom", 75f)]
    [InlineData(ScenarioGoalMouth.Corners, "middle", 5f)]
    [InlineData(ScenarioGoalMouth.Plain, "top", 1f)]
    public void AScenarioThatNamesTheCornerReactionScoresAndShowsTheCornerItWasShotInto(ScenarioGoalMouth mouth, string where, float points)
    {
        using var host = HeadlessHost.Create();
        ServiceLocator.Register(new SignalBusService());
        var root = new SceneObject("Stage", host.Scene);
        var floor = new SceneObject("Floor", root);
        // The box is 1 high and centred at -0.5, which puts its upper face at height 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        var goal = ShotTestSceneBuilder.Goal(root.Transform);
        var rig = ScenarioRig.Build(host.Scene, root.Transform, kicker: null, targetArea: goal);
        var scenario = new ScenarioData { Name = "Shot", GoalMouth = mouth };
        // The scenario needs a timeline, as one without it ends at once; 30 seconds is well beyond
        // the 5 allowed for the shot.
        scenario.SetTimeline(ScenarioStageBed.Timeline([(30d, "Finish")]));

        rig.Manager.PlayScenario(new ScenarioMatchData(new Team { Id = "home" }, new Team { Id = "away" }, scenario), isCoreScenarioPlay: true);
        host.Step();
        var area = rig.Manager.TargetArea!;
        Assert.Equal(mouth == ScenarioGoalMouth.Corners, area is ScenarioGoalReaction);

        var ball = ShotTestSceneBuilder.Ball(root.Transform, area);
        var scored = new List<float>();
        ball.HitPosition += scored.Add;
        var to = where switch { "top" => topLeft, "bottom" => bottomRight, _ => middle };
        var from = new Vector3(0f, ShotTestSceneBuilder.BallRadius, ShotTestSceneBuilder.GoalZ - 16f);
        ball.Transform.Position = from;
        ball.speed = 25f;
        // The control point is midway between start and target, so the path is almost straight.
        // Its end lies 1.5 behind the goal line, so the ball passes through the mouth instead of
        // stopping on it.
        ball.LaunchAlong(new ShotTrajectory { speed = 25f, start = from, control = (from + to) / 2f, end = to + new Vector3(0f, 0f, 1.5f) });
        host.RunUntil(() => scored.Count > 0, 5f, "the goal");

        // Single also fails when one shot is scored twice.
        Assert.Equal(points, Assert.Single(scored));
        // Read from the original goal, which shows the word even when a corner reaction does the
        // scoring. 5 points and 1 point share the word "Goal!".
        string shown = goal.resultBanner!.Text!.Text;
        string word = points == 90f ? "Awesome!" : points == 75f ? "Great!" : "Goal!";
        Assert.Contains(word, shown, StringComparison.OrdinalIgnoreCase);
    }
}
