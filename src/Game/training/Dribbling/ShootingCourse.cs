using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The feint course with the ball at the runner's feet: the ball is dribbled along every leg, and every lap ends with a run
/// at the goal that slows down for a shot. A goal's points reach the level's score as a <see cref="ScoreGainedSignal"/>.
/// </summary>
public sealed class ShootingCourse : DribblingCourse, IInGameWorldListener, ISlowMotionListener
{
    public const float RunAtGoal = 3f;
    public const float AfterShotDelay = 1f;

    public ScenarioBall? Ball;
    public ShotKicker? Kicker;
    public ScenarioShotResultBase? Goal;
    public float SlowMotionScale = 0.03f;
    public float SlowMotionDuration = 2f;

    private Tween ballMove;
    private Tween afterShotCall;
    private bool slowed;

    /// <summary>Set when the lap's run has slowed down and armed the shot.</summary>
    public bool IsShotArmed => slowed && SlowMotionService.IsActive;

    protected override void Awake()
    {
        base.Awake();
        PlaceBall();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ballMove.Kill();
        afterShotCall.Kill();
    }

    public void OnWorldInitialize()
    {
        SlowMotionService.SetDuration(SlowMotionDuration);
        SlowMotionService.SetScale(SlowMotionScale);
        if (Ball != null && Goal != null)
            Kicker?.Setup(Ball, Goal, effectedByPlayerStats: true);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale) => SetTimeScale(timeScale);

    public void OnSlowMotionEnd() => SetTimeScale(1f);

    public override void OnPause()
    {
        base.OnPause();
        afterShotCall.Pause();
        ballMove.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        afterShotCall.Play();
        ballMove.Play();
    }

    /// <summary>A leg with the ball running ahead of the runner, or after the lap's legs the run at the goal and the shot.</summary>
    public override void NextLeg()
    {
        ShowLap();
        if (Runner is not { } runner || Path is null || Ball is not { } ball)
            return;
        if (LegIndex < LegsPerLap)
        {
            var (from, to) = BeginLeg();
            var m = from + ((to - from) * LegShare);
            float duration = Vector3.Distance(from, to) / LegSpeed;
            var heading = Vector3.Normalize(to - from);
            ballMove = MoveBall(ball, m + (heading * 0.5f) + new Vector3(0f, 0.1f, 0f), duration * 0.5f);
            legMove = DribblingMoves.Move(runner, m, duration)
                .OnUpdate(() => Footsteps?.TickFootsteps(1f))
                .OnComplete(RaiseLegReached);
            return;
        }

        slowed = false;
        Lap++;
        // The run heads for the goal, and the ball runs on ahead to where the shot is struck.
        var towards = (Goal?.Transform.Position ?? (runner.Position + runner.Forward)) with { Y = runner.Position.Y };
        var direction = Vector3.Normalize(towards - runner.Position);
        turnMove = DribblingMoves.Turn(runner, Rotations.LookRotation(direction), TurnTime);
        var p = runner.Position + (direction * RunAtGoal);
        ballMove = MoveBall(ball, p + (direction * 2f) + new Vector3(0f, 0.2f, 0f), 1f);
        var run = DribblingMoves.Move(runner, p, 1f);
        legMove = run.OnUpdate(() => SlowDownForTheShot(run)).OnComplete(() =>
        {
            // No kick came: the slowed moment ends with the run, or it would hold every slowed listener into the next lap.
            EndSlowMotion();
            Kicker?.EndShot();
            EndLap();
        });
    }

    public override void NewLap()
    {
        Ball?.Reset();
        Kicker?.EndShot();
        Randomizer?.Scatter();
        PlaceRunner();
        PlaceBall();
        LegIndex = 0;
        FadeThen(NextLeg);
    }

    public override void Finish()
    {
        EndSlowMotion();
        afterShotCall.Kill();
        Ball?.Reset();
        Kicker?.EndShot();
        base.Finish();
    }

    /// <summary>The ball just ahead of the runner's feet.</summary>
    public void PlaceBall()
    {
        if (Ball != null && Runner != null)
            Ball.Transform.Position = Runner.Position + (Runner.Forward * 0.6f) + new Vector3(0f, 0.1f, 0f);
    }

    protected override void SubscribeToSignals()
    {
        base.SubscribeToSignals();
        if (Kicker != null)
            Kicker.ShotPerformed += OnShotPerformed;
        if (Ball != null)
        {
            Ball.HitPosition += OnPointsScored;
            Ball.Result += OnShotResult;
        }

        RegisterSlowMotion();
    }

    protected override void UnsubscribeFromSignals()
    {
        base.UnsubscribeFromSignals();
        if (Kicker != null)
            Kicker.ShotPerformed -= OnShotPerformed;
        if (Ball != null)
        {
            Ball.HitPosition -= OnPointsScored;
            Ball.Result -= OnShotResult;
        }

        UnregisterSlowMotion();
    }

    // In the run's last moments (those that slow motion stretches to its duration) the shot is armed, once a run.
    private void SlowDownForTheShot(Tween run)
    {
        if (slowed || run.Duration - run.Elapsed > SlowMotionScale * SlowMotionDuration)
            return;
        slowed = true;
        SlowMotionService.Begin();
        Kicker?.BeginShot();
    }

    private void EndSlowMotion()
    {
        if (SlowMotionService.IsActive)
            SlowMotionService.End();
    }

    private void OnShotPerformed(ShotTrajectory trajectory)
    {
        SlowMotionService.End();
        ballMove.Kill();
        legMove.Kill();
        turnMove.Kill();
    }

    private void OnPointsScored(float pointsEarned)
    {
        TrainingSounds.Play(TrainingSounds.ScoredPoint);
        var signals = ServiceLocator.Get<SignalBusService>();
        signals?.Raise(new ScoreGainedSignal(pointsEarned));
        signals?.Raise(new TrainingPointsEarnedSignal(pointsEarned));
        ServiceLocator.Get<IPlayerManager>()?.GetAchievements()?.GetFirstGoal()?.OnGoalScored();
        ScheduleAfterShot();
    }

    private void OnShotResult(ScenarioOutcome shootResult) => ScheduleAfterShot();

    private void ScheduleAfterShot()
    {
        afterShotCall.Kill();
        afterShotCall = Tweens.DelayedCall(AfterShotDelay, EndLap);
    }

    private void SetTimeScale(float timeScale)
    {
        legMove.TimeScale = timeScale;
        turnMove.TimeScale = timeScale;
        ballMove.TimeScale = timeScale;
    }

    private static Tween MoveBall(ScenarioBall ball, Vector3 to, float duration) =>
        Tweens.To(() => ball.Transform.Position, p => ball.Transform.Position = p, to, duration).WithEase(Ease.OutQuad).LinkTo(ball.SceneObject);
}
