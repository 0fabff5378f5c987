using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>
/// A cross level: each try is played by the drill instead of a ball spot. The cross comes in, the window opens in slow
/// motion with the kicker armed, and a window passed without a kick lets the ball fly on as a miss.
/// </summary>
public sealed class ShootingDrillLevel : ShootingTrainingBase
{
    public ShootingLevelBase? Drill;
    public float SlowMotionDuration = 1.5f;
    public float SlowMotionScale = 0.03f;

    /// <summary>The tries whose window passed without a kick.</summary>
    public int MissedWindows { get; private set; }

    public override void Init()
    {
        base.Init();
        SlowMotionService.SetDuration(SlowMotionDuration);
        SlowMotionService.SetScale(SlowMotionScale);
        Drill?.Prepare();
    }

    /// <summary>The clock starts with the first approach; the kicker is armed only by the window.</summary>
    public override void StartTraining()
    {
        Countdown?.Start();
        Drill?.PlayApproach(OnReadyToShoot, OnApproachMissed);
    }

    public void OnReadyToShoot()
    {
        SlowMotionService.Begin();
        Kicker?.BeginShot();
    }

    public void OnApproachMissed()
    {
        MissedWindows++;
        SlowMotionService.End();
        if (Ball != null)
        {
            Ball.SetKinematic(false);
            Ball.AddVelocity(Ball.Transform.Forward * Ball.speed);
        }

        Kicker?.EndShot();
        Drill?.FollowThrough(0.3f);
        OnShotResult(ScenarioOutcome.MissedOffTarget);
    }

    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        SlowMotionService.End();
        base.OnShotPerformed(trajectoryData);
        Drill?.OnShotTaken();
        Drill?.FollowThrough(1f);
    }

    /// <summary>Behind a fade: ball, keeper and kicker reset and the drill lays out the next try, whose approach then plays.</summary>
    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        FadeAround(() =>
        {
            Ball?.Reset();
            Goalkeeper?.ResetKeeper();
            Kicker?.EndShot();
            Drill?.Prepare();
        }, () => Drill?.PlayApproach(OnReadyToShoot, OnApproachMissed));
    }

    public override void Complete()
    {
        base.Complete();
        Drill?.Stop();
    }
}
