using AchievementSystem;
using FootbalSystem.MatchEngine;
using Managers;
using UI;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// What the positioning levels that end in a shot share: the run timer, the pass lofted to the player with the camera
/// levelling out and the body turning to the ball, slow motion just before it arrives, and the calls paused with the game.
/// </summary>
public abstract class PositioningShotLevel : ShootingTrainingBase, ISlowMotionListener
{
    public const float PassWait = 0.5f;
    public const string ShootSound = "FootballShoot";

    public Vector3 ReceiveOffset = new(0f, 0.3f, 0.3f);
    public float PassFlightTime = 1f;
    public float ExtraRunTime = 2f;
    public float SlowMotionScale = 0.03f;
    public float SlowMotionDuration = 1.5f;
    public PositioningPlayerMover? Mover;
    public PositioningSpotBase? Layout;
    public PasserFigure? Figure;
    public Random Random = Random.Shared;

    protected Tween passFlight;
    protected Tween passDelayCall;
    protected Tween laterCall;
    private bool slowed;

    public CountdownTimer? RunTimer { get; protected set; }

    /// <summary>The run time given to the zone being run to.</summary>
    public float RunTime { get; private set; }

    public bool PassInFlight => passFlight.IsActive;

    public override void Init()
    {
        base.Init();
        SlowMotionService.Register(this);
        SlowMotionService.SetDuration(SlowMotionDuration);
        SlowMotionService.SetScale(SlowMotionScale);
    }

