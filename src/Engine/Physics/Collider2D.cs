namespace Engine.Physics;

/// <summary>
/// A flat shape in its object's local XY plane, found by the 2D point and ray queries of <see cref="Physics2D"/>. It
/// takes no part in the physics world's simulation.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>The shape's centre in the object's local XY plane.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Where the line through <paramref name="origin"/> along <paramref name="direction"/> crosses the shape's plane, as a
    /// multiple of <paramref name="direction"/>; false when it misses the shape or runs along the plane.
    /// </summary>
    public bool Intersect(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var world = Transform.LocalToWorld;
        var normal = Vector3.TransformNormal(Vector3.UnitZ, world);
        float across = Vector3.Dot(normal, direction);
        if (MathF.Abs(across) < 1e-6f || !Matrix4x4.Invert(world, out var toLocal))
            return false;
        distance = Vector3.Dot(normal, world.Translation - origin) / across;
        var local = Vector3.Transform(origin + (direction * distance), toLocal);
        return Contains(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Whether <paramref name="local"/> (in the object's local plane, relative to <see cref="Offset"/>) lies on the shape, edges included.</summary>
    protected abstract bool Contains(Vector2 local);

    /// <inheritdoc/>
    internal override void OnRunningChanged(EngineLoop loop) => loop.Physics2D.Set(this, IsRunning);
}
