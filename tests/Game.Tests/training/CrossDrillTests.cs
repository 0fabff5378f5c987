using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using Managers;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>The cross levels: the slow-motion strike window, a window passed without a kick, and the camera roll of technique level 4.</summary>
public sealed class CrossDrillTests
{
    [Fact]
    public void ShootingLevel3PlaysItsCrossesToTheEndWithAMissedWindowAndStrikesInSlowMotion()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        LevelInput.Enter(career, TrainingWorldIds.ShootingLevel3);
        var level = host.Scenes.FindFirst<ShootingDrillLevel>()!;
        var drill = level.Drill!;
        level.Countdown!.Reset(12f);
        LevelInput.Start(host, level);
        Assert.False(level.Kicker!.isActive); // armed only by the window

        // The first window passes without a kick: it lasts the 1.5 s of the slow motion, to the frame, although no frame
        // lands exactly 0.045 s before the approach's end; and it is one miss.
        host.RunUntil(() => SlowMotionService.IsActive, 10f, "the first window");
        Assert.True(level.Kicker.isActive);
        float toEnd = Vector3.Distance(level.Ball!.Transform.Position, drill.CrossPath.end);
        Assert.True(toEnd < 0.5f, $"the window opened with the ball {toEnd} m from the cross's end");
        Assert.True(Vector3.Distance(drill.Runner!.Position, drill.StrikePoint) < 0.2f, "the runner has not risen to the strike point");
        int frames = 0;
        host.RunUntil(() =>
        {
            frames++;
            return !drill.IsApproaching;
        }, 5f, "the window's end");
        Assert.InRange(frames * HeadlessHost.FrameTime, 1.5f - HeadlessHost.FrameTime, 1.5f + HeadlessHost.FrameTime);
        Assert.Equal(1, level.MissedWindows);
        Assert.Equal(1, level.Tries);
        Assert.False(SlowMotionService.IsActive);
        Assert.False(level.Kicker.isActive);

        // Every later window: aim at the goal and strike; the level ends by its time.
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        bool slowAtStrike = true;
        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
            {
                slowAtStrike &= SlowMotionService.IsActive;
                LevelInput.Shoot(host);
            }

            return end.SceneObject.ActiveSelf;
        }, 60f, "the end panel");
        Assert.True(slowAtStrike, "a strike was aimed outside slow motion");
        Assert.True(level.Tries >= 2, $"only {level.Tries} tries");
        Assert.Equal(1, level.MissedWindows);
        Assert.Equal(level.PointsTotal, level.Step!.GetScore());
        Assert.False(drill.IsApproaching);
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.ShootingLevel3);
        Assert.Equal(level.PointsTotal, best);
        Assert.Empty(career.ErrorLines);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TechniqueLevel4RollsTheCameraTheWayTheCrossComesFrom(int seed)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Drill", host.Scene);
        var runner = new SceneObject("Runner", host.Scene).Transform;
        var drill = obj.AddComponent(new InvertedCrossDrill { Runner = runner, Random = new Random(seed) });
        for (int i = 0; i < 5; i++)
        {
            drill.Prepare();
            Assert.Equal(drill.Side, MathF.Sign(drill.RollAngle));
            Assert.InRange(MathF.Abs(drill.RollAngle), 90f, 180f);
            Assert.Equal(drill.Side > 0f, drill.CrossPath.start.X > 0f);
            Assert.InRange(runner.Position.X, 5f, 8f); // the runner starts on the positive side whatever the cross's side
            Assert.Equal(0.2f, drill.CrossPath.start.Y, 4);
        }
    }
}
