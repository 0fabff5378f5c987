namespace Engine.Rendering;

/// <summary>The running cameras, lights and mesh renderers of a loop, kept as they are enabled and disabled.</summary>
public sealed class RenderRegistry
{
    private readonly List<Camera> cameras = [];
    private readonly List<DirectionalLight> lights = [];
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<ParticleSystem> particles = [];
    private readonly List<SpriteRenderer> sprites = [];
    private long spriteSequence;

    internal RenderRegistry()
    {
    }

    /// <summary>The full-screen effects drawn over the cameras' picture.</summary>
    public PostProcessing PostProcess { get; } = new();

    /// <summary>What the backend sent for the last drawn frame's scenes; headless, nothing is sent and every count stays 0.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The static scenery merged into chunks, drawn one mesh a chunk.</summary>
    public StaticScenery Scenery { get; } = new();

    /// <summary>The developers' lines drawn over the scene.</summary>
    public DebugLines DebugLines { get; } = new();

    /// <summary>Running cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Running lights in the order they were enabled.</summary>
    public IReadOnlyList<DirectionalLight> Lights => lights;

    /// <summary>Running mesh renderers, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> MeshRenderers => meshes;

    /// <summary>Running sprite renderers, in no particular order (see <see cref="SpriteDrawList"/> for the drawing order).</summary>
    public IReadOnlyList<SpriteRenderer> SpriteRenderers => sprites;

    /// <summary>The sorting layers the sprite renderers are drawn by.</summary>
    public SortingLayers SortingLayers { get; } = new();

    /// <summary>Running particle systems, drawn as billboards.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => particles;

    /// <summary>The outline pass drawn after the meshes; switched by whoever outlines objects.</summary>
    public OutlinePass Outline { get; } = new();

    /// <summary>The camera that draws the screen: the highest depth, the first enabled among equals, of those without a target texture; null when none runs.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
            {
                if (camera.TargetTexture is null && (best is null || camera.Depth > best.Depth))
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>The light of the scene: the first running one, or null.</summary>
    public DirectionalLight? Light => lights.Count > 0 ? lights[0] : null;

    internal void Set(Camera camera, bool running) => SetOrdered(cameras, camera, running);

    internal void Set(DirectionalLight light, bool running) => SetOrdered(lights, light, running);

    internal void Set(ParticleSystem system, bool running) => SetOrdered(particles, system, running);

    // Mesh renderers come and go by the thousand with their scenes; each knows its slot, so leaving is a swap with the last.
    internal void Set(MeshRenderer mesh, bool running)
    {
        if (running == mesh.RegistrySlot >= 0)
            return;
        if (running)
        {
            mesh.RegistrySlot = meshes.Count;
            meshes.Add(mesh);
            return;
        }

        // Switched off once merged, it may toggle again: each time would merge its chunk anew.
        if (mesh.Chunk != null)
            Scenery.Refuse(mesh);
        mesh.StillFrames = 0;
        int slot = mesh.RegistrySlot;
        var last = meshes[^1];
        meshes[slot] = last;
        last.RegistrySlot = slot;
        meshes.RemoveAt(meshes.Count - 1);
        mesh.RegistrySlot = -1;
    }

    // Like mesh renderers, each sprite knows its slot; its sequence, counted as it starts, keeps equal sorting keys in start order.
    internal void Set(SpriteRenderer sprite, bool running)
    {
        if (running == sprite.RegistrySlot >= 0)
            return;
        if (running)
        {
            sprite.RegistrySlot = sprites.Count;
            sprite.Sequence = spriteSequence++;
            sprites.Add(sprite);
            return;
        }

        int slot = sprite.RegistrySlot;
        var last = sprites[^1];
        sprites[slot] = last;
        last.RegistrySlot = slot;
        sprites.RemoveAt(sprites.Count - 1);
        sprite.RegistrySlot = -1;
    }

    private static void SetOrdered<T>(List<T> list, T item, bool running)
    {
        bool listed = list.Contains(item);
        if (running && !listed)
            list.Add(item);
        else if (!running && listed)
            list.Remove(item);
    }
}
