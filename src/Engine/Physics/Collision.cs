namespace Engine.Physics;

/// <summary>A contact between two solid colliders, as told to one of them.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">A contact point in world space.</param>
/// <param name="Normal">The contact normal, pointing from the other collider toward the one told.</param>
/// <param name="RelativeVelocity">The other body's velocity relative to this one's.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's rigidbody, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
