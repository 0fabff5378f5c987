namespace Engine.Rendering;

/// <summary>Built-in meshes of unit size, scaled by the object's transform.</summary>
public enum Primitive
{
    /// <summary>A 1 × 1 × 1 cube.</summary>
    Cube,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A 1 × 1 plane on XZ, facing up.</summary>
    Plane,
    /// <summary>A cylinder of diameter 1 and height 1 along Y, centred on the origin.</summary>
    Cylinder,
    /// <summary>A capsule of diameter 1 and height 2 along Y (a cylinder 1 high with a half sphere on each end), centred on the origin.</summary>
    Capsule,
}
