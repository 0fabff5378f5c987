/*
 * Plays the level from its start to the end panel, with the polled condition acting as the player.
 * Whenever the kicker is aiming, the level's phase decides whether the shot goes to the passer or
 * the goal. Receptions and slow motion are noted along the way and checked with the score once the
 * panel shows.
 */
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using Managers;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Shooting level 4 played to its end by pointer and key input: the pass, the return in slow motion and the strike.</summary>
public sealed class OneTwoTests
{
    [Fact]
    public void PassesToThePasserAndStrikesOfTheReturnPlayTheLevelToItsEnd()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        LevelInput.Enter(career, TrainingWorldIds.ShootingLevel4);
        var level = host.Scenes.FindFirst<ShootingLevel4Drill>()!;
        level.Countdown!.Reset(8f); // a short level: a few tries
        LevelInput.Start(host, level);
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        int receptions = 0;
        level.Passer!.Received += () => receptions++;
        // One strike outside slow motion turns this false for good; with no strike it stays true,
        // so the check on Strikes below is needed too.
        bool slowAtStrike = true;

        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
            {
                if (level.Phase == OneTwoPhase.Pass)
                {
                    Assert.Same(level.Passer, kicker.TargetArea);
                    LevelInput.Shoot(host, level.Passer.GetAimPoint());
                }
                else
                {
                    Assert.Same(level.GoalArea, kicker.TargetArea);
                    // Read before the shot, because Shoot steps the host 29 times and the state
                    // may change meanwhile.
                    slowAtStrike &= SlowMotionService.IsActive;
                    LevelInput.Shoot(host);
                }
            }

            return end.SceneObject.ActiveSelf;
        }, 90f, "the end panel");

        Assert.True(receptions >= 1, "the passer never caught a pass");
        Assert.True(level.Strikes >= 1, "no return was struck");
        Assert.True(slowAtStrike, "a strike was aimed outside slow motion");
        Assert.False(SlowMotionService.IsActive);
        Assert.Equal(level.PointsTotal, level.Step!.GetScore());
        // Three strikes, for example, allow three points at most, however many passes were made.
        Assert.True(level.PointsTotal <= level.Strikes, "only strikes add points");
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.ShootingLevel4);
        Assert.Equal(level.PointsTotal, best);
        Assert.Empty(career.ErrorLines);
    }
}
