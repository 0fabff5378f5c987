using Managers;

namespace TrainingSystem;

/// <summary>A figure that follows the points of a path by itself, at the speed its source gives, from the level's start.</summary>
public class CourseRunner : PausableComponent
{
    protected static readonly int SpeedParameter = Animator.StringToHash("speed");
    protected static readonly int RunParameter = Animator.StringToHash("run");

    public WaypointPath? Path;
    public Animator? Animator;
    public RunSpeedSource? SpeedSource;
    public float TurnRate = 10f;
    public float ReachDistance = 0.2f;
    public FootstepSoundPlayer? Footsteps;

    private SignalBusService? signals;

    public int WaypointIndex { get; private set; }

    public bool IsRunning { get; protected set; }

    /// <summary>The points reached so far and the path's point count.</summary>
    public event Action<int, int>? WaypointReached;

    protected override void Awake()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TrainingStartedSignal>(OnTrainingStartedSignal);
        RegisterPausable();
    }

    protected override void OnDestroy()
    {
        signals?.UnsubscribeFrom<TrainingStartedSignal>(OnTrainingStartedSignal);
        signals = null;
        UnregisterPausable();
    }

    public virtual void OnTrainingStarted() => IsRunning = true;

    public virtual void Stop() => IsRunning = false;

    public override void OnPause()
    {
        IsPaused = true;
        if (Animator != null)
            Animator.Speed = 0f;
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        if (Animator != null)
            Animator.Speed = 1f;
    }

    /// <summary>One frame: the point check, then the step.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsRunning || IsPaused)
            return;
        CheckWaypoint();
        if (IsRunning)
            Step(deltaTime);
    }

    /// <summary>Closer than <see cref="ReachDistance"/> to its point: on to the next, or the path's end after the last.</summary>
    public void CheckWaypoint()
    {
        if (Path is not { Count: > 0 } path)
            return;
        if (Vector3.Distance(Transform.Position, path.GetPoint(WaypointIndex).Position) >= ReachDistance)
            return;
        WaypointIndex++;
        WaypointReached?.Invoke(WaypointIndex, path.Count);
        if (WaypointIndex < path.Count)
            return;
        WaypointIndex = path.Count - 1;
        OnPathEnd();
    }

    /// <summary>Turns towards the point at its own height and moves along its forward at the source's speed.</summary>
    public virtual void Step(float deltaTime)
    {
        if (Move(deltaTime))
            Footsteps?.TickFootsteps(SpeedSource?.SpeedRatio ?? 0f);
    }

    /// <summary>The turn and the move of <see cref="Step"/>; false without a point to head for.</summary>
    protected bool Move(float deltaTime)
    {
        if (Path is not { Count: > 0 } path)
            return false;
        var target = path.GetPoint(WaypointIndex).Position with { Y = Transform.Position.Y };
        var direction = target - Transform.Position;
        if (direction.LengthSquared() > 1e-10f)
        {
            var look = Rotations.LookRotation(Vector3.Normalize(direction));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(deltaTime * TurnRate, 0f, 1f));
        }

        Transform.Position += Transform.Forward * (SpeedSource?.Speed ?? 0f) * deltaTime;
        return true;
    }

    protected virtual void OnPathEnd() => Stop();

    protected override void Update() => Tick(Time.Delta);

    private void OnTrainingStartedSignal(ref TrainingStartedSignal signal) => OnTrainingStarted();
}

/// <summary>A runner whose animator runs while it runs, its "speed" following the source's speed; it plays no footsteps.</summary>
public sealed class AnimatedCourseRunner : CourseRunner
{
    public override void OnTrainingStarted()
    {
        Animator?.SetBool(RunParameter, true);
        base.OnTrainingStarted();
    }

    public override void Stop()
    {
        Animator?.SetBool(RunParameter, false);
        base.Stop();
    }

    public override void Step(float deltaTime)
    {
        Move(deltaTime);
        Animator?.SetFloat(SpeedParameter, (SpeedSource?.Speed ?? 0f) * 0.15f);
    }

    /// <summary>The path's length over the current speed: the time a run takes at it.</summary>
    public float ExpectedTime() => (Path?.GetLength() ?? 0f) / (SpeedSource?.Speed ?? 0f);
}

/// <summary>The runner that carries the level's camera; it tells when it has run the whole path.</summary>
public sealed class CameraCourseRunner : CourseRunner
{
    public event Action? Finished;

    protected override void OnPathEnd()
    {
        Stop();
        Finished?.Invoke();
    }
}
