using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<CharacterJoint> joints = [];
    private readonly Dictionary<(JBody, JBody), int> unblockedPairs = [];

    internal void Add(CharacterJoint joint)
    {
        joints.Add(joint);
        joint.IsStale = true;
    }

    internal void Remove(CharacterJoint joint)
    {
        joints.Remove(joint);
        Unbuild(joint);
    }

    /// <summary>Whether contacts between the two bodies are dropped because a joint joins them.</summary>
    private bool AreJoined(JBody a, JBody b) =>
        unblockedPairs.Count > 0 && unblockedPairs.ContainsKey(BodyPair(a, b));

    private static (JBody, JBody) BodyPair(JBody a, JBody b) => a.RigidBodyId <= b.RigidBodyId ? (a, b) : (b, a);

    // Builds each joint whose bodies are in the world and that is not built for them yet, after the bodies took their poses.
    private void SynchronizeJoints()
    {
        foreach (var joint in joints)
        {
            var own = joint.GetComponent<Rigidbody>()?.Body;
            var connected = joint.ConnectedBody is { } other ? other.Body : world.NullBody;
            if (own is null || connected is null || own == connected)
            {
                Unbuild(joint);
                continue;
            }

            if (!joint.IsStale && joint.IsBuilt && joint.BuiltFor == (connected, own))
                continue;
            Unbuild(joint);
            Build(joint, connected, own);
        }
    }

    private void Build(CharacterJoint joint, JBody connected, JBody own)
    {
        var t = joint.Transform;
        var rotation = t.Rotation;
        var axis = Direction(Vector3.Transform(joint.Axis, rotation), Vector3.UnitX);
        var swing = Vector3.Transform(joint.SwingAxis, rotation);
        swing -= Vector3.Dot(swing, axis) * axis;
        swing = Direction(swing, Perpendicular(axis));
        var (swing1, swing2) = joint.SwingDegrees;

        var socket = world.CreateConstraint<BallSocket>(connected, own);
        socket.Initialize(Vector3.Transform(joint.Anchor, t.LocalToWorld).ToJ());
        var twist = world.CreateConstraint<TwistAngle>(connected, own);
        twist.Initialize(axis.ToJ(), axis.ToJ(), AngularLimit.FromDegree(joint.LowTwistLimit, joint.HighTwistLimit));
        var cone = world.CreateConstraint<EllipticalConeLimit>(connected, own);
        // Tilting the axis toward the swing axis is a turn about the third axis, so it takes the swing-2 limit.
        cone.Initialize(axis.ToJ(), axis.ToJ(), swing.ToJ(), Tilt(swing2), Tilt(swing1));

        joint.Socket = socket;
        joint.Twist = twist;
        joint.Swing = cone;
        joint.BuiltFor = (connected, own);
        joint.IsStale = false;
        joint.UnblocksPair = !joint.EnableCollision;
        if (joint.UnblocksPair)
        {
            var pair = BodyPair(connected, own);
            unblockedPairs[pair] = unblockedPairs.GetValueOrDefault(pair) + 1;
        }
    }

    private void Unbuild(CharacterJoint joint)
    {
        if (joint.BuiltFor is not { } bodies)
            return;
        foreach (Constraint? constraint in (ReadOnlySpan<Constraint?>)[joint.Socket, joint.Twist, joint.Swing])
        {
            // Removing a body takes its constraints with it; only those still there are removed here.
            if (constraint is { IsValid: true } && !disposed)
                world.Remove(constraint);
        }

        joint.Socket = null;
        joint.Twist = null;
        joint.Swing = null;
        joint.BuiltFor = null;
        if (joint.UnblocksPair)
            ReleasePair(BodyPair(bodies.Connected, bodies.Own));
        joint.UnblocksPair = false;
    }

    private void ReleasePair((JBody, JBody) pair)
    {
        if (!unblockedPairs.TryGetValue(pair, out int count))
            return;
        if (count <= 1)
            unblockedPairs.Remove(pair);
        else
            unblockedPairs[pair] = count - 1;
    }

    // Before a body leaves the world, so the joints on it let go of their constraints while they are still valid.
    private void UnbuildJointsOf(JBody body)
    {
        foreach (var joint in joints)
        {
            if (joint.BuiltFor is { } bodies && (bodies.Connected == body || bodies.Own == body))
                Unbuild(joint);
        }
    }

    private static AngularLimit Tilt(float degrees) => new(JAngle.FromDegree(0f), JAngle.FromDegree(degrees));

    private static Vector3 Direction(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : fallback;

    private static Vector3 Perpendicular(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
}
