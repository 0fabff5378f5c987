/*
 * Fits physics shapes to a model from the distances between its bones, gives the bones rigid
 * bodies, links them to their parents and scales the masses to the profile's total. BuildTarget
 * runs these steps in a fixed order, after PrepareBones has filled the bone list and the world
 * axes. Bodies must exist before the joints, which look up the parent's body, and before the mass
 * pass, which rescales them. Capsules and boxes are measured in the space of the bone that carries
 * them, along its dominant local axis, so bones need not share an axis convention.
 */
namespace NPCBehaviorSystem.NPC_Ragdolls;

// The parts on the prepared bones: colliders, bodies, joints and masses.
public sealed partial class NPCRagdollBuilder
{
    /// <summary>
    /// Lays each capsule along one local axis, starting at its bone. With the child at (0, -0.3,
    /// 0.02) and a radiusScale of 0.25, the axis is Y, the centre (0, -0.15, 0), the height 0.3 and
    /// the radius 0.075.
    /// </summary>
    private void BuildCapsules()
    {
        foreach (var bone in bones)
        {
            if (bone.colliderType != RagdollColliderKind.Capsule || bone.anchor is not { } anchor)
                continue;
            int direction;
            float distance;
            // Hips and arms have one child in the joint table; knees and elbows have none and take
            // the other branch, as feet get no entry.
            if (bone.children.Count == 1 && bone.children[0].anchor is { } child)
            {
                (direction, distance) = CalculateDirection(InverseTransformPoint(anchor, child.Position));
            }
            else
            {
                // Nothing to reach for below: as long again as the bone's own segment, pointing on away from its parent.
                var from = bone.parent?.anchor?.Position ?? anchor.Position;
                // A parent at height 1 and a bone at 0.6 put the end at 0.2.
                var end = anchor.Position - from + anchor.Position;
                (direction, distance) = CalculateDirection(InverseTransformPoint(anchor, end));
                // The list includes the bone itself, so more than one entry means real
                // descendants. Their extent then replaces the estimated length, while the estimate
                // still decides the axis and the side.
                var below = Below(anchor);
                if (below.Count > 1)
                {
                    var bounds = new Box(Vector3.Zero, Vector3.Zero);
                    foreach (var t in below)
                        bounds = bounds.Encapsulate(InverseTransformPoint(anchor, t.Position));
                    // The box contains the bone's origin, so Max is never negative and Min never
                    // positive: the capsule cannot flip to the other side.
                    distance = distance > 0f ? Component(bounds.Max, direction) : Component(bounds.Min, direction);
                }
            }

            var centre = Vector3.Zero;
            SetComponent(ref centre, direction, distance / 2f);
            anchor.SceneObject.AddComponent(new CapsuleCollider
            {
                Direction = direction,
                Center = centre,
                Height = MathF.Abs(distance),
                Radius = MathF.Abs(distance * bone.radiusScale),
            });
        }
    }

    private void AddBreastColliders()
    {
        if (pelvis is null)
            return;
        if (middleSpine != null)
        {
            // The pelvis box loses what lies above the middle spine, and the spine's own box what
            // lies beneath it.
            AddBox(pelvis, Clip(GetBreastBounds(pelvis), pelvis, middleSpine, below: false));
            AddBox(middleSpine, Clip(GetBreastBounds(middleSpine), middleSpine, middleSpine, below: true));
        }
        else
        {
            AddBox(pelvis, GetBreastBounds(pelvis));
        }
    }

    /// <summary>
    /// The radius is a quarter of the distance between the arms: 0.1 for arms 0.4 apart. The centre
    /// lies one radius from the bone on the side away from the pelvis, so the sphere's surface
    /// passes through the bone's origin.
    /// </summary>
    private void AddHeadCollider()
    {
        if (head is null || pelvis is null || leftArm is null || rightArm is null)
            return;
        // ToList takes a snapshot, so removing components does not disturb the enumeration.
        foreach (var collider in head.SceneObject.Components.OfType<Collider>().ToList())
            head.SceneObject.RemoveComponent(collider);
        float radius = Vector3.Distance(leftArm.Position, rightArm.Position) / 4f;
        var (direction, distance) = CalculateDirection(InverseTransformPoint(head, pelvis.Position));
        var centre = Vector3.Zero;
        SetComponent(ref centre, direction, distance > 0f ? -radius : radius);
        head.SceneObject.AddComponent(new SphereCollider { Radius = radius, Center = centre });
    }

