using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>
/// The drill object of a cross level: it lays out each try (the cross's curve from one side, the passer, the runner's
/// start and strike point) and plays the approach, in which the ball flies the cross while the runner sprints in and
/// rises to meet it; the strike window opens when the approach's remaining time fits into the slow motion.
/// Only the approach follows slow motion.
/// </summary>
public abstract class ShootingLevelBase : PausableComponent, ISlowMotionListener
{
    public const float PassLead = 0.5f;

    public float ApproachDurationMin = 2f;
    public float ApproachDurationMax = 5f;
    public ScenarioBall? Ball;
    public Transform? PasserFigure;
    public Transform? Runner;
    public Transform? GoalMark;
    public Transform? ViewCamera;
    public FootstepSoundPlayer? Footsteps;
    public float CrossDistanceMin = 10f;
    public float CrossDistanceMax = 13f;
    public float CrossEndXMin;
    public float CrossEndXMax = 3f;
    public float CrossEndHeightMin = 2f;
    public float CrossEndHeightMax = 2.6f;
    public float DepthMin = 3f;
    public float DepthMax = 6f;
    public float ArcHeight = 1.5f;
    public Vector3 StrikeOffset = new(0f, -1.85f, -0.5f);
    public float RunnerXMin = 5f;
    public float RunnerXMax = 8f;
    public Random Random = new();

    /// <summary>Where the layout's (0, 0, 0) lies; the goal is ahead of it along +Z.</summary>
    public Vector3 Origin;

    protected Sequence approach;
    private bool ready;
    private float windowScale = 1f;

    /// <summary>The cross: start, control and end of its quadratic curve.</summary>
    public ShotTrajectory CrossPath { get; protected set; }

    public Vector3 StrikePoint { get; protected set; }

    /// <summary>The cross's side: +1 or -1.</summary>
    public float Side { get; protected set; }

    /// <summary>The flight time of the current try's cross.</summary>
    public float ApproachDuration { get; protected set; }

    public bool IsApproaching => approach.IsActive;

    /// <summary>The height the cross starts at.</summary>
    protected virtual float StartHeight => 0.12f;

    /// <summary>The share of the approach the runner runs on the ground before it rises.</summary>
    protected virtual float GroundShare => 0.7f;

    public override void OnPause()
    {
        IsPaused = true;
        approach.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        approach.Play();
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale) => SetTimeScale(timeScale);

    public void OnSlowMotionEnd() => ResetTimeScale();

    /// <summary>The approach at <paramref name="timeScale"/>; once its window is open, at the window's own scale.</summary>
    public virtual void SetTimeScale(float timeScale) => approach.TimeScale = ready ? windowScale : timeScale;

    public virtual void ResetTimeScale() => approach.TimeScale = 1f;

    /// <summary>Lays out the next try; the draws in their fixed order.</summary>
    public virtual void Prepare()
    {
        Side = Random.Between(-0.5f, 0.5f) >= 0f ? 1f : -1f;
        float crossDistance = Random.Between(CrossDistanceMin, CrossDistanceMax);
        float startDepth = Random.Between(DepthMin, DepthMax);
        float endX = Random.Between(CrossEndXMin, CrossEndXMax);
        float endY = Random.Between(CrossEndHeightMin, CrossEndHeightMax);
        float endZ = Random.Between(DepthMin, DepthMax);
        float runnerX = Random.Between(RunnerXMin, RunnerXMax);
        float jitter = Random.Between(0f, 0.3f);
        Lay(crossDistance, startDepth, endX, endY, endZ, runnerX, jitter);
    }

    /// <summary>The lay-out of given draws (layout coordinates, x sideways and z towards the goal).</summary>
    public void Lay(float crossDistance, float startDepth, float endX, float endY, float endZ, float runnerX, float jitter)
    {
        StrikePoint = Origin + new Vector3(endX + StrikeOffset.X - (Side * jitter), endY + StrikeOffset.Y, endZ + StrikeOffset.Z);
        var s = Origin + new Vector3(Side * crossDistance, StartHeight, startDepth);
        var e = Origin + new Vector3(endX, endY, endZ);
        var c = ((s + e) / 2f) + new Vector3(0f, ArcHeight, 0f);
        CrossPath = new ShotTrajectory { start = s, control = c, end = e };
        if (Ball != null)
            Ball.Transform.Position = s;
        if (PasserFigure != null)
        {
            PasserFigure.Position = s with { Y = Origin.Y };
            LookFlat(PasserFigure, StrikePoint);
            PasserFigure.Position -= 0.5f * PasserFigure.Forward;
        }

        if (Runner != null)
        {
            Runner.Position = Origin + new Vector3(runnerX, 0f, endZ - 4f);
            FaceBallAndGoal(0.5f);
        }
    }

