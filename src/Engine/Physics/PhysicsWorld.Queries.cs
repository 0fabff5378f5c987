using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The query under way and its filters, made once: a ray cast or a sweep every frame builds no closures.
    private LayerMask rayMask;
    private bool rayHitsTriggers;
    private Collider? sweepSelf;
    private Vector3 sweepCenter;
    private Vector3 sweepMotion;
    private float sweepHalfLength;
    private DynamicTree.RayCastFilterPre? acceptRay;
    private DynamicTree.SweepCastFilterPre? acceptSweep;
    private DynamicTree.SweepCastFilterPost? sweepBlocks;
    // An overlap query's candidates, and the last box it probed with: a probe asked again at one size makes nothing.
    private readonly List<IDynamicTreeProxy> overlapCandidates = [];
    private (Vector3 Size, BoxShape Shape)? probeBox;

    /// <summary>
    /// The nearest collider on a layer of <paramref name="layerMask"/> that <paramref name="ray"/> meets within
    /// <paramref name="maxDistance"/>; triggers only when <paramref name="hitTriggers"/> is set. A collider the ray
    /// starts inside is not met, so a body can cast from within itself.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layerMask, bool hitTriggers = false)
    {
        hit = default;
        if (disposed || maxDistance <= 0f || ray.Direction.LengthSquared() < 1e-12f)
            return false;
        Synchronize();
        var direction = Vector3.Normalize(ray.Direction);
        (rayMask, rayHitsTriggers) = (layerMask, hitTriggers);
        acceptRay ??= AcceptRay;
        if (!world.DynamicTree.RayCast(ray.Origin.ToJ(), direction.ToJ(), maxDistance, acceptRay, LeavesOrigin, out var proxy, out var normal, out float lambda)
            || proxy is not RigidBodyShape hitShape || ColliderOf(hitShape) is not { } collider)
            return false;
        hit = new RaycastHit(collider, ray.GetPoint(lambda), normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary><see cref="Raycast(Ray, out RaycastHit, float, LayerMask, bool)"/> against every layer but "Ignore Raycast".</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Raycast(ray, out hit, maxDistance, LayerMask.DefaultRaycastLayers);

    /// <summary>
    /// The running colliders on layers of <paramref name="layerMask"/> that overlap a sphere, in the order they were
    /// created; triggers only when asked.
    /// </summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layerMask, bool hitTriggers = false)
    {
        if (radius <= 0f)
            return [];
        var bounds = new JBoundingBox((center - new Vector3(radius)).ToJ(), (center + new Vector3(radius)).ToJ());
        var found = new List<Collider>();
        Overlap(new SphereShape(radius), center, Quaternion.Identity, bounds, layerMask, hitTriggers, found);
        return found;
    }

    /// <summary>
    /// The running colliders on layers of <paramref name="layerMask"/> that overlap a box of
    /// <paramref name="halfExtents"/> centred on <paramref name="center"/> and turned by <paramref name="rotation"/>,
    /// in the order they were created; triggers only when asked.
    /// </summary>
    public List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layerMask, bool hitTriggers = false)
    {
        var found = new List<Collider>();
        OverlapBox(center, halfExtents, rotation, layerMask, found, hitTriggers);
        return found;
    }

    /// <summary>As <see cref="OverlapBox(Vector3, Vector3, Quaternion, LayerMask, bool)"/>, the colliders written into <paramref name="found"/> (cleared first).</summary>
    public void OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layerMask, List<Collider> found, bool hitTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(found);
        found.Clear();
        if (halfExtents.X <= 0f || halfExtents.Y <= 0f || halfExtents.Z <= 0f)
            return;
        // The world-axis bounds of the turned box: each world axis gathers the reach of all three box axes.
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = new Vector3(
            (MathF.Abs(m.M11) * halfExtents.X) + (MathF.Abs(m.M21) * halfExtents.Y) + (MathF.Abs(m.M31) * halfExtents.Z),
            (MathF.Abs(m.M12) * halfExtents.X) + (MathF.Abs(m.M22) * halfExtents.Y) + (MathF.Abs(m.M32) * halfExtents.Z),
            (MathF.Abs(m.M13) * halfExtents.X) + (MathF.Abs(m.M23) * halfExtents.Y) + (MathF.Abs(m.M33) * halfExtents.Z));
        var bounds = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        var size = halfExtents * 2f;
        if (probeBox is not { } box || box.Size != size)
            probeBox = box = (size, new BoxShape(size.X, size.Y, size.Z));
        Overlap(box.Shape, center, rotation, bounds, layerMask, hitTriggers, found);
    }

    /// <summary>
    /// The first solid collider an upright capsule meets when it moves by <paramref name="motion"/> from
    /// <paramref name="center"/>; <paramref name="fraction"/> is the part of the motion done before the touch.
    /// </summary>
    internal bool SweepCapsule(Vector3 center, float radius, float halfLength, Vector3 motion, Collider self,
        out Collider? collider, out float fraction, out Vector3 point, out Vector3 normal)
    {
        collider = null;
        fraction = 1f;
        point = normal = Vector3.Zero;
        if (disposed || motion.LengthSquared() < 1e-14f)
            return false;
        Synchronize();
        (sweepSelf, sweepCenter, sweepMotion, sweepHalfLength) = (self, center, motion, halfLength);
        acceptSweep ??= AcceptSweep;
        sweepBlocks ??= SweepBlocks;
        var orientation = JQuaternion.Identity;
        var position = center.ToJ();
        var direction = motion.ToJ();
        if (!world.DynamicTree.SweepCastCapsule(radius, halfLength, orientation, position, direction, 1f, acceptSweep, sweepBlocks,
                out var proxy, out _, out var pointB, out _, out float lambda)
            || proxy is not RigidBodyShape hitShape)
            return false;
        collider = ColliderOf(hitShape);
        fraction = Math.Clamp(lambda, 0f, 1f);
        point = pointB.ToNumerics();
        normal = OutwardNormal(center + (motion * fraction), halfLength, point);
        return collider != null;
    }

    /// <summary>
    /// The world-axis bounds of every solid collider that stands still (no rigidbody, not moved by code) and reaches
    /// into the box from <paramref name="min"/> to <paramref name="max"/>: the ground and obstacles a walkable area is
    /// built from.
    /// </summary>
    public List<(Vector3 Min, Vector3 Max)> StaticSolidBounds(Vector3 min, Vector3 max)
    {
        var found = new List<(Vector3 Min, Vector3 Max)>();
        if (disposed)
            return found;
        Synchronize();
        foreach (var c in colliders)
        {
            if (c.IsTrigger || c.OwnBody is not { } body || c.IsKinematicOwnBody || c.Shape is not { } shape)
                continue;
            shape.CalculateBoundingBox(body.Orientation, body.Position, out var box);
            var (lo, hi) = (box.Min.ToNumerics(), box.Max.ToNumerics());
            if (hi.X >= min.X && lo.X <= max.X && hi.Y >= min.Y && lo.Y <= max.Y && hi.Z >= min.Z && lo.Z <= max.Z)
                found.Add((lo, hi));
        }

        return found;
    }

    // The library reports a ray that starts inside a shape as a hit at distance 0.
    private static bool LeavesOrigin(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    private bool AcceptRay(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && ColliderOf(shape) is { } c && c.IsActiveAndEnabled
        && rayMask.Contains(c.SceneObject.Layer) && (rayHitsTriggers || !c.IsTrigger);

    private bool AcceptSweep(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && ColliderOf(shape) is { } c && c != sweepSelf && !c.IsTrigger
        && c.IsActiveAndEnabled && sweepSelf != null && !ignoredPairs.Contains(PairOf(sweepSelf, c));

    // A surface the capsule already touches blocks only a motion into it, not along or away from it.
    private bool SweepBlocks(DynamicTree.SweepCastResult result) =>
        Vector3.Dot(OutwardNormal(sweepCenter + (sweepMotion * result.Lambda), sweepHalfLength, result.PointB.ToNumerics()), sweepMotion) < -1e-7f;

    private void Overlap(RigidBodyShape probe, Vector3 center, Quaternion rotation, JBoundingBox bounds, LayerMask layerMask, bool hitTriggers, List<Collider> found)
    {
        if (disposed)
            return;
        Synchronize();
        var candidates = overlapCandidates;
        candidates.Clear();
        world.DynamicTree.Query(candidates, bounds);
        var orientation = rotation.ToJ();
        var at = center.ToJ();
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } c || !layerMask.Contains(c.SceneObject.Layer) || (c.IsTrigger && !hitTriggers))
                continue;
            var body = shape.RigidBody;
            if (NarrowPhase.Overlap(probe, shape, orientation, body.Orientation, at, body.Position))
                found.Add(c);
        }

        // The tree's order changes as bodies move; creation order stays put, so callers that number the hits agree from call to call.
        found.Sort(static (a, b) => a.PairId.CompareTo(b.PairId));
        candidates.Clear();
    }

    // From a touching point toward the nearest point of an upright capsule's axis: the surface normal there.
    private static Vector3 OutwardNormal(Vector3 capsuleCenter, float halfLength, Vector3 touch)
    {
        var axisPoint = capsuleCenter with { Y = Math.Clamp(touch.Y, capsuleCenter.Y - halfLength, capsuleCenter.Y + halfLength) };
        var outward = axisPoint - touch;
        return outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : Vector3.UnitY;
    }
}
