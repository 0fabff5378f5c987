namespace Engine.Physics;

/// <summary>A collider that a character controller ran into while it moved.</summary>
/// <param name="Controller">The controller that moved.</param>
/// <param name="Collider">The collider it touched.</param>
/// <param name="Point">The touching point in world space.</param>
/// <param name="Normal">The surface normal there, pointing toward the controller.</param>
/// <param name="MoveDirection">The unit direction the controller was moving in.</param>
public readonly record struct ControllerColliderHit(CharacterController Controller, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection)
{
    /// <summary>The touched collider's rigidbody, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
