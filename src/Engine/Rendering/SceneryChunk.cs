namespace Engine.Rendering;

/// <summary>
/// The static cubes and planes of one square of ground, one layer and one shading: drawn as one merged mesh, each
/// vertex in its renderer's colour, culled by the sphere around them all.
/// </summary>
public sealed class SceneryChunk
{
    private readonly List<MeshRenderer> members = [];
    private BoundingSphere bounds;
    private bool boundsStale;

    internal SceneryChunk(int layer, bool emissive) => (Layer, Emissive) = (layer, emissive);

    /// <summary>The renderers merged, each at the placement and in the colour it had when it joined.</summary>
    public IReadOnlyList<MeshRenderer> Members => members;

    /// <summary>Counts the changes of <see cref="Members"/>: the backend makes the merged mesh again when it differs from the one it built.</summary>
    public int Version { get; private set; }

    /// <summary>The layer of every member, for the cameras' culling masks.</summary>
    public int Layer { get; }

    /// <summary>Whether the members are drawn unshaded, in their own colours.</summary>
    public bool Emissive { get; }

    /// <summary>The sphere holding every member's bounds.</summary>
    public BoundingSphere Bounds
    {
        get
        {
            if (boundsStale)
            {
                bounds = Around(members);
                boundsStale = false;
            }

            return bounds;
        }
    }

    internal void Add(MeshRenderer renderer)
    {
        renderer.Chunk = this;
        renderer.ChunkSlot = members.Count;
        renderer.Seen = renderer.Look();
        members.Add(renderer);
        Changed();
    }

    // Leaving is a swap with the last member; the merged mesh is made again either way.
    internal void Remove(MeshRenderer renderer)
    {
        int slot = renderer.ChunkSlot;
        var last = members[^1];
        members[slot] = last;
        last.ChunkSlot = slot;
        members.RemoveAt(members.Count - 1);
        renderer.Chunk = null;
        renderer.ChunkSlot = -1;
        Changed();
    }

    private void Changed()
    {
        Version++;
        boundsStale = true;
    }

    // The sphere around the box that holds every member's sphere: members are read as they were merged.
    private static BoundingSphere Around(List<MeshRenderer> renderers)
    {
        if (renderers.Count == 0)
            return default;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            var sphere = renderer.WorldBounds;
            min = Vector3.Min(min, sphere.Centre - new Vector3(sphere.Radius));
            max = Vector3.Max(max, sphere.Centre + new Vector3(sphere.Radius));
        }

        return new BoundingSphere((min + max) / 2f, Vector3.Distance(min, max) / 2f);
    }
}
