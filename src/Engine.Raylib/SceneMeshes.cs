using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws a camera's mesh renderers: culled to its frustum, round primitives at the detail their size on screen asks
/// for, and the renderers that share a mesh drawn in one instanced call, each instance in its own colour. Without
/// instancing (no instanced shader), the same list is drawn one call per renderer; with <see cref="Batching"/> off,
/// every renderer is drawn in full detail, one call each, as they are listed. A renderer with a texture is always
/// drawn in a call of its own, with its texture and mask bound.
/// </summary>
internal sealed class SceneMeshes : IDisposable
{
    // The mask of a renderer that has none: the texture shows everywhere.
    private static readonly Sprite white = new("White", 1, 1, [Colour.White]);

    private readonly Dictionary<(Primitive, PrimitiveDetail), Mesh> meshes = [];
    private readonly DrawList list = new();
    private LitShader shader;
    private readonly LitShader instanced;
    private readonly LitShader coloured;
    private readonly LitShader textured;
    private readonly GpuCache<Sprite, Texture2D> pictures = new(Rl.UnloadTexture);
    private readonly MergedScenery merged = new();
    private readonly Func<Primitive, Mesh> fullDetail;
    private Material material;
    private Material instancedMaterial;
    private Material colouredMaterial;
    private Material texturedMaterial;
    private Matrix4x4[] transforms = new Matrix4x4[64];
    private Colour? lastColour;
    private bool litEmissive;
    private bool instancedEmissive;
    private bool colouredEmissive;
    private bool texturedEmissive;

    public SceneMeshes(LitShader shader)
    {
        this.shader = shader;
        instanced = new LitShader(instanced: true);
        coloured = new LitShader(vertexColoured: true);
        textured = new LitShader(textured: true);
        fullDetail = primitive => this[primitive];
        Load(shader);
    }

    /// <summary>Whether renderers are culled, cut by size and batched; off draws them as they are listed, for comparison.</summary>
    public bool Batching { get; set; } = true;

    /// <summary>Whether the instanced path can run: off, batches go out one call per renderer.</summary>
    public bool CanInstance => instanced.IsValid && instanced.HasInstanceTransform;

    /// <summary>Whether static scenery can be drawn merged: off (no vertex-coloured shader), every renderer is drawn as a renderer.</summary>
    public bool CanMerge => coloured.IsValid;

    /// <summary>Whether settled static scenery is drawn merged, one call a chunk; off, it is batched like the rest.</summary>
    public bool Merging { get; set; } = true;

    public Mesh this[Primitive mesh] => meshes[(mesh, PrimitiveDetail.High)];

    /// <summary>The mesh of <paramref name="mesh"/> at <paramref name="detail"/>; cubes and planes have one detail.</summary>
    public Mesh For(Primitive mesh, PrimitiveDetail detail) => meshes[Key(mesh, detail)];

    /// <summary>Makes the meshes and materials (again, in a rebuilt window).</summary>
    public void Load(LitShader lit)
    {
        shader = lit;
        material = Rl.LoadMaterialDefault();
        if (shader.IsValid)
            material.Shader = shader.Shader;
        instancedMaterial = Rl.LoadMaterialDefault();
        if (instanced.IsValid)
            instancedMaterial.Shader = instanced.Shader;
        colouredMaterial = Rl.LoadMaterialDefault();
        if (coloured.IsValid)
            colouredMaterial.Shader = coloured.Shader;
        texturedMaterial = Rl.LoadMaterialDefault();
        if (textured.IsValid)
            texturedMaterial.Shader = textured.Shader;
        meshes[(Primitive.Cube, PrimitiveDetail.High)] = Rl.GenMeshCube(1, 1, 1);
        meshes[(Primitive.Plane, PrimitiveDetail.High)] = Rl.GenMeshPlane(1, 1, 1, 1);
        foreach (var (detail, segments) in new[] { (PrimitiveDetail.High, 24), (PrimitiveDetail.Medium, 16), (PrimitiveDetail.Low, 10) })
        {
            meshes[(Primitive.Sphere, detail)] = Rl.GenMeshSphere(0.5f, segments, segments);
            meshes[(Primitive.Cylinder, detail)] = Rl.GenMeshCylinder(0.5f, 1, segments);
        }

        meshes[(Primitive.Capsule, PrimitiveDetail.High)] = CapsuleMesh.Generate(18, 8);
        meshes[(Primitive.Capsule, PrimitiveDetail.Medium)] = CapsuleMesh.Generate(12, 5);
        meshes[(Primitive.Capsule, PrimitiveDetail.Low)] = CapsuleMesh.Generate(8, 3);
    }

