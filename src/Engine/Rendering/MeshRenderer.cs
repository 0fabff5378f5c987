namespace Engine.Rendering;

/// <summary>Draws a primitive mesh in one colour at its object's placement, optionally patterned by a texture.</summary>
public sealed class MeshRenderer : Component
{
    private Dictionary<string, float>? floats;
    private MaterialPropertyBlock? properties;
    private BoundingSphere bounds;
    private int boundsVersion = -1;
    private Primitive boundsMesh;

    /// <summary>The mesh drawn.</summary>
    public Primitive Mesh { get; set; } = Primitive.Cube;

    /// <summary>The surface colour, lit by the scene's light.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// A picture laid over the mesh by its texture coordinates, multiplying <see cref="Colour"/>; null draws the plain colour.
    /// A textured renderer is drawn in a call of its own and never merged into scenery.
    /// </summary>
    public Sprite? Texture { get; set; }

    /// <summary>Where <see cref="Texture"/> shows: the mask's red channel, 1 the texture and 0 the plain colour; null shows it everywhere.</summary>
    public Sprite? Mask { get; set; }

    /// <summary>Whether it gives light rather than takes it (a lamp's bulb): drawn in its own colour, unshaded by the scene's light.</summary>
    public bool Emissive { get; set; }

    /// <summary>
    /// Whether the object stays as it was built: scenery such as walls, floors, lines and stands. A static opaque cube
    /// or plane that has kept its placement, colour and mesh for <see cref="StaticScenery.SettleFrames"/> frames is
    /// merged with the static scenery around it into one mesh; one that moves, changes or is switched off after that
    /// is drawn on its own from then on.
    /// </summary>
    public bool Static { get; set; }

    /// <summary>
    /// The least share of the screen's height (as <see cref="DrawList.ScreenShare"/> measures it) at which it is drawn;
    /// 0 draws it at any size. Small details, such as a face's eyes, set it so a far figure is drawn without them.
    /// </summary>
    public float MinScreenShare { get; set; }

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

    // The chunk of merged scenery it is drawn in, and its slot there; null while drawn on its own.
    internal SceneryChunk? Chunk { get; set; }

    internal int ChunkSlot { get; set; } = -1;

    // Set once it changed or was switched off while merged: it is never merged again.
    internal bool MergeRefused { get; set; }

    // What it looked like when last seen by a draw list, and for how many lists in a row it stayed so.
    internal SceneryLook Seen { get; set; }

    internal int StillFrames { get; set; }

    /// <summary>Sets the renderer's own value of the material float <paramref name="name"/>, for the effects that read it.</summary>
    public void SetFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        (floats ??= [])[name] = value;
    }

    /// <summary>The renderer's own value of the material float <paramref name="name"/>; 0 when it was never set.</summary>
    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0f;

    /// <summary>Whether a non-empty property block was set.</summary>
    public bool HasPropertyBlock => properties is { IsEmpty: false };

    /// <summary>Keeps a copy of <paramref name="block"/>'s values, so later changes to the block leave the renderer as it was.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        ArgumentNullException.ThrowIfNull(block);
        (properties ??= new MaterialPropertyBlock()).CopyFrom(block);
    }

    /// <summary>Fills <paramref name="destination"/> with the renderer's property values; an empty block when none were set.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (properties is null)
            destination.Clear();
        else
            destination.CopyFrom(properties);
    }

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);

    // What a merged mesh bakes in of the renderer: a change of any of it takes the renderer out of the merge.
    internal SceneryLook Look()
    {
        _ = Transform.LocalToWorld; // made now, so the version read is the matrix's
        return new(Transform.WorldVersion, Colour, Mesh, Emissive, SceneObject.Layer, Static);
    }

    internal bool ChangedSince(SceneryLook look) =>
        Transform.HasMovedSince(look.WorldVersion) || Colour != look.Colour || Mesh != look.Mesh || Emissive != look.Emissive || SceneObject.Layer != look.Layer || !Static || Texture != null;
}
