namespace Engine.Rendering;

/// <summary>
/// What a camera draws of the running mesh renderers this frame: those in its frustum, opaque ones grouped by mesh,
/// detail and shading into batches, see-through ones kept apart in the registry's order so they still blend over
/// what was drawn before them.
/// </summary>
public sealed class DrawList
{
    /// <summary>Above this share of the screen's height a round primitive is drawn in full detail.</summary>
    public const float HighDetailShare = 0.1f;

    /// <summary>Above this share of the screen's height (and up to <see cref="HighDetailShare"/>) a round primitive is drawn in medium detail.</summary>
    public const float MediumDetailShare = 0.025f;

    private readonly Dictionary<(Primitive, PrimitiveDetail, bool), DrawBatch> batchesByKey = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<(MeshRenderer Renderer, PrimitiveDetail Detail)> blended = [];
    private readonly List<SceneryChunk> merged = [];
    private readonly List<(MeshRenderer Renderer, PrimitiveDetail Detail)> textured = [];

    /// <summary>This frame's batches of opaque renderers, each with at least one renderer.</summary>
    public IReadOnlyList<DrawBatch> Batches => batches;

    /// <summary>This frame's see-through renderers with their detail, in the registry's order, each drawn on its own after the batches.</summary>
    public IReadOnlyList<(MeshRenderer Renderer, PrimitiveDetail Detail)> Blended => blended;

    /// <summary>This frame's opaque renderers that carry a texture, with their detail, each drawn on its own (a texture per call).</summary>
    public IReadOnlyList<(MeshRenderer Renderer, PrimitiveDetail Detail)> Textured => textured;

    /// <summary>This frame's chunks of merged static scenery in view, each one draw call.</summary>
    public IReadOnlyList<SceneryChunk> Merged => merged;

    /// <summary>How many renderers this frame's camera left out as outside its frustum.</summary>
    public int Culled { get; private set; }

    /// <summary>How many renderers in view were left out as smaller on screen than their <see cref="MeshRenderer.MinScreenShare"/>.</summary>
    public int TooSmall { get; private set; }

    /// <summary>How many renderers are drawn this frame.</summary>
    public int Count
    {
        get
        {
            int count = blended.Count + textured.Count;
            foreach (var batch in batches)
                count += batch.Renderers.Count;
            foreach (var chunk in merged)
                count += chunk.Members.Count;
            return count;
        }
    }

    /// <summary>
    /// The share of the screen's height that <paramref name="bounds"/> covers seen by <paramref name="camera"/>,
    /// scaled by <see cref="QualitySettings.LodBias"/> when that is positive; 1 or more when the camera is inside it.
    /// </summary>
    public static float ScreenShare(BoundingSphere bounds, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        float bias = QualitySettings.LodBias > 0f ? QualitySettings.LodBias : 1f;
        float diameter = 2f * bounds.Radius;
        if (camera.Orthographic)
            return camera.OrthographicSize > 0f ? bias * diameter / (2f * camera.OrthographicSize) : 1f;
        float distance = Vector3.Distance(bounds.Centre, camera.Transform.Position);
        if (distance <= bounds.Radius)
            return 1f;
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        return tan > 0f ? bias * diameter / (2f * distance * tan) : 1f;
    }

    /// <summary>The detail <paramref name="mesh"/> is drawn in at <paramref name="screenShare"/> of the screen's height; cubes and planes have only one.</summary>
    public static PrimitiveDetail DetailFor(Primitive mesh, float screenShare) => mesh switch
    {
        Primitive.Cube or Primitive.Plane => PrimitiveDetail.High,
        _ when screenShare >= HighDetailShare => PrimitiveDetail.High,
        _ when screenShare >= MediumDetailShare => PrimitiveDetail.Medium,
        _ => PrimitiveDetail.Low,
    };

    /// <summary>
    /// Fills the list from <paramref name="renderers"/> for <paramref name="camera"/> on a screen <paramref name="aspect"/>
    /// times as wide as high; with <paramref name="scenery"/>, static renderers that settled are drawn in its chunks
    /// and those that changed since leave them.
    /// </summary>
    public void Build(IReadOnlyList<MeshRenderer> renderers, Camera camera, float aspect, StaticScenery? scenery = null)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        foreach (var batch in batches)
            batch.Renderers.Clear();
        batches.Clear();
        blended.Clear();
        textured.Clear();
        merged.Clear();
        Culled = 0;
        TooSmall = 0;
        var frustum = Frustum.Of(camera, aspect);
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (scenery != null && InScenery(renderer, scenery))
                continue;
            if (!camera.Draws(renderer.SceneObject.Layer))
                continue;
            var bounds = renderer.WorldBounds;
            if (!frustum.Intersects(bounds))
            {
                Culled++;
                continue;
            }

            float share = ScreenShare(bounds, camera);
            if (share < renderer.MinScreenShare)
            {
                TooSmall++;
                continue;
            }

            var detail = DetailFor(renderer.Mesh, share);
            if (renderer.Colour.A < 255)
            {
                blended.Add((renderer, detail));
                continue;
            }

            if (renderer.Texture != null)
            {
                textured.Add((renderer, detail));
                continue;
            }

            var key = (renderer.Mesh, detail, renderer.Emissive);
            if (!batchesByKey.TryGetValue(key, out var into))
                batchesByKey[key] = into = new DrawBatch(renderer.Mesh, detail, renderer.Emissive);
            if (into.Renderers.Count == 0)
                batches.Add(into);
            into.Renderers.Add(renderer);
        }

        if (scenery != null)
            AddChunks(scenery, camera, frustum);
    }

    // Whether the renderer is drawn in a chunk: merged and unchanged, or settled just now.
    private static bool InScenery(MeshRenderer renderer, StaticScenery scenery)
    {
        if (renderer.Chunk != null)
        {
            if (!renderer.ChangedSince(renderer.Seen))
                return true;
            scenery.Refuse(renderer);
            return false;
        }

        if (!StaticScenery.Mergeable(renderer))
            return false;
        scenery.Watch(renderer);
        return renderer.Chunk != null;
    }

    private void AddChunks(StaticScenery scenery, Camera camera, Frustum frustum)
    {
        var chunks = scenery.Chunks;
        for (int c = 0; c < chunks.Count; c++)
        {
            var chunk = chunks[c];
            if (!camera.Draws(chunk.Layer))
                continue;
            if (frustum.Intersects(chunk.Bounds))
                merged.Add(chunk);
            else
                Culled += chunk.Members.Count;
        }
    }
}