    /// <summary>
    /// The density serves as a provisional mass; CalculateMass keeps the ratios between bones and
    /// changes the scale.
    /// </summary>
    private void BuildBodies()
    {
        foreach (var bone in bones)
        {
            bone.anchor?.SceneObject.AddComponent(new Rigidbody
            {
                Mass = bone.density,
                Interpolate = true,
                AngularDrag = 0.75f,
                Drag = 0.3f,
                ContinuousCollisionDetection = true,
            });
        }
    }

    /// <summary>
    /// The pelvis has no parent and so gets no joint. The world-space axes are turned into the
    /// bone's space and snapped to its nearest signed local axis.
    /// </summary>
    private void BuildJoints()
    {
        foreach (var bone in bones)
        {
            if (bone.parent is not { } parent || bone.anchor is not { } anchor)
                continue;
            bone.joint = anchor.SceneObject.AddComponent(new CharacterJoint
            {
                Axis = DirectionAxis(InverseTransformDirection(anchor, bone.axis)),
                SwingAxis = DirectionAxis(InverseTransformDirection(anchor, bone.normalAxis)),
                Anchor = Vector3.Zero,
                ConnectedBody = BodyOf(parent),
                EnableProjection = true,
                EnablePreprocessing = false,
                LowTwistLimit = bone.minLimit,
                HighTwistLimit = bone.maxLimit,
                Swing1Limit = bone.swingLimit,
                Swing2Limit = 0f,
            });
        }
    }

    /// <summary>
    /// The joint table's densities add up to 16, so a total of 20 gives a factor of 1.25 and the
    /// pelvis goes from 2.5 to 3.125.
    /// </summary>
    private void CalculateMass()
    {
        if (rootBone is null)
            return;
        CalculateMassRecurse(rootBone);
        // IsFinite is needed for NaN, which would pass the comparison with zero; the last test
        // keeps the division below valid.
        if (!float.IsFinite(totalMass) || totalMass <= 0f || rootBone.summedMass <= 0f)
        {
            Log.Warning($"The ragdoll profile's total mass {totalMass} is not a mass; the bones keep their own.");
            return;
        }

        float factor = totalMass / rootBone.summedMass;
        foreach (var bone in bones)
        {
            if (BodyOf(bone) is { } body)
                body.Mass *= factor;
        }

        // The first pass summed the unscaled masses, so the sums are taken again.
        CalculateMassRecurse(rootBone);
    }

    /// <summary>
    /// Children are summed before their parent; a bone without a body adds nothing itself but still
    /// passes on its children's mass.
    /// </summary>
    private static void CalculateMassRecurse(RagdollBone bone)
    {
        float mass = BodyOf(bone)?.Mass ?? 0f;
        foreach (var child in bone.children)
        {
            CalculateMassRecurse(child);
            mass += child.summedMass;
        }

        bone.summedMass = mass;
    }

    private static Rigidbody? BodyOf(RagdollBone bone) => bone.anchor?.SceneObject.GetComponent<Rigidbody>();

    private Box GetBreastBounds(Transform relativeTo)
    {
        // Starting from a zero box keeps the bone's own origin inside the bounds.
        var bounds = new Box(Vector3.Zero, Vector3.Zero);
        foreach (var t in (ReadOnlySpan<Transform?>)[leftHips, rightHips, leftArm, rightArm])
        {
            if (t != null)
                bounds = bounds.Encapsulate(InverseTransformPoint(relativeTo, t.Position));
        }

        // Hips and arms lie nearly in one plane, so the thinnest side is set to half the longest:
        // (0.4, 0.6, 0.1) becomes (0.4, 0.6, 0.3) about the same centre.
        var size = bounds.Size;
        SetComponent(ref size, SmallestComponent(size), Component(size, LargestComponent(size)) / 2f);
        return Box.FromCentre(bounds.Centre, size);
    }