    /// <summary>Plays the cross and the run; <paramref name="onReadyToShoot"/> once when the window opens, <paramref name="onComplete"/> when the approach ends without a kick.</summary>
    public virtual void PlayApproach(Action onReadyToShoot, Action onComplete)
    {
        if (Runner is not { } runner || Ball is null)
            return;
        float d = Random.Between(ApproachDurationMin, ApproachDurationMax);
        ApproachDuration = d;
        ready = false;
        var ball = Ball.Transform;
        var path = CrossPath;
        var from = runner.Position;
        var ground = new Vector3(from.X + (0.8f * (StrikePoint.X - from.X)), from.Y, from.Z + (0.8f * (StrikePoint.Z - from.Z)));
        float groundSeconds = GroundShare * d;
        approach.Kill();
        approach = Tweens.Sequence()
            .AppendInterval(PassLead)
            .Insert(PassLead, Tweens.To(() => 0f, t => ball.Position = Bezier(path, t), 1f, d).WithEase(Ease.Linear))
            .Insert(PassLead, runner.MoveTo(ground, groundSeconds).WithEase(Ease.OutSine).OnUpdate(() => Footsteps?.TickFootsteps(1f)))
            .Insert(PassLead + groundSeconds, runner.MoveTo(StrikePoint, d - groundSeconds).WithEase(Ease.InSine).OnStart(() => OnRise(d)))
            .LinkTo(runner.SceneObject);
        OnApproachBuilt(d);
        approach = approach.OnUpdate(() =>
            {
                FaceBallAndGoal(0.15f);
                var towards = path.end - ball.Position;
                if (towards.LengthSquared() > 1e-8f)
                    ball.Rotation = Rotations.LookRotation(Vector3.Normalize(towards));
                float remaining = PassLead + d - approach.Elapsed;
                if (!ready && SlowMotionWindow.Fits(remaining))
                {
                    ready = true;
                    windowScale = SlowMotionWindow.ScaleFor(remaining);
                    onReadyToShoot();
                    if (SlowMotionService.IsActive)
                        approach.TimeScale = windowScale;
                }
            })
            .OnComplete(() => OnApproachComplete(onComplete));
        if (IsPaused)
            approach.Pause();
    }

    /// <summary>The runner's step after the strike (or the missed window).</summary>
    public virtual void FollowThrough(float speedMultiplier)
    {
    }

    /// <summary>The player kicked: the approach stops and its completion never comes.</summary>
    public virtual void OnShotTaken() => approach.Kill();

    /// <summary>Kills every animation of the drill.</summary>
    public virtual void Stop() => approach.Kill();

    protected virtual void OnRise(float duration) => Footsteps?.PlayStep();

    /// <summary>Adds the drill's own pieces to the approach before it plays.</summary>
    protected virtual void OnApproachBuilt(float duration)
    {
    }

    protected virtual void OnApproachComplete(Action onComplete) => onComplete();

    protected override void Awake()
    {
        RegisterPausable();
        RegisterSlowMotion();
    }

    protected override void OnDestroy()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
        Stop();
    }

    /// <summary>The runner turns level towards the ball moved <paramref name="share"/> of the way to the goal mark.</summary>
    protected void FaceBallAndGoal(float share)
    {
        if (Runner is null || Ball is null)
            return;
        var ball = Ball.Transform.Position;
        var goal = GoalMark?.Position ?? ball;
        LookFlat(Runner, ball + (share * (goal - ball)));
    }

    protected static void LookFlat(Transform t, Vector3 point)
    {
        var to = (point - t.Position) with { Y = 0f };
        if (to.LengthSquared() > 1e-8f)
            t.Rotation = Rotations.LookRotation(Vector3.Normalize(to));
    }

    private static Vector3 Bezier(ShotTrajectory p, float t) =>
        Vector3.Lerp(Vector3.Lerp(p.start, p.control, t), Vector3.Lerp(p.control, p.end, t), t);
}
