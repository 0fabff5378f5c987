using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Draws a primitive mesh in one colour at its object's placement.</summary>
public sealed class MeshRenderer : Component
{
    private Dictionary<string, float>? floats;
    private BoundingSphere bounds;
    private int boundsVersion = -1;
    private Primitive boundsMesh;

    /// <summary>The mesh drawn.</summary>
    public Primitive Mesh { get; set; } = Primitive.Cube;

    /// <summary>The surface colour, lit by the scene's light.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it gives light rather than takes it (a lamp's bulb): drawn in its own colour, unshaded by the scene's light.</summary>
    public bool Emissive { get; set; }

    /// <summary>The world-space sphere around the mesh, made again only when the object's world matrix is.</summary>
    public BoundingSphere WorldBounds
    {
        get
        {
            var world = Transform.LocalToWorld;
            if (boundsVersion != Transform.WorldVersion || boundsMesh != Mesh)
            {
                bounds = BoundingSphere.Of(Mesh, world);
                boundsVersion = Transform.WorldVersion;
                boundsMesh = Mesh;
            }

            return bounds;
        }
    }

    internal int RegistrySlot { get; set; } = -1;

    /// <summary>Sets the renderer's own value of the material float <paramref name="name"/>, for the effects that read it.</summary>
    public void SetFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        (floats ??= [])[name] = value;
    }

    /// <summary>The renderer's own value of the material float <paramref name="name"/>; 0 when it was never set.</summary>
    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0f;

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
