using System.Numerics;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Bench;

/// <summary>
/// The yardstick for a scene's frame: the meshes its camera draws this frame (kind, detail, world matrix, colour),
/// taken once, then drawn with raw raylib calls the cheapest way: one instanced call per mesh kind and detail with the
/// game's instancing shader, under one light, with no scene graph, no UI, no post effect and nothing culled beyond
/// what the camera showed. Emissive meshes are drawn lit like the rest: a light's uniform costs nothing to set; textured
/// ones with their kind, untextured. Over them, <see cref="UI"/> if set.
/// </summary>
internal sealed class BareScene : IDisposable
{
    private readonly SceneMeshes meshes;
    private readonly LitShader lit = new();
    private readonly LitShader instanced = new(instanced: true);
    private readonly Material material;
    private readonly List<(Mesh Mesh, Matrix4x4[] Transforms)> draws = [];
    private Camera3D view;
    private Color background;
    private Vector3 lightDirection;
    private Vector3 lightTint;
    private float ambient;

    public BareScene()
    {
        meshes = new SceneMeshes(lit);
        material = Rl.LoadMaterialDefault();
        material.Shader = instanced.Shader;
    }

    /// <summary>Drawn over the meshes in each frame, when set: the UI's shapes.</summary>
    public Action? UI { get; set; }

    /// <summary>Drawn over the meshes and under <see cref="UI"/>, when set: the world's sprites.</summary>
    public Action? Sprites { get; set; }

    /// <summary>Instanced calls a bare frame makes.</summary>
    public int Calls => draws.Count;

    /// <summary>Vertices a bare frame sends, every instance counted.</summary>
    public long Vertices { get; private set; }

    /// <summary>Takes what <paramref name="loop"/>'s main camera draws now.</summary>
    public void Capture(EngineLoop loop)
    {
        draws.Clear();
        Vertices = 0;
        var camera = loop.Rendering.MainCamera;
        background = RaylibRenderer.ToRl(camera?.Background ?? new Colour(20, 24, 30));
        if (camera is null)
            return;
        var eye = camera.Transform.Position;
        view = camera.Orthographic
            ? new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.OrthographicSize * 2f, CameraProjection.Orthographic)
            : new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView, CameraProjection.Perspective);
        var light = loop.Rendering.Light;
        var colour = light?.Colour ?? Colour.White;
        lightDirection = light?.Transform.Forward ?? Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
        lightTint = new Vector3(colour.R, colour.G, colour.B) / 255f;
        ambient = light?.Ambient ?? 0.4f;
        var list = new DrawList();
        list.Build(loop.Rendering.MeshRenderers, camera, Rl.GetScreenWidth() / (float)Math.Max(1, Rl.GetScreenHeight()));
        var byKind = new Dictionary<(Primitive, PrimitiveDetail), List<MeshRenderer>>();
        foreach (var batch in list.Batches)
            Kind(byKind, batch.Mesh, batch.Detail).AddRange(batch.Renderers);
        foreach (var (renderer, detail) in list.Blended)
            Kind(byKind, renderer.Mesh, detail).Add(renderer);
        foreach (var (renderer, detail) in list.Textured)
            Kind(byKind, renderer.Mesh, detail).Add(renderer);
        foreach (var ((mesh, detail), renderers) in byKind)
        {
            var gpu = meshes.For(mesh, detail);
            draws.Add((gpu, [.. renderers.Select(Instance)]));
            Vertices += (long)gpu.VertexCount * renderers.Count;
        }
    }

    /// <summary>One frame of the captured meshes.</summary>
    public void Frame()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(background);
        Rl.BeginMode3D(view);
        // The game's mirror (its +X lies right of +Z forward), so both draw the same picture.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.Scalef(-1f, 1f, 1f);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetCullFace(0);
        instanced.SetLight(lightDirection, lightTint, ambient);
        foreach (var (mesh, transforms) in draws)
            Rl.DrawMeshInstanced(mesh, material, transforms, transforms.Length);
        Rlgl.SetCullFace(1);
        Rl.EndMode3D();
        Sprites?.Invoke();
        UI?.Invoke();
        Rl.EndDrawing();
    }

    /// <summary>A frame that only clears the window and shows it.</summary>
    public static void EmptyFrame()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(Color.Black);
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        meshes.Dispose();
        instanced.Dispose();
        lit.Dispose();
    }

    private static List<MeshRenderer> Kind(Dictionary<(Primitive, PrimitiveDetail), List<MeshRenderer>> byKind, Primitive mesh, PrimitiveDetail detail)
    {
        var key = mesh is Primitive.Cube or Primitive.Plane ? (mesh, PrimitiveDetail.High) : (mesh, detail);
        if (!byKind.TryGetValue(key, out var list))
            byKind[key] = list = [];
        return list;
    }

    // The transform the game's instanced call sends: the placement, its bottom row carrying the colour.
    private static Matrix4x4 Instance(MeshRenderer renderer)
    {
        var t = Matrix4x4.Transpose(SceneMeshes.Placement(renderer));
        var c = renderer.Colour;
        (t.M41, t.M42, t.M43, t.M44) = (c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
        return t;
    }
}