    public void Draw(RenderRegistry rendering, Rendering.Camera camera, float aspect, SceneLight light)
    {
        lastColour = null;
        shader.SetLight(light.Direction, light.Tint, light.Ambient);
        litEmissive = false;
        if (textured.IsValid)
            textured.SetLight(light.Direction, light.Tint, light.Ambient);
        texturedEmissive = false;
        if (!Batching)
        {
            DrawEach(rendering.MeshRenderers, camera, light, rendering.Stats);
            SetEmissive(false, light, textured, rendering.Stats);
            return;
        }

        if (CanInstance)
            instanced.SetLight(light.Direction, light.Tint, light.Ambient);
        instancedEmissive = false;
        list.Build(rendering.MeshRenderers, camera, aspect, CanMerge && Merging ? rendering.Scenery : null);
        rendering.Stats.CountCulled(list.Culled + list.TooSmall);
        DrawMerged(list.Merged, light, rendering.Stats);
        // Indexed loops: a foreach over the read-only lists would box an enumerator each frame.
        var batches = list.Batches;
        for (int b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            var mesh = meshes[Key(batch.Mesh, batch.Detail)];
            if (CanInstance && batch.Renderers.Count > 1)
                DrawInstanced(batch, mesh, light, rendering.Stats);
            else
            {
                foreach (var renderer in batch.Renderers)
                    DrawOne(renderer, mesh, light, rendering.Stats);
            }
        }

        DrawTextured(list.Textured, light, rendering.Stats);
        var blended = list.Blended;
        for (int b = 0; b < blended.Count; b++)
            DrawOne(blended[b].Renderer, meshes[Key(blended[b].Renderer.Mesh, blended[b].Detail)], light, rendering.Stats);
        SetEmissive(false, light, shader, rendering.Stats);
        SetEmissive(false, light, textured, rendering.Stats);
        if (CanInstance)
            SetEmissive(false, light, instanced, rendering.Stats);
    }

    /// <summary>Lets merged meshes of chunks no longer drawn go; once a frame.</summary>
    public void EndFrame()
    {
        merged.EndFrame();
        pictures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            Rl.UnloadMesh(mesh);
        meshes.Clear();
        merged.Dispose();
        pictures.Clear();
        instanced.Dispose();
        coloured.Dispose();
        textured.Dispose();
    }

    /// <summary>The placement the mesh is drawn at: a cylinder stands on the object's centre like the other primitives.</summary>
    public static Matrix4x4 Placement(MeshRenderer renderer)
    {
        var matrix = renderer.Transform.LocalToWorld;
        return renderer.Mesh == Primitive.Cylinder ? Matrix4x4.CreateTranslation(0, -0.5f, 0) * matrix : matrix;
    }

    // Cubes and planes come in one detail only.
    private static (Primitive, PrimitiveDetail) Key(Primitive mesh, PrimitiveDetail detail) =>
        mesh is Primitive.Cube or Primitive.Plane ? (mesh, PrimitiveDetail.High) : (mesh, detail);

