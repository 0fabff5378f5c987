using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>
/// Lays out a one-two at random: the runner in front of the goal, the passer further out on the runner's side, the
/// ball at the runner's feet; and runs the runner towards the goal in the time the pass and its return take.
/// </summary>
public sealed class OneTwoLayout : PausableComponent, ISlowMotionListener
{
    public static readonly Vector3 CatchOffset = new(0f, 1.3f, 0.8f);

    public ScenarioBall? Ball;
    public Transform? Runner;
    public Transform? GoalMark;
    public Transform? PasserSpot;

    /// <summary>Where the layout's (0, 0, 0) lies; the goal is ahead of it along +Z.</summary>
    public Vector3 Origin;
    public FootstepSoundPlayer? Footsteps;
    public float HalfWidth = 10f;
    public float DepthMin = 10f;
    public float DepthMax = 14f;
    public float RunMin = 3f;
    public float RunMax = 5f;
    public float PasserSideMin = 5f;
    public float PasserSideMax = 15f;
    public float PasserDepthMin = 3f;
    public float PasserDepthMax = 8f;
    public Random Random = new();

    private Tween run;

    public Vector3 RunTarget { get; private set; }

    public float RunTime { get; private set; }

    public bool IsRunning => run.IsActive;

    /// <summary>Where the passer aims the return: 1.3 m up and 0.8 m ahead of the run's end.</summary>
    public Vector3 CatchPoint => RunTarget + CatchOffset;

    /// <summary>A new layout; depths are measured from the goal mark towards the pitch.</summary>
    public void Place()
    {
        if (Runner is null || PasserSpot is null)
            return;
        float x = Random.Between(-HalfWidth, HalfWidth);
        float z = Random.Between(DepthMin, DepthMax);
        float side = Random.Between(PasserSideMin, PasserSideMax);
        float depth = Random.Between(PasserDepthMin, PasserDepthMax);
        Place(x, z, side, depth, Random.Between(RunMin, RunMax));
    }

    /// <summary>The layout of given draws: the runner at (x, 0, z) and the passer (x ± side, 0, z + depth), the negative side for x of 0 or less.</summary>
    public void Place(float x, float z, float side, float depth, float runLength)
    {
        if (Runner is null || PasserSpot is null)
            return;
        var start = Origin + new Vector3(x, 0f, z);
        Runner.Position = start;
        PasserSpot.Position = Origin + new Vector3(x > 0f ? x + side : x - side, 0f, z + depth);
        if (Ball != null)
            Ball.Transform.Position = Origin + new Vector3(x, 0.3f, z + 0.3f);
        var goal = (GoalMark?.Position ?? Vector3.Zero) with { Y = 0f };
        var look = (0.9f * PasserSpot.Position) + (0.1f * goal) - start;
        look.Y = 0f;
        if (look.LengthSquared() > 1e-8f)
            Runner.Rotation = Rotations.LookRotation(Vector3.Normalize(look));
        var toGoal = goal - start;
        RunTarget = start + ((toGoal.LengthSquared() > 1e-8f ? Vector3.Normalize(toGoal) : Vector3.UnitZ) * runLength);
        float f = Ball?.speed ?? 25f;
        RunTime = (Vector3.Distance(PasserSpot.Position, start) / f) + (Vector3.Distance(PasserSpot.Position, CatchPoint) / (0.3f * f));
        var back = start - PasserSpot.Position;
        back.Y = 0f;
        if (back.LengthSquared() > 1e-8f)
            PasserSpot.Rotation = Rotations.LookRotation(Vector3.Normalize(back));
        if (Ball != null)
            Ball.Transform.Rotation = Runner.Rotation;
    }

    /// <summary>The runner to <see cref="RunTarget"/> in <see cref="RunTime"/>, in a straight line at constant speed.</summary>
    public void StartRun()
    {
        if (Runner is not { } runner)
            return;
        run.Kill();
        run = runner.MoveTo(RunTarget, RunTime)
            .WithEase(Ease.Linear)
            .LinkTo(runner.SceneObject)
            .OnUpdate(() => Footsteps?.TickFootsteps(run.TimeScale));
        if (SlowMotionService.IsActive)
            run.TimeScale = SlowMotionService.Scale;
        if (IsPaused)
            run.Pause();
    }

    public void StopRun() => run.Kill();

    public override void OnPause()
    {
        IsPaused = true;
        run.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        run.Play();
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale) => run.TimeScale = timeScale;

    public void OnSlowMotionEnd() => run.TimeScale = 1f;

    protected override void Awake()
    {
        RegisterPausable();
        RegisterSlowMotion();
    }

    protected override void OnDestroy()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
        run.Kill();
    }
}
