/*
 * Carries a ball along a curved path by overwriting its body's velocity each frame, then lets
 * physics take over with the last velocity. LaunchAlong stores the trajectory and starts
 * FlightRoutine, which sets the duration and runs the first FlightStep; Update runs the later ones
 * while flying is set. InFlight is separate from flying: it outlasts the scripted part and stays
 * set until Reset or ClearInFlight. Subclasses hook in through OnFlightBegin, ShouldEndFlight and
 * OnFlightStep.
 */
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The ball a <see cref="ShotKicker"/> launches: it flies its trajectory's Bezier by setting its rigidbody velocity to
/// the curve's tangent every frame, then goes on as a plain physics body. Results leave it through
/// <see cref="HitPosition"/> (points of a hit) and <see cref="Result"/> (a miss); <see cref="ScenarioBall"/> raises them.
/// </summary>
public class ShotBall : Component, IPausable
{
    private const float MinLength = 0.00001f;

    private Rigidbody? body;
    private Collider? ballCollider;
    private bool flying;
    private float flightDuration;
    private float flightTimer;
    private Vector3 savedVelocity;
    /// <summary>
    /// Starts true so that an unpause with no pause before it leaves the body alone.
    /// </summary>
    private bool wasKinematicAtPause = true;

    public event Action<float>? HitPosition;

    public event Action<ScenarioOutcome>? Result;

    public float speed = 25f;
    public float minSpeed = 17f;
    public float maxSpeed = 25f;

    /// <summary>Shown while in flight; none is fine.</summary>
    public SceneObject? trail;

    public ShotTargetArea? TargetArea { get; private set; }

    public bool InFlight { get; protected set; }

    /// <summary>Whether the scripted flight is running.</summary>
    public bool IsFlying => flying;

    public ShotTrajectory FlightTrajectory { get; private set; }

    public bool IsPaused { get; set; }

    protected Rigidbody? Body => body ??= GetComponent<Rigidbody>();

    protected Collider? BallCollider => ballCollider ??= GetComponent<Collider>();

    public void SetTarget(ShotTargetArea? targetingLimiter)
    {
        // The ball also joins the pause service here, and leaves it in OnDestroy.
        TargetArea = targetingLimiter;
        RegisterPausable();
    }

    public virtual void LaunchAlong(ShotTrajectory trajectoryData)
    {
        var facing = trajectoryData.end - trajectoryData.start;
        // Start and end in one place give no direction to normalise, so the ball keeps its
        // rotation.
        if (facing.LengthSquared() > MinLength * MinLength)
            Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(facing));
        InFlight = true;
        trail?.SetActive(true);
        // Has to be stored before FlightRoutine, which reads it for the duration and the first
        // step.
        FlightTrajectory = trajectoryData;
        FlightRoutine();
    }

    /// <summary>Starts the flight; its first step runs at once.</summary>
    public virtual void FlightRoutine()
    {
        // Timed by the straight line from start to end, not the curve's length: 20 units at speed
        // 25 take 0.8 seconds.
        flightDuration = Vector3.Distance(FlightTrajectory.start, FlightTrajectory.end) / speed;
        flightTimer = 0f;
        // Undoes SetKinematic(true), so that the body moves by its velocity and the collider is
        // solid again.
        if (Body is { } b)
            b.IsKinematic = false;
        if (BallCollider is { } c)
            c.IsTrigger = false;
        OnFlightBegin();
        flying = true;
        FlightStep();
    }

    /// <summary>Runs once when a flight begins, before its first step.</summary>
    protected virtual void OnFlightBegin()
    {
    }

    /// <summary>Whether the scripted flight stops before its time is up.</summary>
    protected virtual bool ShouldEndFlight() => false;

    /// <summary>
    /// Runs after the step's velocity and rotation are set; paused and ending steps skip it.
    /// </summary>
    public virtual void OnFlightStep()
    {
    }

    public virtual void Reset()
    {
        InFlight = false;
        trail?.SetActive(false);
    }

    public float GetSpeed()
    {
        // A kinematic, missing or motionless body reports the configured speed instead of zero.
        if (IsKinematic())
            return speed;
        var v = Body?.Velocity ?? Vector3.Zero;
        return v == Vector3.Zero ? speed : v.Length();
    }

    /// <summary>
    /// Not normalised for a moving body: the length is then its speed.
    /// </summary>
    public Vector3 GetDirection() => IsKinematic() ? Transform.Forward : Body?.Velocity ?? Vector3.Zero;

    public bool IsKinematic() => Body?.IsKinematic ?? true;

    /// <summary>
    /// With the default limits 0 gives 17, 0.5 gives 21 and 1 gives 25. Set it before the launch,
    /// as a running flight keeps its duration.
    /// </summary>
    public void SetPower(float value) => speed = ShotMath.Lerp(minSpeed, maxSpeed, Math.Clamp(value, 0f, 1f));

    public void EnableGravity()
    {
        if (Body is { } b)
            b.UseGravity = true;
        // Ends the scripted flight too, or the next step would overwrite the velocity that gravity
        // is changing.
        flying = false;
    }

    public void ClearInFlight() => InFlight = false;

    public void SetKinematic(bool isKinematic)
    {
        if (BallCollider is { } c)
            c.IsTrigger = isKinematic;
        if (Body is { } b)
            b.IsKinematic = isKinematic;
    }

    public void ScaleVelocity(float value)
    {
        if (Body is { } b)
            b.Velocity *= value;
    }

    public void AddVelocity(Vector3 force)
    {
        if (Body is { } b)
            b.Velocity += force;
    }

    public virtual void OnPause()
    {
        IsPaused = true;
        // Only a moving body is frozen and has its velocity saved; one that is already kinematic
        // must stay so after the pause.
        if (Body is { IsKinematic: false } b)
        {
            savedVelocity = b.Velocity;
            wasKinematicAtPause = false;
            b.IsKinematic = true;
        }
        else
        {
            wasKinematicAtPause = true;
        }
    }

    public virtual void OnUnpause()
    {
        IsPaused = false;
        if (!wasKinematicAtPause && Body is { } b)
        {
            b.IsKinematic = false;
            b.Velocity = savedVelocity;
        }
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    /// <summary>
    /// C# lets only the declaring class invoke an event, so subclasses raise it through here.
    /// </summary>
    protected void RaiseHitPosition(float points) => HitPosition?.Invoke(points);

    protected void RaiseResult(ScenarioOutcome outcome) => Result?.Invoke(outcome);

    protected override void Update()
    {
        if (flying)
            FlightStep();
    }

    protected override void OnDisable() => EnableGravity();

    protected override void OnDestroy() => UnregisterPausable();

    private void FlightStep()
    {
        // Tested before the division below: a flight of zero length has duration 0 and ends here.
        // The velocity is left as it is, which is what the ball flies on with.
        if (flightTimer >= flightDuration || ShouldEndFlight())
        {
            flying = false;
            return;
        }

        // Returning before the timer advances lets the flight resume at the same point of the
        // curve.
        if (IsPaused)
            return;
        flightTimer += Time.Delta;
        // The last step may overshoot the duration; the clamp holds it at the curve's end.
        float u = Math.Clamp(flightTimer / flightDuration, 0f, 1f);
        var t = FlightTrajectory;
        var tangent = CurveMath.BezierTangent(t.start, t.control, t.end, u);
        if (Body is { } b)
            b.Velocity = speed * tangent;
        if (tangent != Vector3.Zero)
            Transform.Rotation = Rotations.LookRotation(tangent);
        OnFlightStep();
    }
}
