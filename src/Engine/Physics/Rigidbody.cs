using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Puts its object under the physics world's control: the colliders on the same object move with it, gravity and
/// contacts move it each fixed step, and its transform follows. A kinematic body is moved by its transform instead.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private bool isKinematic;
    private bool useGravity = true;
    private bool freezeRotation;
    private Vector3 pendingVelocity;
    private bool hasPendingVelocity;
    private Vector3 stepForce;
    private Vector3 stepTorque;
    private Vector3 stepAngularAcceleration;
    private float? drag;
    private float? angularDrag;
    private bool continuousCollisionDetection;
    private float dampedFor; // the sub-step the library's damping was last worked out for; 0 when it needs working out

    /// <summary>Mass in kilograms.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            ApplyMass();
        }
    }

    /// <summary>Whether the body is moved only by its transform (and pushes dynamic bodies it meets).</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            ApplyMotionType();
        }
    }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body != null)
                Body.AffectedByGravity = value;
        }
    }

    /// <summary>Velocity in metres per second.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? pendingVelocity;
        set
        {
            if (Body != null)
            {
                Body.Velocity = value.ToJ();
                Body.SetActivationState(true);
            }
            else
            {
                pendingVelocity = value;
                hasPendingVelocity = true;
            }
        }
    }

    /// <summary>Angular velocity in radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body != null)
                Body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>The highest angular speed in radians per second that the simulation lets the body reach; unlimited by default.</summary>
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>Whether contacts and torques leave the body's rotation alone (code can still turn it through its transform).</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Body != null)
                Body.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>
    /// How fast the body's velocity fades, per second (a velocity falls by 1 / (1 + drag × seconds)); null leaves the
    /// physics library's own light damping.
    /// </summary>
    public float? Drag
    {
        get => drag;
        set
        {
            if (value is { } v)
                ArgumentOutOfRangeException.ThrowIfNegative(v);
            drag = value;
            dampedFor = 0f;
        }
    }

    /// <summary>How fast the body's spin fades, per second, as <see cref="Drag"/> does for its velocity; null leaves the library's own.</summary>
    public float? AngularDrag
    {
        get => angularDrag;
        set
        {
            if (value is { } v)
                ArgumentOutOfRangeException.ThrowIfNegative(v);
            angularDrag = value;
            dampedFor = 0f;
        }
    }

    /// <summary>
    /// Whether the body is drawn between its fixed-step poses. Kept as a setting only: the physics world writes the
    /// pose at each fixed step and nothing draws in between yet.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>Whether fast moves and turns are swept so the body does not pass through thin colliders (costs more per step).</summary>
    public bool ContinuousCollisionDetection
    {
        get => continuousCollisionDetection;
        set
        {
            continuousCollisionDetection = value;
            if (Body != null)
                Body.EnableCcd = value;
        }
    }

    /// <summary>The library body while the component runs.</summary>
    internal JBody? Body { get; private set; }

    /// <summary>The pose last written to the transform, so a teleport by code is noticed.</summary>
    internal (Vector3 Position, Quaternion Rotation) WrittenPose { get; set; }

    /// <summary>Pushes the body by <paramref name="vector"/> as <paramref name="mode"/> says; nothing while it is kinematic or not running.</summary>
    public void AddForce(Vector3 vector, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { } body || isKinematic)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                stepForce += vector;
                break;
            case ForceMode.Acceleration:
                stepForce += vector * mass;
                break;
            case ForceMode.Impulse:
                body.Velocity += (vector / mass).ToJ();
                break;
            case ForceMode.VelocityChange:
                body.Velocity += vector.ToJ();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }

        body.SetActivationState(true);
    }

    /// <summary>An impulse in newton-seconds through the body's centre.</summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>
    /// Turns the body by <paramref name="vector"/> about the world axes as <paramref name="mode"/> says (a torque in
    /// newton-metres, an angular impulse, or an angular acceleration or velocity change in radians per second);
    /// nothing while it is kinematic, not running or its rotation is frozen.
    /// </summary>
    public void AddTorque(Vector3 vector, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { } body || isKinematic || freezeRotation)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                stepTorque += vector;
                break;
            case ForceMode.Acceleration:
                stepAngularAcceleration += vector;
                break;
            case ForceMode.Impulse:
                body.AngularVelocity += JVector.Transform(vector.ToJ(), body.Data.InverseInertiaWorld);
                break;
            case ForceMode.VelocityChange:
                body.AngularVelocity += vector.ToJ();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }

        body.SetActivationState(true);
    }

    /// <summary><see cref="AddTorque"/> about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 vector, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(vector, Transform.Rotation), mode);

    internal override void OnRunningChanged(EngineLoop loop)
    {
        if (IsRunning)
            loop.Physics.Add(this);
        else
            loop.Physics.Remove(this);
    }

    /// <summary>Takes <paramref name="body"/> as this component's and sets it up from the settings.</summary>
    internal void Attach(JBody body)
    {
        Body = body;
        body.Tag = this;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        body.EnableCcd = continuousCollisionDetection;
        dampedFor = 0f;
        ApplyMotionType();
        if (hasPendingVelocity)
        {
            body.Velocity = pendingVelocity.ToJ();
            hasPendingVelocity = false;
        }
    }

    internal void Detach() => Body = null;

    /// <summary>
    /// Hands the forces and torques gathered since the last fixed step to the library for one of its sub-steps of
    /// <paramref name="delta"/> seconds. The library drops what it was given after each sub-step, so a fixed step's
    /// forces are handed over for every sub-step, and act over the whole step.
    /// </summary>
    internal void ApplyStepForces(float delta)
    {
        if (Body is not { } body)
            return;
        if (dampedFor != delta)
            ApplyDamping(body, delta);
        if (stepForce != Vector3.Zero)
            body.AddForce(stepForce.ToJ(), true);
        if (stepTorque != Vector3.Zero)
            body.Torque += stepTorque.ToJ();
        if (stepAngularAcceleration != Vector3.Zero)
            body.AngularVelocity += (stepAngularAcceleration * delta).ToJ();
    }

    /// <summary>Forgets the forces of the fixed step just simulated.</summary>
    internal void EndStep() => stepForce = stepTorque = stepAngularAcceleration = Vector3.Zero;

    /// <summary>Holds the angular speed to <see cref="MaxAngularVelocity"/>.</summary>
    internal void ClampAngularSpeed()
    {
        if (Body is not { } body || float.IsPositiveInfinity(MaxAngularVelocity))
            return;
        float speed = body.AngularVelocity.Length();
        if (speed > MaxAngularVelocity)
            body.AngularVelocity *= MaxAngularVelocity / speed;
    }

    /// <summary>Sets the body's mass from <see cref="Mass"/>, its inertia from its shapes; called when shapes change.</summary>
    internal void ApplyMass()
    {
        if (Body is { } body && body.Shapes.Count > 0 && !isKinematic)
            body.SetMassInertia(mass);
    }

    // The library damps by a factor per sub-step; drag is per second, so the factor depends on the sub-step's length.
    private void ApplyDamping(JBody body, float delta)
    {
        dampedFor = delta;
        if (drag is null && angularDrag is null)
            return;
        var (linear, angular) = body.Damping;
        body.Damping = (Factor(drag, linear), Factor(angularDrag, angular));

        float Factor(float? perSecond, float current) => perSecond is { } d ? 1f - (1f / (1f + (d * delta))) : current;
    }

    private void ApplyMotionType()
    {
        if (Body is not { } body)
            return;
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyMass();
    }
}
