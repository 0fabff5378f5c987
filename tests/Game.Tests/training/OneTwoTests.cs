using System.Numerics;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using TrainingSystem;
using WorldSetupSystem;

namespace Game.Tests.Training;

/// <summary>Shooting level 4 played to its end by pointer and key input: the pass, the return in slow motion and the strike.</summary>
public sealed class OneTwoTests
{
    [Fact]
    public void PassesToThePasserAndStrikesOfTheReturnPlayTheLevelToItsEnd()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        host.RunUntilDone(career.Worlds.SwitchWorld(TrainingWorldIds.ShootingLevel4, false), 30f);
        career.WaitForWorld(TrainingWorldIds.ShootingLevel4);
        var level = host.Scenes.FindFirst<ShootingLevel4Drill>()!;
        level.Countdown!.Reset(8f); // a short level: a few tries
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        int receptions = 0;
        level.Passer!.Received += () => receptions++;
        bool slowAtStrike = true;

        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
            {
                if (level.Phase == OneTwoPhase.Pass)
                {
                    Assert.Same(level.Passer, kicker.TargetArea);
                    Shoot(host, level.Passer.GetAimPoint());
                }
                else
                {
                    Assert.Same(level.GoalArea, kicker.TargetArea);
                    slowAtStrike &= SlowMotionService.IsActive;
                    Shoot(host, new Vector3(0f, 1.2f, ShotTestSceneBuilder.GoalZ));
                }
            }

            return end.SceneObject.ActiveSelf;
        }, 90f, "the end panel");

        Assert.True(receptions >= 1, "the passer never caught a pass");
        Assert.True(level.Strikes >= 1, "no return was struck");
        Assert.True(slowAtStrike, "a strike was aimed outside slow motion");
        Assert.False(SlowMotionService.IsActive);
        Assert.Equal(level.PointsTotal, level.Step!.GetScore());
        Assert.True(level.PointsTotal <= level.Strikes, "only strikes add points");
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.ShootingLevel4);
        Assert.Equal(level.PointsTotal, best);
        Assert.Empty(career.ErrorLines);
    }

    private static void Shoot(HeadlessHost host, Vector3 at)
    {
        if (ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(at, host.Window.Size, out var aim))
            host.Input.MovePointer(aim);
        host.Step(3);
        host.Input.Press("Player/Interact_1");
        host.Step(25);
        host.Input.Release("Player/Interact_1");
        host.Step();
    }
}
