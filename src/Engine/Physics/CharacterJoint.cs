using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Holds its object's <see cref="Rigidbody"/> to <see cref="ConnectedBody"/> (or to the world when there is none) at
/// an anchor, as a shoulder or knee does: the body turns freely about the anchor within a twist range about
/// <see cref="Axis"/> and a swing range tilting that axis. The limits are taken from the pose both bodies have when
/// the joint is built (on the physics step after it is enabled or a setting changes): that pose counts as zero twist
/// and zero swing.
/// </summary>
public sealed class CharacterJoint : Component
{
    // The library cannot lock a swing direction outright; a locked one keeps this small play instead.
    private const float LockedSwingDegrees = 0.5f;

    private Rigidbody? connectedBody;
    private Vector3 anchor;
    private Vector3 axis = Vector3.UnitX;
    private Vector3 swingAxis = Vector3.UnitY;
    private float lowTwistLimit = -20f;
    private float highTwistLimit = 70f;
    private float swing1Limit = 40f;
    private float swing2Limit = 40f;
    private bool enableCollision;

    /// <summary>The body this one hangs on; null holds it to a fixed point of the world.</summary>
    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set => Set(ref connectedBody, value);
    }

    /// <summary>The pivot in the object's local space.</summary>
    public Vector3 Anchor
    {
        get => anchor;
        set => Set(ref anchor, value);
    }

    /// <summary>The twist axis in the object's local space.</summary>
    public Vector3 Axis
    {
        get => axis;
        set => Set(ref axis, value);
    }

    /// <summary>
    /// The swing axis in the object's local space: turning about it tilts <see cref="Axis"/> up to
    /// <see cref="Swing1Limit"/>; turning about the third axis (axis × swing axis) tilts it up to <see cref="Swing2Limit"/>.
    /// </summary>
    public Vector3 SwingAxis
    {
        get => swingAxis;
        set => Set(ref swingAxis, value);
    }

    /// <summary>The lowest twist about <see cref="Axis"/>, in degrees.</summary>
    public float LowTwistLimit
    {
        get => lowTwistLimit;
        set => Set(ref lowTwistLimit, value);
    }

    /// <summary>The highest twist about <see cref="Axis"/>, in degrees.</summary>
    public float HighTwistLimit
    {
        get => highTwistLimit;
        set => Set(ref highTwistLimit, value);
    }

    /// <summary>How far the body may turn about <see cref="SwingAxis"/> either way, in degrees; 0 locks it (to half a degree).</summary>
    public float Swing1Limit
    {
        get => swing1Limit;
        set => Set(ref swing1Limit, value);
    }

    /// <summary>How far the body may turn about the third axis either way, in degrees; 0 locks it (to half a degree).</summary>
    public float Swing2Limit
    {
        get => swing2Limit;
        set => Set(ref swing2Limit, value);
    }

    /// <summary>Whether the two bodies' colliders touch each other; off by default, as limbs overlap at their joints.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set => Set(ref enableCollision, value);
    }

    /// <summary>Whether a body that drifts far off its joint is put back. Kept as a setting only: the solver's own correction holds the joint.</summary>
    public bool EnableProjection { get; set; }

    /// <summary>Whether the solver prepares the joint before its iterations. Kept as a setting only: the library always does.</summary>
    public bool EnablePreprocessing { get; set; } = true;

    /// <summary>The twist about the axis now, in degrees from the pose the joint was built in; 0 while it is not built.</summary>
    public float CurrentTwist => Twist is { IsValid: true } twist ? (float)twist.Angle.Degree : 0f;

    /// <summary>Whether the joint holds its bodies now.</summary>
    public bool IsBuilt => Socket is { IsValid: true };

    internal BallSocket? Socket { get; set; }

    internal TwistAngle? Twist { get; set; }

    internal EllipticalConeLimit? Swing { get; set; }

    /// <summary>The bodies the constraints join: the connected one (or the world's), then this object's.</summary>
    internal (JBody Connected, JBody Own)? BuiltFor { get; set; }

    /// <summary>Whether the built joint keeps its two bodies' contacts dropped.</summary>
    internal bool UnblocksPair { get; set; }

    /// <summary>Set when a setting changed since the joint was built.</summary>
    internal bool IsStale { get; set; } = true;

    /// <summary>The swing limits in degrees, a locked direction given its small play.</summary>
    internal (float Swing1, float Swing2) SwingDegrees =>
        (Math.Clamp(swing1Limit, LockedSwingDegrees, 179f), Math.Clamp(swing2Limit, LockedSwingDegrees, 179f));

    internal override void OnRunningChanged(EngineLoop loop)
    {
        if (IsRunning)
            loop.Physics.Add(this);
        else
            loop.Physics.Remove(this);
    }

    private void Set<T>(ref T field, T value)
    {
        field = value;
        IsStale = true;
    }
}
