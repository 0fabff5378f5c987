using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box-shaped collider, aligned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>The box's edge lengths in the object's local space (before its scale).</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Rebuild();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var world = Vector3.Max(size * scale, new Vector3(1e-3f));
        return new BoxShape(world.X, world.Y, world.Z);
    }
}
