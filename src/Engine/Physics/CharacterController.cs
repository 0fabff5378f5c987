namespace Engine.Physics;

/// <summary>
/// An upright capsule moved by code: <see cref="Move"/> slides it along what it touches, climbs steps up to
/// <see cref="StepOffset"/> and slopes up to <see cref="SlopeLimit"/>, and keeps it on the ground while it walks down
/// them. Gravity is the caller's: it moves the capsule down. Other bodies meet it as a kinematic collider.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 4;
    private readonly List<ControllerColliderHit> hits = [];
    private readonly List<ControllerColliderHit> telling = [];
    private Vector3 lastPoint;
    private Vector3 lastNormal;

    /// <summary>A controller of 0.3 m radius and 1.8 m height standing on its object's origin.</summary>
    public CharacterController()
    {
        Radius = 0.3f;
        Height = 1.8f;
        Center = new Vector3(0f, 0.9f, 0f);
    }

    /// <summary>The highest step, in metres, that the controller climbs without being lifted.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope, in degrees, that counts as ground; steeper ones act as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap kept between the capsule and what it touches, so that it never starts a move inside it.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether the last move touched walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The velocity of the last move: its displacement over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The sides touched during the last move.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Raised after a move for each collider it ran into.</summary>
    public event Action<ControllerColliderHit>? ColliderHit;

    internal override bool IsKinematicOwnBody => true;

    private float MinGroundNormalY => MathF.Cos(SlopeLimit * MathF.PI / 180f);

    /// <summary>
    /// Moves the capsule by <paramref name="motion"/> (metres, world space) with collisions and returns what it
    /// touched. A disabled controller moves its object freely and touches nothing.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var start = Transform.Position;
        if (!IsActiveAndEnabled || Loop is not { } loop)
        {
            Transform.Position = start + motion;
            return Finish(start, CollisionFlags.None);
        }

        var physics = loop.Physics;
        var flags = CollisionFlags.None;
        bool wasGrounded = IsGrounded;
        var horizontal = motion with { Y = 0f };
        var position = wasGrounded && StepOffset > 0f
            ? StepAcross(physics, start, horizontal, ref flags)
            : Slide(physics, start, horizontal, false, ref flags);
        position = Slide(physics, position, new Vector3(0f, motion.Y, 0f), true, ref flags);
        if (wasGrounded && motion.Y <= 0f && (flags & CollisionFlags.Below) == 0)
            position = SnapDown(physics, position, ref flags);
        Transform.Position = position;
        return Finish(start, flags);
    }

    private CollisionFlags Finish(Vector3 start, CollisionFlags flags)
    {
        float delta = Loop?.Clock.Delta ?? 0f;
        Velocity = delta > 0f ? (Transform.Position - start) / delta : Vector3.Zero;
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        if (hits.Count > 0)
        {
            // Told from a list kept between moves; a listener that moves the controller again is told from a list of its own.
            var told = telling.Count == 0 ? telling : [];
            told.AddRange(hits);
            hits.Clear();
            try
            {
                for (int i = 0; i < told.Count; i++)
                    ColliderHit?.Invoke(told[i]);
            }
            finally
            {
                told.Clear();
            }
        }

        return flags;
    }

    // Up by the step height, across, and back down onto whatever is there: small steps and ramps are walked over.
    private Vector3 StepAcross(PhysicsWorld physics, Vector3 position, Vector3 horizontal, ref CollisionFlags flags)
    {
        if (horizontal.LengthSquared() < 1e-12f)
            return position;
        int hitsBefore = hits.Count;
        var stepped = CollisionFlags.None;
        var raised = Slide(physics, position, new Vector3(0f, StepOffset, 0f), true, ref stepped);
        float lifted = raised.Y - position.Y;
        stepped = CollisionFlags.None;
        var across = Slide(physics, raised, horizontal, false, ref stepped);
        var down = CollisionFlags.None;
        // Landing on a step's edge stands there; sliding off it would undo the step every frame.
        var landed = Slide(physics, across, new Vector3(0f, -lifted, 0f), true, ref down, land: true);
        if (down != CollisionFlags.None && !IsWalkableUnder(physics, landed))
        {
            // A steep slope, not a step: climbing it by steps would defeat the slope limit.
            hits.RemoveRange(hitsBefore, hits.Count - hitsBefore);
            return Slide(physics, position, horizontal, false, ref flags);
        }

        flags |= stepped | (down != CollisionFlags.None ? CollisionFlags.Below : CollisionFlags.None);
        return landed;
    }

    // Whether the surface under the last touching point is walkable ground, probed just beyond the point.
    private bool IsWalkableUnder(PhysicsWorld physics, Vector3 position)
    {
        if (lastNormal.Y >= MinGroundNormalY)
            return true;
        var away = (lastPoint - (position + Center)) with { Y = 0f };
        away = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.Zero;
        var origin = lastPoint + (away * 0.02f) + new Vector3(0f, 0.05f, 0f);
        return physics.Raycast(new Maths.Ray(origin, -Vector3.UnitY), out var surface, 0.15f, LayerMask.Everything)
            && surface.Collider != this && surface.Normal.Y >= MinGroundNormalY;
    }

    private Vector3 SnapDown(PhysicsWorld physics, Vector3 position, ref CollisionFlags flags)
    {
        var probe = CollisionFlags.None;
        var snapped = Slide(physics, position, new Vector3(0f, -(StepOffset + SkinWidth), 0f), true, ref probe);
        if ((probe & CollisionFlags.Below) == 0)
            return position;
        flags |= CollisionFlags.Below;
        return snapped;
    }

    // Moves along motion, sliding along each surface met; a vertical move stops on walkable ground.
    private Vector3 Slide(PhysicsWorld physics, Vector3 position, Vector3 motion, bool vertical, ref CollisionFlags flags, bool land = false)
    {
        var remaining = motion;
        float halfLength = CapsuleHalfLength;
        float radius = Radius;
        for (int i = 0; i < MaxSlides && remaining.LengthSquared() > 1e-12f; i++)
        {
            var center = position + Center;
            if (!physics.SweepCapsule(center, radius, halfLength, remaining, this, out var other, out float fraction, out var point, out var normal))
            {
                position += remaining;
                break;
            }

            float length = remaining.Length();
            var direction = remaining / length;
            float travel = MathF.Max(fraction * length - SkinWidth, 0f);
            position += direction * travel;
            flags |= Classify(normal);
            lastPoint = point;
            lastNormal = normal;
            if (other != null)
                hits.Add(new ControllerColliderHit(this, other, point, normal, direction));
            remaining = direction * (length - travel);
            if (vertical && (land ? normal.Y > 0f : normal.Y >= MinGroundNormalY))
                break;
            remaining = SlideAlong(remaining, normal, vertical);
        }

        return position;
    }

    private Vector3 SlideAlong(Vector3 remaining, Vector3 normal, bool vertical)
    {
        // A slope too steep to walk is a wall: sliding along its tilted normal would carry the capsule up it.
        if (!vertical && normal.Y < MinGroundNormalY && normal.Y > 0f)
        {
            var flat = normal with { Y = 0f };
            if (flat.LengthSquared() > 1e-12f)
                normal = Vector3.Normalize(flat);
        }

        var slid = remaining - (normal * Vector3.Dot(remaining, normal));
        // A sideways slide never climbs more than the surface makes it.
        return vertical ? slid : slid with { Y = normal.Y >= MinGroundNormalY ? slid.Y : MathF.Min(slid.Y, 0f) };
    }

    private CollisionFlags Classify(Vector3 normal)
    {
        if (normal.Y >= MinGroundNormalY)
            return CollisionFlags.Below;
        return normal.Y <= -0.7f ? CollisionFlags.Above : CollisionFlags.Sides;
    }

    private float CapsuleHalfLength => MathF.Max((Height / 2f) - Radius, 0f);
}
