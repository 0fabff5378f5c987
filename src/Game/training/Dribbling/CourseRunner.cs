using System.Numerics;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Managers;

namespace TrainingSystem;

/// <summary>A figure that follows the points of a path by itself, at the speed its source gives, from the level's start.</summary>
public class CourseRunner : Component, IPausable
{
    public WaypointPath? Path;
    public RunSpeedSource? SpeedSource;
    public float TurnRate = 10f;
    public float ReachDistance = 0.2f;
    public FootstepSoundPlayer? Footsteps;

    private SignalBusService? signals;

    public int WaypointIndex { get; private set; }

    public bool IsRunning { get; protected set; }

    public bool IsPaused { get; set; }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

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

    public virtual void OnPause() => IsPaused = true;

    public virtual void OnUnpause() => IsPaused = false;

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
        if (Path is not { Count: > 0 } path)
            return;
        var target = path.GetPoint(WaypointIndex).Position with { Y = Transform.Position.Y };
        var direction = target - Transform.Position;
        if (direction.LengthSquared() > 1e-10f)
        {
            var look = Rotations.LookRotation(Vector3.Normalize(direction));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(deltaTime * TurnRate, 0f, 1f));
        }

        Transform.Position += Transform.Forward * (SpeedSource?.Speed ?? 0f) * deltaTime;
        Footsteps?.TickFootsteps(SpeedSource?.SpeedRatio ?? 0f);
    }

    protected virtual void OnPathEnd() => Stop();

    protected override void Update() => Tick(Time.Delta);

    private void OnTrainingStartedSignal(ref TrainingStartedSignal signal) => OnTrainingStarted();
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