    /// <summary>
    /// Cuts the box at clipTransform along its longest side; below tells which part is removed,
    /// true for the lower and false for the upper.
    /// </summary>
    private Box Clip(Box bounds, Transform relativeTo, Transform clipTransform, bool below)
    {
        int axis = LargestComponent(bounds.Size);
        float clip = Component(InverseTransformPoint(relativeTo, clipTransform.Position), axis);
        // A bone's local axis may point downwards, so the corners are compared along worldUp to
        // learn which is the upper one.
        bool maxIsHigher = Vector3.Dot(worldUp, Vector3.Transform(bounds.Max, relativeTo.LocalToWorld))
            > Vector3.Dot(worldUp, Vector3.Transform(bounds.Min, relativeTo.LocalToWorld));
        var (min, max) = (bounds.Min, bounds.Max);
        if (maxIsHigher == below)
            SetComponent(ref min, axis, clip);
        else
            SetComponent(ref max, axis, clip);
        return new Box(min, max);
    }

    private static void AddBox(Transform bone, Box bounds) =>
        bone.SceneObject.AddComponent(new BoxCollider { Center = bounds.Centre, Size = bounds.Size });

    private static List<Transform> Below(Transform bone)
    {
        var all = new List<Transform> { bone };
        // The list grows while it is walked, which an index loop allows and foreach would not.
        for (int i = 0; i < all.Count; i++)
            all.AddRange(all[i].Children);
        return all;
    }

    /// <summary>The unit vector on <paramref name="v"/>'s largest-magnitude axis, signed as that component (−1 for zero).</summary>
    internal static Vector3 DirectionAxis(Vector3 v)
    {
        var (direction, distance) = CalculateDirection(v);
        var axis = Vector3.Zero;
        SetComponent(ref axis, direction, distance > 0f ? 1f : -1f);
        return axis;
    }

    private static (int Direction, float Distance) CalculateDirection(Vector3 point)
    {
        int direction = LargestComponent(point);
        return (direction, Component(point, direction));
    }

    /// <summary>
    /// Compares magnitudes: (1, -3, 2) gives 1. Ties go to the earlier axis, and a zero vector
    /// gives 0.
    /// </summary>
    private static int LargestComponent(Vector3 v)
    {
        int index = 0;
        if (MathF.Abs(v.Y) > MathF.Abs(v.X))
            index = 1;
        if (MathF.Abs(v.Z) > MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y)))
            index = 2;
        return index;
    }

    private static int SmallestComponent(Vector3 v)
    {
        int index = 0;
        if (MathF.Abs(v.Y) < MathF.Abs(v.X))
            index = 1;
        if (MathF.Abs(v.Z) < MathF.Min(MathF.Abs(v.X), MathF.Abs(v.Y)))
            index = 2;
        return index;
    }

    private static float Component(Vector3 v, int index) => index switch
    {
        0 => v.X,
        1 => v.Y,
        2 => v.Z,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Invalid Vector3 index!"),
    };

    private static void SetComponent(ref Vector3 v, int index, float value)
    {
        switch (index)
        {
            case 0: v.X = value; break;
            case 1: v.Y = value; break;
            case 2: v.Z = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(index), index, "Invalid Vector3 index!");
        }
    }

    private static Vector3 TransformDirection(Transform t, Vector3 v) => Vector3.Transform(v, t.Rotation);

    /// <summary>
    /// Applies rotation only, so position and scale leave the direction's length alone.
    /// </summary>
    private static Vector3 InverseTransformDirection(Transform t, Vector3 v) => Vector3.Transform(v, Quaternion.Inverse(t.Rotation));

    /// <summary>
    /// A matrix without an inverse, as with a scale of zero, yields the origin, which callers then
    /// measure as distance 0.
    /// </summary>
    private static Vector3 InverseTransformPoint(Transform t, Vector3 point) =>
        Matrix4x4.Invert(t.LocalToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    /// <summary>An axis-aligned box in a bone's space.</summary>
    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public Vector3 Centre => (Min + Max) / 2f;

        public Vector3 Size => Max - Min;

        public static Box FromCentre(Vector3 centre, Vector3 size) => new(centre - (size / 2f), centre + (size / 2f));

        /// <summary>
        /// Returns a grown copy, so the caller must assign the result.
        /// </summary>
        public Box Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    }
}
