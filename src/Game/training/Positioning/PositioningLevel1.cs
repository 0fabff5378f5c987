using System.Numerics;
using AchievementSystem;
using Engine.Loop;
using Engine.Maths;
using Engine.Tweening;
using FootbalSystem.MatchEngine;
using Managers;
using UI.Hud;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// Positioning level 1: run to the green zone before the run time is up; in time, the passer lofts the ball to the
/// player, the game slows just before it arrives and the player shoots at the goal; too late, the ball is played into
/// the zone. Tries repeat until the level's time is up. Every try gets the run time of its own zone.
/// </summary>
public sealed class PositioningLevel1 : ShootingTrainingBase, ISlowMotionListener
{
    public const float PassWait = 0.5f;
    public const float PassHeight = 0.5f;
    public const string ShootSound = "FootballShoot";

    public Vector3 ReceiveOffset = new(0f, 0.3f, 0.3f);
    public float PassFlightTime = 1f;
    public float ExtraRunTime = 2f;
    public float SlowMotionScale = 0.03f;
    public float SlowMotionDuration = 1.5f;
    public PositioningZoneIndicator? Zone;
    public PositioningPlayerMover? Mover;
    public PositioningSpotBase? Layout;
    public PasserFigure? Figure;
    public Random Random = Random.Shared;

    private Tween passFlight;
    private Tween passDelayCall;
    private Tween laterCall;
    private bool slowed;

    public CountdownTimer? RunTimer { get; private set; }

    /// <summary>The run time given to the try under way.</summary>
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

    /// <summary>Play: the level's clock, the run and its timer; the shot is armed only when the pass comes.</summary>
    public override void StartTraining()
    {
        RestartRunTimer();
        Countdown?.Start();
        Mover?.EnableMovement();
        RunTimer?.Start();
        PositioningToast.Show(PositioningTexts.RunToGreen);
    }

    public override void OnFrame()
    {
        base.OnFrame();
        if (!HasStarted || IsPaused || RunTimer is not { } timer)
            return;
        timer.Tick(Time.Delta);
        if (timer.IsRunning && Mover != null && Zone != null && Zone.Contains(Mover.Transform.Position))
            timer.Stop();
    }

    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        base.OnShotPerformed(trajectoryData);
        passFlight.Kill();
        SlowMotionService.End();
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        var fade = Panels?.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId);
        FadePanel = fade;
        if (fade is null)
        {
            ResetTry();
            OnTryFadedOut();
            return;
        }

        fade.FadeIn(() =>
        {
            ResetTry();
            fade.FadeOut(OnTryFadedOut);
        });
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

    /// <summary>The run time of the current zone: a random extra of up to <see cref="ExtraRunTime"/> on top of the straight run.</summary>
    public void RestartRunTimer()
    {
        if (RunTimer is null || Mover is null || Zone is null)
            return;
        RunTime = Random.Between(0f, ExtraRunTime) + Mover.TimeToReach(Zone.Transform);
        RunTimer.Reset(RunTime);
    }

    /// <summary>Judges the run: reached the zone (the timer stopped early) or its time ran out.</summary>
    public void OnRunTimerStopped()
    {
        if (Mover is null || Zone is null || Ball is null)
            return;
        Zone.SceneObject.SetActive(false);
        Mover.DisableMovement();
        var achievements = ServiceLocator.Get<IAchievementManager>();
        Figure?.PlayPass();
        passDelayCall.Kill();
        passDelayCall = Tweens.DelayedCall(PassWait, () => TrainingSounds.Play(ShootSound)).LinkTo(SceneObject);
        var start = Ball.Transform.Position;
        if (Zone.Contains(Mover.Transform.Position))
        {
            achievements?.AddProgress(AchievementType.Position5, 1);
            slowed = false;
            var end = Mover.Transform.Position + (Unit(Aim() - Mover.Transform.Position) * ReceiveOffset.Z);
            end.Y = ReceiveOffset.Y;
            passFlight = Lob(start, end, elapsed => PassStep(end, elapsed), OnPassArrived);
        }
        else
        {
            achievements?.ResetProgress(AchievementType.Position5);
            PositioningToast.Show(PositioningTexts.TooLate);
            var end = Zone.Transform.Position with { Y = ReceiveOffset.Y };
            passFlight = Lob(start, end, _ =>
            {
                var heading = end - Ball.Transform.Position;
                if (heading.LengthSquared() > 1e-10f)
                    Ball.Transform.Rotation = Rotations.LookRotation(heading);
                Ball.OnFlightStep();
            }, () =>
            {
                Ball.SetKinematic(false);
                Ball.AddVelocity(Ball.Transform.Forward * (Vector3.Distance(end, start) / PassFlightTime));
                Later(NextTry);
            });
        }

        if (IsPaused)
        {
            passFlight.Pause();
            passDelayCall.Pause();
        }
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale)
    {
        if (passFlight.IsActive)
            passFlight.TimeScale = timeScale;
    }

    public void OnSlowMotionEnd()
    {
        if (passFlight.IsActive)
            passFlight.TimeScale = 1f;
    }

    // Behind the fade: a new layout, the ball at its start, and the run time of the new zone.
    private void ResetTry()
    {
        Figure?.Reset();
        Ball?.Reset();
        Goalkeeper?.ResetKeeper();
        Layout?.PlaceDrill();
        PutBallBack();
        RestartRunTimer();
        Mover?.EnableMovement();
        Kicker?.EndShot();
        CursorService.HideCursor(this);
    }

    private void OnTryFadedOut()
    {
        Panels?.ClosePanel(FadePanel);
        FadePanel = null;
        RunTimer?.Start();
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.Positioning;
    }

    // The camera levels out and the body turns to the incoming ball; slow motion and the shot begin just before it arrives.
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
            Kicker?.BeginShot();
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
    private Tween Lob(Vector3 start, Vector3 end, Action<float> step, Action arrived)
    {
        var ball = Ball!;
        float total = PassWait + PassFlightTime;
        return Tweens.To(() => 0f, f =>
            {
                float elapsed = f * total;
                float u = Math.Clamp((elapsed - PassWait) / PassFlightTime, 0f, 1f);
                if (elapsed >= PassWait)
                    ball.Transform.Position = Vector3.Lerp(start, end, u) + (Vector3.UnitY * (PassHeight * 4f * u * (1f - u)));
                step(elapsed);
            }, 1f, total)
            .LinkTo(SceneObject)
            .OnComplete(arrived);
    }

    private void Later(Action call)
    {
        laterCall.Kill();
        laterCall = Tweens.DelayedCall(NextTryDelay, call).LinkTo(SceneObject);
        if (IsPaused)
            laterCall.Pause();
    }

    private Vector3 Aim() => GoalArea?.GetAimPoint() ?? Vector3.Zero;

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(v);
}
