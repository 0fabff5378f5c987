using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A solid or trigger volume of its object for the physics world. Without a <see cref="Rigidbody"/> on the same object
/// it is static: it follows its transform but nothing moves it. Its size is read from the shape settings and the
/// object's world scale when it is enabled or a setting changes.
/// </summary>
public abstract class Collider : Component
{
    private static long nextPairId;
    private Vector3 center;
    private PhysicsMaterial? material;

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Rebuild();
        }
    }

    /// <summary>
    /// The surface's friction and bounciness; null keeps the physics library's (friction 0.2, no bounce). The library
    /// keeps one surface per body, so the colliders of one rigidbody share the material last given to one of them.
    /// </summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set
        {
            if (value is { } m)
            {
                ArgumentOutOfRangeException.ThrowIfNegative(m.Friction);
                ArgumentOutOfRangeException.ThrowIfNegative(m.Bounciness);
                ArgumentOutOfRangeException.ThrowIfGreaterThan(m.Bounciness, 1f);
            }

            material = value;
            Rebuild();
        }
    }

    /// <summary>Whether the collider only reports overlaps (<see cref="ITriggerListener"/>) and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The rigidbody that carries this collider; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Tag as Rigidbody;

    /// <summary>A number unique among the colliders of the process, for ordering pairs.</summary>
    internal long PairId { get; } = Interlocked.Increment(ref nextPairId);

    /// <summary>The shape in the physics world while the collider runs.</summary>
    internal RigidBodyShape? Shape { get; set; }

    /// <summary>The body the shape is attached to: the rigidbody's, or <see cref="OwnBody"/>.</summary>
    internal JBody? Body => Shape?.RigidBody;

    /// <summary>The body a collider without a rigidbody keeps for itself.</summary>
    internal JBody? OwnBody { get; set; }

    /// <summary>The pose last given to <see cref="OwnBody"/>, so an unmoved collider is not touched every step.</summary>
    internal (Vector3 Position, Quaternion Rotation) OwnPose { get; set; }

    /// <summary>Whether the collider's own body is moved by code rather than standing still.</summary>
    internal virtual bool IsKinematicOwnBody => false;

    /// <summary>How the library shape is turned in the object's space; most shapes need no turn.</summary>
    internal virtual Quaternion ShapeRotation => Quaternion.Identity;

    /// <summary>The library shape for the settings at <paramref name="scale"/> (world scale), centred on the origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <inheritdoc/>
    internal override void OnRunningChanged(EngineLoop loop)
    {
        if (IsRunning)
            loop.Physics.Add(this);
        else
            loop.Physics.Remove(this);
    }

    /// <summary>Reads the object's world scale again on the next physics query or step, after code has rescaled the object.</summary>
    public void Refit() => Rebuild();

    /// <summary>Rebuilds the shape from the current settings on the next physics query or step.</summary>
    protected void Rebuild()
    {
        if (IsRunning)
            Loop?.Physics.MarkDirty(this);
    }

    /// <summary>The shape's centre in world space.</summary>
    protected Vector3 WorldCenter => Vector3.Transform(center, Transform.LocalToWorld);
}
