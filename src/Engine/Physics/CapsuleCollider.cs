using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An upright capsule collider along its object's Y axis.</summary>
public class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    /// <summary>The radius of the round ends in the object's local space.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Rebuild();
        }
    }

    /// <summary>The whole height, ends included, in the object's local space; never less than twice the radius.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Rebuild();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        float r = MathF.Max(radius * MathF.Max(scale.X, scale.Z), 1e-3f);
        float length = MathF.Max(height * scale.Y - (2f * r), 0f);
        return new CapsuleShape(r, length);
    }
}
