namespace Engine.Rendering;

/// <summary>
/// The static scenery of a loop merged into chunks: square cells of ground <see cref="ChunkSize"/> wide, centred on the
/// world's origin, a chunk for each layer and shading in them. A world of today fits in one cell, so its scenery is one
/// call; a larger one is cut into cells that the camera can still cull. The draw lists hand it the static renderers that
/// have settled and take back those that changed; a renderer switched off leaves its chunk.
/// </summary>
public sealed class StaticScenery
{
    /// <summary>The width in metres of a chunk's square of ground.</summary>
    public const float ChunkSize = 96f;

    /// <summary>How many draw lists in a row a static renderer must look the same in before it is merged.</summary>
    public const int SettleFrames = 30;

    private readonly Dictionary<(int X, int Z, int Layer, bool Emissive), SceneryChunk> chunksByKey = [];
    private readonly List<SceneryChunk> chunks = [];

    internal StaticScenery()
    {
    }

    /// <summary>The chunks with at least one member.</summary>
    public IReadOnlyList<SceneryChunk> Chunks => chunks;

    /// <summary>Whether <paramref name="renderer"/> can be merged: static, opaque, a cube or a plane (round primitives keep their detail by size), never refused.</summary>
    internal static bool Mergeable(MeshRenderer renderer) =>
        renderer.Static && !renderer.MergeRefused && renderer.Colour.A == 255 && renderer.Texture is null && renderer.Mesh is Primitive.Cube or Primitive.Plane;

    // Counts the draw lists a static renderer looked the same in, and merges it once it has settled.
    internal void Watch(MeshRenderer renderer)
    {
        var look = renderer.Look();
        if (look != renderer.Seen)
        {
            renderer.Seen = look;
            renderer.StillFrames = 0;
            return;
        }

        if (++renderer.StillFrames >= SettleFrames)
            Join(renderer);
    }

    // A merged renderer that changed is drawn on its own for good; its chunk is merged again without it.
    internal void Refuse(MeshRenderer renderer)
    {
        renderer.MergeRefused = true;
        Leave(renderer);
    }

    internal void Leave(MeshRenderer renderer)
    {
        renderer.StillFrames = 0;
        if (renderer.Chunk is not { } chunk)
            return;
        chunk.Remove(renderer);
        if (chunk.Members.Count == 0)
        {
            chunks.Remove(chunk);
            foreach (var (key, value) in chunksByKey)
            {
                if (value == chunk)
                {
                    chunksByKey.Remove(key);
                    break;
                }
            }
        }
    }

    private static int Cell(float at) => (int)MathF.Floor((at / ChunkSize) + 0.5f);

    private void Join(MeshRenderer renderer)
    {
        var centre = renderer.WorldBounds.Centre;
        var key = (Cell(centre.X), Cell(centre.Z), renderer.SceneObject.Layer, renderer.Emissive);
        if (!chunksByKey.TryGetValue(key, out var chunk))
        {
            chunksByKey[key] = chunk = new SceneryChunk(key.Item3, key.Item4);
            chunks.Add(chunk);
        }

        chunk.Add(renderer);
    }
}
