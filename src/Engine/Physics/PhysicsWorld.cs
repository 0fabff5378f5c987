using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The loop's physics: the running colliders and rigidbodies in one simulated world, stepped after every fixed-step
/// hook, with ray casts, triggers and contacts. Main thread only; it needs no window.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    // The library asks for steps of at most 1/60 s; a 0.02 s fixed step runs as two halves.
    private const int SubstepsPerFixedStep = 2;

    private readonly World world = new();
    private readonly Dictionary<RigidBodyShape, Collider> byShape = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> rigidbodies = [];
    private readonly List<Rigidbody> writeOrder = [];
    private bool writeOrderStale;
    private readonly HashSet<Collider> dirty = [];
    private bool disposed;

    /// <summary>An empty world with the standard gravity.</summary>
    public PhysicsWorld()
    {
        world.Gravity = new JVector(0f, -9.81f, 0f);
        world.NarrowPhaseFilter = new ContactFilter(this);
        world.AllowDeactivation = true;
    }

    /// <summary>Acceleration of every body that uses gravity, in metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToJ();
    }

    /// <summary>The number of running colliders.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>
    /// Told when a collision or trigger listener throws (component, hook name, error); the step goes on telling the
    /// others. Unset, the error leaves the step.
    /// </summary>
    internal Action<Component, string, Exception>? ListenerFailed { get; init; }

    /// <summary>Advances the world by <paramref name="delta"/> seconds, then tells triggers and contacts what changed.</summary>
    public void Step(float delta)
    {
        if (disposed || delta <= 0f)
            return;
        Synchronize();
        float substep = delta / SubstepsPerFixedStep;
        for (int i = 0; i < SubstepsPerFixedStep; i++)
        {
            foreach (var rigidbody in rigidbodies)
                rigidbody.ApplyStepForces(substep);
            world.Step(substep, false);
            foreach (var rigidbody in rigidbodies)
                rigidbody.ClampAngularSpeed();
        }

        foreach (var rigidbody in rigidbodies)
            rigidbody.EndStep();
        WriteBack();
        UpdateTriggers();
        DispatchContacts();
    }

    /// <summary>Keeps the two colliders from blocking each other (or stops doing so), and from triggering each other.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (ignore)
            ignoredPairs.Add(PairOf(a, b));
        else
            ignoredPairs.Remove(PairOf(a, b));
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        world.Dispose();
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        dirty.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        dirty.Remove(collider);
        Detach(collider);
        ForgetPairs(collider);
    }

    internal void MarkDirty(Collider collider)
    {
        if (colliders.Contains(collider))
            dirty.Add(collider);
    }

    internal void Add(Rigidbody rigidbody)
    {
        if (disposed)
            return;
        var body = world.CreateRigidBody();
        var t = rigidbody.Transform;
        body.Position = t.Position.ToJ();
        body.Orientation = t.Rotation.ToJ();
        rigidbody.WrittenPose = (t.Position, t.Rotation);
        rigidbody.Attach(body);
        body.BeginCollide += OnBeginCollide;
        body.EndCollide += OnEndCollide;
        rigidbodies.Add(rigidbody);
        writeOrderStale = true;
        MarkCollidersOf(rigidbody.SceneObject);
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body)
            return;
        rigidbodies.Remove(rigidbody);
        writeOrderStale = true;
        UnbuildJointsOf(body);
        foreach (var collider in colliders)
        {
            if (collider.Body == body)
                Detach(collider);
        }

        ForgetContacts(body);
        rigidbody.Detach();
        if (!disposed)
            world.Remove(body);
        MarkCollidersOf(rigidbody.SceneObject);
    }

    /// <summary>Brings the library's world up to date with the scene: new and changed shapes, moved static and kinematic bodies.</summary>
    internal void Synchronize()
    {
        if (disposed)
            return;
        if (dirty.Count > 0)
        {
            foreach (var collider in dirty)
                Attach(collider);
            dirty.Clear();
        }

        foreach (var collider in colliders)
        {
            if (collider.OwnBody is { } own)
                FollowTransform(collider, own);
        }

        foreach (var rigidbody in rigidbodies)
        {
            if (rigidbody.Body is not { } body)
                continue;
            var t = rigidbody.Transform;
            if (rigidbody.IsKinematic || t.Position != rigidbody.WrittenPose.Position || t.Rotation != rigidbody.WrittenPose.Rotation)
            {
                body.Position = t.Position.ToJ();
                body.Orientation = t.Rotation.ToJ();
                rigidbody.WrittenPose = (t.Position, t.Rotation);
            }
        }

        SynchronizeJoints();
    }

    private static void FollowTransform(Collider collider, JBody own)
    {
        var t = collider.Transform;
        if (collider.OwnPose == (t.Position, t.Rotation))
            return;
        own.Position = t.Position.ToJ();
        own.Orientation = t.Rotation.ToJ();
        collider.OwnPose = (t.Position, t.Rotation);
    }

    // A body below another body (a ragdoll's limb under its pelvis) is written after it: writing the parent moves the child.
    private void WriteBack()
    {
        if (writeOrderStale)
            SortWriteOrder();
        foreach (var rigidbody in writeOrder)
        {
            if (rigidbody.IsKinematic || rigidbody.Body is not { } body)
                continue;
            var position = body.Position.ToNumerics();
            var rotation = body.Orientation.ToNumerics();
            rigidbody.Transform.Position = position;
            rigidbody.Transform.Rotation = rotation;
            rigidbody.WrittenPose = (rigidbody.Transform.Position, rigidbody.Transform.Rotation);
        }
    }

    private void SortWriteOrder()
    {
        writeOrderStale = false;
        writeOrder.Clear();
        writeOrder.AddRange(rigidbodies);
        // A stable sort keeps bodies of equal depth in the order they joined.
        var sorted = writeOrder.OrderBy(static r => DepthOf(r.Transform)).ToList();
        writeOrder.Clear();
        writeOrder.AddRange(sorted);
    }

    private static int DepthOf(Transform transform)
    {
        int depth = 0;
        for (var t = transform.Parent; t != null; t = t.Parent)
            depth++;
        return depth;
    }

    private void Attach(Collider collider)
    {
        Detach(collider);
        var t = collider.Transform;
        var scale = JitterMath.ScaleOf(t.LocalToWorld);
        RigidBodyShape shape = collider.CreateShape(scale);
        var offset = collider.Center * scale;
        var turn = collider.ShapeRotation;
        if (turn != Quaternion.Identity)
            shape = new TransformedShape(shape, offset.ToJ(), JMatrix.CreateFromQuaternion(turn.ToJ()));
        else if (offset != Vector3.Zero)
            shape = new TransformedShape(shape, offset.ToJ());
        var rigidbody = collider.SceneObject.GetComponent<Rigidbody>();
        JBody body;
        if (rigidbody?.Body is { } carried)
        {
            body = carried;
        }
        else
        {
            body = world.CreateRigidBody();
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            body.MotionType = collider.IsKinematicOwnBody ? MotionType.Kinematic : MotionType.Static;
            body.Tag = collider;
            collider.OwnBody = body;
            collider.OwnPose = (t.Position, t.Rotation);
        }

        body.AddShape(shape, rigidbody?.Body == body && !rigidbody.IsKinematic ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
        collider.Shape = shape;
        byShape[shape] = collider;
        if (collider.Material is { } material)
        {
            body.Friction = material.Friction;
            body.Restitution = material.Bounciness;
        }

        if (rigidbody?.Body == body)
            rigidbody.ApplyMass();
    }

    private void Detach(Collider collider)
    {
        if (collider.Shape is { } shape)
        {
            byShape.Remove(shape);
            if (!disposed && collider.OwnBody is null && shape.RigidBody is { } carrier)
                carrier.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            collider.Shape = null;
        }

        if (collider.OwnBody is { } own)
        {
            ForgetContacts(own);
            if (!disposed)
                world.Remove(own);
            collider.OwnBody = null;
        }
    }

    private void MarkCollidersOf(SceneObject owner)
    {
        foreach (var collider in colliders)
        {
            if (collider.SceneObject == owner)
                dirty.Add(collider);
        }
    }

    private Collider? ColliderOf(RigidBodyShape shape) => byShape.GetValueOrDefault(shape);
}
