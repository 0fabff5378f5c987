using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Jitter2.Dynamics;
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
    private Vector3 pendingVelocity;
    private bool hasPendingVelocity;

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

    /// <summary>The library body while the component runs.</summary>
    internal JBody? Body { get; private set; }

    /// <summary>The pose last written to the transform, so a teleport by code is noticed.</summary>
    internal (Vector3 Position, Quaternion Rotation) WrittenPose { get; set; }

    /// <summary>Pushes the body by <paramref name="vector"/> as <paramref name="mode"/> says; nothing while it is kinematic or not running.</summary>
    public void AddForce(Vector3 vector, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { } body || isKinematic)
            return;
        var j = vector.ToJ();
        switch (mode)
        {
            case ForceMode.Force:
                body.AddForce(j, true);
                break;
            case ForceMode.Acceleration:
                var force = (vector * mass).ToJ();
                body.AddForce(force, true);
                break;
            case ForceMode.Impulse:
                body.Velocity += (vector / mass).ToJ();
                break;
            case ForceMode.VelocityChange:
                body.Velocity += j;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }

        body.SetActivationState(true);
    }

    /// <summary>An impulse in newton-seconds through the body's centre.</summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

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
        ApplyMotionType();
        if (hasPendingVelocity)
        {
            body.Velocity = pendingVelocity.ToJ();
            hasPendingVelocity = false;
        }
    }

    internal void Detach() => Body = null;

    /// <summary>Sets the body's mass from <see cref="Mass"/>, its inertia from its shapes; called when shapes change.</summary>
    internal void ApplyMass()
    {
        if (Body is { } body && body.Shapes.Count > 0 && !isKinematic)
            body.SetMassInertia(mass);
    }

    private void ApplyMotionType()
    {
        if (Body is not { } body)
            return;
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyMass();
    }
}