    private void DrawEach(IReadOnlyList<MeshRenderer> renderers, Rendering.Camera camera, SceneLight light, RenderStats stats)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (camera.Draws(renderer.SceneObject.Layer))
                DrawOne(renderer, meshes[(renderer.Mesh, PrimitiveDetail.High)], light, stats);
        }

        SetEmissive(false, light, shader, stats);
    }

    private void DrawOne(MeshRenderer renderer, Mesh mesh, SceneLight light, RenderStats stats)
    {
        if (renderer.Texture is { } texture && textured.IsValid)
        {
            DrawTexturedOne(renderer, texture, mesh, light, stats);
            return;
        }

        SetEmissive(renderer.Emissive, light, shader, stats);
        if (renderer.Colour != lastColour)
        {
            unsafe
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibRenderer.ToRl(renderer.Colour);
            }

            lastColour = renderer.Colour;
            stats.CountStateChange();
        }

        // The library's matrices are the transpose of System.Numerics' row-vector ones.
        Rl.DrawMesh(mesh, material, Matrix4x4.Transpose(Placement(renderer)));
        stats.CountDraw(mesh.VertexCount);
    }

    private void DrawTextured(IReadOnlyList<(MeshRenderer Renderer, PrimitiveDetail Detail)> renderers, SceneLight light, RenderStats stats)
    {
        for (int i = 0; i < renderers.Count; i++)
            DrawOne(renderers[i].Renderer, meshes[Key(renderers[i].Renderer.Mesh, renderers[i].Detail)], light, stats);
    }

    // A textured renderer in a call of its own, its picture in slot 0 and its mask (white without one) in slot 1.
    private void DrawTexturedOne(MeshRenderer renderer, Sprite texture, Mesh mesh, SceneLight light, RenderStats stats)
    {
        SetEmissive(renderer.Emissive, light, textured, stats);
        unsafe
        {
            texturedMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibRenderer.ToRl(renderer.Colour);
            texturedMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = Picture(texture);
            texturedMaterial.Maps[(int)MaterialMapIndex.Metalness].Texture = Picture(renderer.Mask ?? white);
        }

        Rl.DrawMesh(mesh, texturedMaterial, Matrix4x4.Transpose(Placement(renderer)));
        stats.CountStateChange();
        stats.CountDraw(mesh.VertexCount);
    }

    private Texture2D Picture(Sprite sprite) => PictureFilter.Filtered(pictures.For(sprite, SpriteDrawer.Uploader));

    private void DrawMerged(IReadOnlyList<SceneryChunk> chunks, SceneLight light, RenderStats stats)
    {
        if (chunks.Count == 0)
            return;
        coloured.SetLight(light.Direction, light.Tint, light.Ambient);
        colouredEmissive = false;
        for (int c = 0; c < chunks.Count; c++)
        {
            var chunk = chunks[c];
            SetEmissive(chunk.Emissive, light, coloured, stats);
            foreach (var mesh in merged.For(chunk, fullDetail))
            {
                Rl.DrawMesh(mesh, colouredMaterial, Matrix4x4.Identity);
                stats.CountDraw(mesh.VertexCount);
            }
        }

        SetEmissive(false, light, coloured, stats);
    }

    private void DrawInstanced(DrawBatch batch, Mesh mesh, SceneLight light, RenderStats stats)
    {
        SetEmissive(batch.Emissive, light, instanced, stats);
        int count = batch.Renderers.Count;
        if (transforms.Length < count)
            transforms = new Matrix4x4[Math.Max(count, transforms.Length * 2)];
        for (int i = 0; i < count; i++)
        {
            var renderer = batch.Renderers[i];
            var t = Matrix4x4.Transpose(Placement(renderer));
            // The bottom row, (0, 0, 0, 1) for any placement, carries the colour; the shader puts it back.
            var c = renderer.Colour;
            (t.M41, t.M42, t.M43, t.M44) = (c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
            transforms[i] = t;
        }

        Rl.DrawMeshInstanced(mesh, instancedMaterial, transforms, count);
        stats.CountDraw(mesh.VertexCount, count);
    }

    // Emissive meshes are lit all ambient in white light, so the lit colour is the surface's own.
    private void SetEmissive(bool emissive, SceneLight light, LitShader on, RenderStats stats)
    {
        ref bool current = ref on == shader ? ref litEmissive : ref on == instanced ? ref instancedEmissive : ref on == textured ? ref texturedEmissive : ref colouredEmissive;
        if (emissive == current)
            return;
        if (emissive)
            on.SetLight(light.Direction, Vector3.One, 1f);
        else
            on.SetLight(light.Direction, light.Tint, light.Ambient);
        current = emissive;
        stats.CountStateChange();
    }
}

/// <summary>The scene's light as the lit shaders take it.</summary>
internal readonly record struct SceneLight(Vector3 Direction, Vector3 Tint, float Ambient);
