namespace Engine.Rendering;

/// <summary>A sphere holding a mesh in world space: what the frustum test and the choice of detail read.</summary>
/// <param name="Centre">The centre in world space.</param>
/// <param name="Radius">The radius in world units.</param>
public readonly record struct BoundingSphere(Vector3 Centre, float Radius)
{
    /// <summary>The sphere around <paramref name="mesh"/> placed by <paramref name="world"/>, grown by its longest axis.</summary>
    public static BoundingSphere Of(Primitive mesh, Matrix4x4 world)
    {
        float scale = MathF.Sqrt(MathF.Max(MathF.Max(AxisSquared(world.M11, world.M12, world.M13), AxisSquared(world.M21, world.M22, world.M23)), AxisSquared(world.M31, world.M32, world.M33)));
        return new BoundingSphere(world.Translation, LocalRadius(mesh) * scale);
    }

    /// <summary>The radius of the sphere around the unit primitive, centred on its origin.</summary>
    public static float LocalRadius(Primitive mesh) => mesh switch
    {
        Primitive.Cube => 0.8660254f,  // half the cube's diagonal
        Primitive.Sphere => 0.5f,
        Primitive.Plane => 0.70710677f, // half the square's diagonal
        Primitive.Cylinder => 0.70710677f,
        Primitive.Capsule => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(mesh), mesh, "Not a primitive."),
    };

    private static float AxisSquared(float x, float y, float z) => (x * x) + (y * y) + (z * z);
}
