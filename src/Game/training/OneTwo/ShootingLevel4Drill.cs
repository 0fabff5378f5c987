using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>Which way the kicker of the one-two aims.</summary>
public enum OneTwoPhase
{
    Pass = 0,
    Shoot = 1,
}

/// <summary>
/// Shooting level 4: every try is a one-two. The player passes to the passer and sprints on; the passer plays it back
/// in front of the runner, the game drops into slow motion and the player strikes the return first time. Only the
/// strike scores.
/// </summary>
public sealed class ShootingLevel4Drill : ShootingTrainingBase, ISlowMotionListener
{
    public Transform? Watcher;
    public float TurnRate = 10f;
    public OneTwoLayout? Layout;
    public ShootingPasser? Passer;
    public float SlowMotionDuration = 1.5f;
    public float SlowMotionScale = 0.03f;

    private bool passerSubscribed;
    private Tween armCall;

    public float TimeScale { get; private set; } = 1f;

    public OneTwoPhase Phase { get; private set; } = OneTwoPhase.Pass;

    public bool IsTracking { get; private set; }

    /// <summary>The strikes judged: returns struck first time, in the goal or not.</summary>
    public int Strikes { get; private set; }

    public override void Init()
    {
        SlowMotionService.SetDuration(SlowMotionDuration);
        SlowMotionService.SetScale(SlowMotionScale);
        base.Init();
        RegisterSlowMotion();
        Layout?.Place();
        AimAtPasser();
    }

    public override void OnFrame()
    {
        if (IsPaused)
            return;
        base.OnFrame();
        if (!IsTracking || Watcher is null || Ball is null || GoalArea is null)
            return;
        var focus = (0.75f * Ball.Transform.Position) + (0.25f * GoalArea.Transform.Position);
        var look = (focus - Watcher.Position) with { Y = 0f };
        if (look.LengthSquared() > 1e-8f)
            Watcher.Rotation = Quaternion.Slerp(Watcher.Rotation, Rotations.LookRotation(Vector3.Normalize(look)), Math.Clamp(Time.Delta * TurnRate * TimeScale, 0f, 1f));
    }

    public override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        if (passerSubscribed || Passer is null)
            return;
        passerSubscribed = true;
        Passer.Missed += OnPassMissed;
        Passer.ReadyToShoot += OnReadyToShoot;
        Passer.Received += OnPassReceived;
    }

    public override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        UnregisterSlowMotion();
        if (!passerSubscribed || Passer is null)
            return;
        passerSubscribed = false;
        Passer.Missed -= OnPassMissed;
        Passer.ReadyToShoot -= OnReadyToShoot;
        Passer.Received -= OnPassReceived;
    }

    public override void Teardown()
    {
        base.Teardown();
        armCall.Kill();
    }

    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        if (Phase == OneTwoPhase.Pass)
        {
            Layout?.StartRun();
            Goalkeeper?.ResetKeeper();
            return;
        }

        IsTracking = false;
        SlowMotionService.End();
        Layout?.StopRun();
        Passer?.Cancel();
        base.OnShotPerformed(trajectoryData);
    }

    /// <summary>Only a strike adds points; a pass credited by the passer's area is the passer's catch.</summary>
    public override void OnPointsScored(float pointsEarned)
    {
        if (Phase == OneTwoPhase.Pass)
        {
            // The ball reached the passer's area before touching its body: the passer has it all the same.
            if (Passer is { Busy: false } passer && Ball != null)
                passer.OnBallHit(Ball, Vector3.Zero);
            return;
        }

        Strikes++;
        TrainingSounds.Play(TrainingSounds.ScoredPoint);
        AddPoints(pointsEarned);
        ScheduleNextTry();
    }

    public override void OnShotResult(ScenarioOutcome shootResult)
    {
        if (Phase == OneTwoPhase.Shoot)
            Strikes++;
        ScheduleNextTry();
    }

    public override void ShowEndPanel()
    {
        base.ShowEndPanel();
        Passer?.Cancel();
        Layout?.StopRun();
    }

    /// <summary>A new layout at once (no fade), the kicker aimed at the passer again from the next frame.</summary>
    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        Phase = OneTwoPhase.Pass;
        IsTracking = false;
        Passer?.Cancel();
        Layout?.StopRun();
        Layout?.Place();
        Ball?.Reset();
        Goalkeeper?.ResetKeeper();
        AimAtPasser();
        Kicker?.EndShot();
        armCall.Kill();
        armCall = Tweens.DelayedCall(0f, () => Kicker?.BeginShot()).LinkTo(SceneObject);
    }

    public void OnPassReceived() => IsTracking = true;

    /// <summary>The return is close: slow motion, and the kicker aims at the goal with the player's stats.</summary>
    public void OnReadyToShoot()
    {
        SlowMotionService.Begin();
        Phase = OneTwoPhase.Shoot;
        if (Ball is null || GoalArea is null)
            return;
        var position = Ball.Transform.Position;
        var rotation = Ball.Transform.Rotation;
        Ball.Reset();
        Ball.Transform.Position = position;
        Ball.Transform.Rotation = rotation;
        Kicker?.Setup(Ball, GoalArea, effectedByPlayerStats: true);
        Kicker?.BeginShot();
    }

    /// <summary>The return arrived without a strike: the ball runs on and the try is a miss.</summary>
    public void OnPassMissed()
    {
        IsTracking = false;
        SlowMotionService.End();
        Layout?.StopRun();
        Kicker?.EndShot();
        if (Ball != null)
        {
            Ball.SetKinematic(false);
            Ball.AddVelocity(Ball.Transform.Forward * Ball.speed);
        }

        OnShotResult(ScenarioOutcome.MissedOffTarget);
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale) => TimeScale = timeScale;

    public void OnSlowMotionEnd() => TimeScale = 1f;

    private void AimAtPasser()
    {
        if (Ball != null && Passer != null)
            Kicker?.Setup(Ball, Passer, effectedByPlayerStats: false);
    }
}