    public override void OnWorldConstruct()
    {
        base.OnWorldConstruct();
        Layout?.PlaceDrill();
        PutBallBack();
        RunTimer = new CountdownTimer(0f) { OnTimerStop = OnRunTimerStopped };
    }

    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        base.OnShotPerformed(trajectoryData);
        passFlight.Kill();
        SlowMotionService.End();
    }

    public override void Complete()
    {
        base.Complete();
        Mover?.DisableMovement();
        laterCall.Kill();
        passFlight.Kill();
        CursorService.ShowCursor(this);
    }

    public override void OnPause()
    {
        base.OnPause();
        passFlight.Pause();
        passDelayCall.Pause();
        laterCall.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        passFlight.Play();
        passDelayCall.Play();
        laterCall.Play();
    }

    public override void Teardown()
    {
        base.Teardown();
        SlowMotionService.Unregister(this);
        passFlight.Kill();
        passDelayCall.Kill();
        laterCall.Kill();
    }

    /// <summary>The run timer stopped: the zone was reached, or its time ran out.</summary>
    public abstract void OnRunTimerStopped();

    /// <summary>The run time of <paramref name="zone"/>: a random extra of up to <see cref="ExtraRunTime"/> on top of the straight run from here.</summary>
    public void RestartRunTimer(PositioningZoneIndicator? zone)
    {
        if (RunTimer is null || Mover is null || zone is null)
            return;
        RunTime = Random.Between(0f, ExtraRunTime) + Mover.TimeToReach(zone.Transform);
        RunTimer.Reset(RunTime);
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public virtual void OnSlowMotionBegin(float timeScale)
    {
        if (passFlight.IsActive)
            passFlight.TimeScale = timeScale;
    }

    public virtual void OnSlowMotionEnd()
    {
        if (passFlight.IsActive)
            passFlight.TimeScale = 1f;
    }

    /// <summary>Judges a run to <paramref name="zone"/>: in the zone the pass comes to the player, too late it goes into the zone.</summary>
    protected void JudgeRunToZone(PositioningZoneIndicator? zone, float passHeight)
    {
        if (Mover is null || zone is null)
            return;
        zone.SceneObject.SetActive(false);
        Mover.DisableMovement();
        var achievements = ServiceLocator.Get<IAchievementManager>();
        if (zone.Contains(Mover.Transform.Position))
        {
            achievements?.AddProgress(AchievementType.Position5, 1);
            PassToPlayer(passHeight);
            return;
        }

        achievements?.ResetProgress(AchievementType.Position5);
        MessageToast.ShowText(PositioningTexts.TooLate);
        PassIntoZone(zone);
    }

    /// <summary>The passer plays the ball in to the player, who stands in the zone; slow motion and the shot begin just before it arrives.</summary>
    protected void PassToPlayer(float jumpHeight)
    {
        if (Ball is null || Mover is null)
            return;
        Figure?.PlayPass();
        PlayShootSoundSoon();
        slowed = false;
        var end = Mover.Transform.Position + (Unit(Aim() - Mover.Transform.Position) * ReceiveOffset.Z);
        end.Y = ReceiveOffset.Y;
        passFlight = Lob(Ball.Transform.Position, end, jumpHeight, elapsed => PassStep(end, elapsed), OnPassArrived);
        PauseIfPaused();
    }

    /// <summary>The passer plays the ball into <paramref name="zone"/> for nobody; it rolls on and the next try follows.</summary>
    protected void PassIntoZone(PositioningZoneIndicator zone)
    {
        if (Ball is not { } ball)
            return;
        Figure?.PlayPass();
        PlayShootSoundSoon();
        var start = ball.Transform.Position;
        var end = zone.Transform.Position with { Y = ReceiveOffset.Y };
        passFlight = Lob(start, end, 0.5f, _ =>
        {
            var heading = end - ball.Transform.Position;
            if (heading.LengthSquared() > 1e-10f)
                ball.Transform.Rotation = Rotations.LookRotation(heading);
            ball.OnFlightStep();
        }, () =>
        {
            ball.SetKinematic(false);
            ball.AddVelocity(ball.Transform.Forward * (Vector3.Distance(end, start) / PassFlightTime));
            Later(NextTry);
        });
        PauseIfPaused();
    }

    /// <summary>Calls <paramref name="call"/> after <see cref="ShootingTrainingBase.NextTryDelay"/>, on the game's clock.</summary>
    protected void Later(Action call)
    {
        laterCall.Kill();
        laterCall = Tweens.DelayedCall(NextTryDelay, call).LinkTo(SceneObject);
        if (IsPaused)
            laterCall.Pause();
    }

    /// <summary>Slow motion has begun: the shot is armed.</summary>
    protected virtual void OnSlowed() => Kicker?.BeginShot();

    private void PlayShootSoundSoon()
    {
        passDelayCall.Kill();
        passDelayCall = Tweens.DelayedCall(PassWait, () => TrainingSounds.Play(ShootSound)).LinkTo(SceneObject);
    }

    private void PauseIfPaused()
    {
        if (!IsPaused)
            return;
        passFlight.Pause();
        passDelayCall.Pause();
    }

    // The camera levels out and the body turns to the incoming ball.
    private void PassStep(Vector3 end, float elapsed)
    {
        if (Ball is null || Mover is null)
            return;
        var heading = end - Ball.Transform.Position;
        if (heading.LengthSquared() > 1e-10f)
            Ball.Transform.Rotation = Rotations.LookRotation(heading);
        float delta = Time.Delta;
        if (Mover.LookPivot is { } pivot)
            pivot.LocalRotation = Quaternion.Slerp(pivot.LocalRotation, Quaternion.Identity, Math.Clamp(delta * 20f, 0f, 1f));
        var aim = Aim();
        var body = Mover.Transform;
        var p = (0.9f * Ball.Transform.Position) + (0.1f * aim);
        p.Y = (0.9f * body.Position.Y) + (0.1f * aim.Y);
        var towards = p - body.Position;
        if (towards.LengthSquared() > 1e-10f)
            body.Rotation = Quaternion.Slerp(body.Rotation, Rotations.LookRotation(towards), Math.Clamp(delta * 15f, 0f, 1f));
        Ball.OnFlightStep();
        if (!slowed && SlowMotionScale * SlowMotionDuration >= PassFlightTime - elapsed + PassWait)
        {
            slowed = true;
            SlowMotionService.Begin();
            OnSlowed();
        }
    }

    // No kick came: the shot ends and the ball rolls on.
    private void OnPassArrived()
    {
        SlowMotionService.End();
        Kicker?.EndShot();
        if (Ball is null)
            return;
        Ball.SetKinematic(false);
        Ball.AddVelocity(Ball.Transform.Forward * Ball.speed);
        OnShotResult(ScenarioOutcome.MissedOffTarget);
    }

    // One hop of the ball from start to end after the wait; step gets the seconds since the start, the wait included.
    private Tween Lob(Vector3 start, Vector3 end, float height, Action<float> step, Action arrived)
    {
        var ball = Ball!;
        float total = PassWait + PassFlightTime;
        return Tweens.To(() => 0f, f =>
            {
                float elapsed = f * total;
                float u = Math.Clamp((elapsed - PassWait) / PassFlightTime, 0f, 1f);
                if (elapsed >= PassWait)
                    ball.Transform.Position = Vector3.Lerp(start, end, u) + (Vector3.UnitY * (height * 4f * u * (1f - u)));
                step(elapsed);
            }, 1f, total)
            .LinkTo(SceneObject)
            .OnComplete(arrived);
    }

    private Vector3 Aim() => GoalArea?.GetAimPoint() ?? Vector3.Zero;

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(v);
}
