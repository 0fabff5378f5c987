using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws the scenes' primitive meshes through the highest-depth camera, then every canvas by sort order.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly RaylibFont font;
    private readonly UIDrawer ui;
    private readonly RenderTargets targets = new();
    private SceneMeshes meshes = null!; // made in the constructor, through Load
    private LitShader shader = null!; // made in the constructor, through Load
    private PostShader? post;  // made at the first frame with effects: most screens have none
    private KawaseBlurPass? blur; // made with the post shader
    private RenderTexture2D sceneTarget;
    private Material outlineMaterial;
    private Texture2D particleTexture;
    private readonly ParticleSample[] particleBuffer = new ParticleSample[256];
    private string? screenshotPath;

    /// <summary>Builds the meshes and shader; must run after the window exists.</summary>
    public RaylibRenderer(RaylibFont font)
    {
        this.font = font;
        ui = new UIDrawer(font, targets);
        Load();
    }

    /// <inheritdoc/>
    public ScreenshotResult? LastScreenshot { get; private set; }

    /// <summary>
    /// Whether meshes are culled to the camera's frustum, cut by their size on screen and drawn in instanced batches,
    /// and UI elements that cannot reach their clip are skipped; off, every mesh is drawn in full detail with its own
    /// call and every element is drawn, for comparison.
    /// </summary>
    public bool Batching
    {
        get => meshes.Batching;
        set
        {
            meshes.Batching = value;
            ui.SkipsOutsideClip = value;
        }
    }

    /// <summary>Whether static scenery that settled is drawn merged into one mesh a chunk, when <see cref="Batching"/> is on; off, for comparison, it is batched like the rest.</summary>
    public bool MergesScenery
    {
        get => meshes.Merging;
        set => meshes.Merging = value;
    }

    // For the bench's profile: what a frame costs without its scene or its UI.
    internal bool SkipsScene { get; set; }

    internal bool SkipsUI { get; set; }

    /// <summary>For the bench's yardstick: the UI shapes of the last drawn frame, each texture's together.</summary>
    internal UIBatch.Floor TakeUIFloor() => ui.TakeFloor();

    /// <summary>For the bench's yardstick: the world's sprites, each texture's in one call, inside a frame begun elsewhere.</summary>
    internal void DrawSpriteFloor(EngineLoop loop) => ui.DrawSpriteFloor(loop);

    /// <inheritdoc/>
    public void RequestScreenshot(string path) => screenshotPath = path;

    /// <inheritdoc/>
    public void Render(EngineLoop loop)
    {
        loop.Rendering.Stats.Reset();
        Rl.BeginDrawing();
        DrawTargets(loop);
        // An opaque image over the whole screen under all the UI covers the scene: it becomes the clear, and the scene is left out.
        var backdrop = SkipsUI ? null : ui.FindBackdrop(loop);
        var camera = SkipsScene || backdrop != null ? null : loop.Rendering.MainCamera;
        var background = ToRl(backdrop ?? camera?.Background ?? new Colour(20, 24, 30));
        Rl.ClearBackground(background);
        var effects = loop.Rendering.PostProcess;
        if (camera != null && effects.IsActive && EffectShadersReady(out var postShader, out var blurPass) && PrepareTarget())
        {
            // The scene goes through the effects; the UI is drawn over them untouched.
            Rl.BeginTextureMode(sceneTarget);
            Rl.ClearBackground(background);
            DrawScene(loop, camera, Aspect(sceneTarget.Texture.Width, sceneTarget.Texture.Height));
            Rl.EndTextureMode();
            var blurred = effects.Blur > 0f && blurPass.IsValid ? blurPass.Run(sceneTarget, effects) : null;
            postShader.Set(effects, sceneTarget.Texture.Width, sceneTarget.Texture.Height, blurred != null);
            Rl.BeginShaderMode(postShader.Shader);
            if (blurred is { } picture)
                postShader.BindBlurred(picture);
            // Render targets are stored bottom up: draw with a negative height to turn them over.
            Rl.DrawTextureRec(sceneTarget.Texture, new Rectangle(0, 0, sceneTarget.Texture.Width, -sceneTarget.Texture.Height), Vector2.Zero, Color.White);
            Rl.EndShaderMode();
        }
        else if (camera != null)
        {
            DrawScene(loop, camera, Aspect(Rl.GetScreenWidth(), Rl.GetScreenHeight()));
        }

        if (!SkipsUI)
            ui.Draw(loop);
        if (screenshotPath != null)
            Capture(screenshotPath);
        Rl.EndDrawing();
        targets.EndFrame();
        meshes.EndFrame();
    }

    /// <inheritdoc/>
    /// <remarks>Also lets the meshes and shader go before the window is rebuilt.</remarks>
    public void Dispose()
    {
        meshes.Dispose();
        Rl.UnloadTexture(particleTexture);
        shader.Dispose();
        post?.Dispose();
        blur?.Dispose();
        post = null;
        blur = null;
        if (sceneTarget.Id != 0)
            Rl.UnloadRenderTexture(sceneTarget);
        sceneTarget = default;
        ui.Unload();
        targets.Clear();
    }

    /// <summary>Makes the meshes and shader (again, in a rebuilt window).</summary>
    internal void Load()
    {
        shader = new LitShader();
        outlineMaterial = Rl.LoadMaterialDefault();
        var white = Rl.GenImageColor(4, 4, Color.White);
        particleTexture = Rl.LoadTextureFromImage(white);
        Rl.UnloadImage(white);
        bool batching = meshes?.Batching ?? true, merging = meshes?.Merging ?? true;
        meshes = new SceneMeshes(shader) { Batching = batching, Merging = merging };
    }

    // The effects' shaders, made at their first use; false when the driver refused the post shader.
    private bool EffectShadersReady(out PostShader postShader, out KawaseBlurPass blurPass)
    {
        postShader = post ??= new PostShader();
        blurPass = blur ??= new KawaseBlurPass();
        return postShader.IsValid;
    }

    // The library's face-culling modes.
    private const int CullFaceFront = 0;
    private const int CullFaceBack = 1;

    internal static Color ToRl(Colour c) => new(c.R, c.G, c.B, c.A);

    private static float Aspect(int width, int height) => height > 0 ? width / (float)height : 1f;

    // Cameras with a target texture draw first, so the UI that shows their pictures shows this frame's.
    private void DrawTargets(EngineLoop loop)
    {
        var cameras = loop.Rendering.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is not { TargetTexture: { } texture } camera)
                continue;
            var target = targets.For(texture);
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(ToRl(camera.Background));
            DrawScene(loop, camera, Aspect(target.Texture.Width, target.Texture.Height));
            Rl.EndTextureMode();
            if (texture.ReadBack)
                RenderTargets.ReadBack(texture, target);
        }
    }

    private void DrawScene(EngineLoop loop, Rendering.Camera camera, float aspect)
    {
        var eye = camera.Transform.Position;
        var view = camera.Orthographic
            ? new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.OrthographicSize * 2f, CameraProjection.Orthographic)
            : new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView, CameraProjection.Perspective);
        var light = loop.Rendering.Light;
        var lightColour = light?.Colour ?? Colour.White;
        var lightDirection = light?.Transform.Forward ?? Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
        var lightTint = new Vector3(lightColour.R, lightColour.G, lightColour.B) / 255f;
        Rl.BeginMode3D(view);
        // The engine's +X lies right of +Z forward, the library's to the left: mirror the view so that right stays
        // right, and cull the other faces, whose winding the mirror turns round.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.Scalef(-1f, 1f, 1f);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetCullFace(CullFaceFront);
        meshes.Draw(loop.Rendering, camera, aspect, new SceneLight(lightDirection, lightTint, light?.Ambient ?? 0.4f));
        var lines = loop.Rendering.DebugLines.Current;
        for (int i = 0; i < lines.Count; i++)
            Rl.DrawLine3D(lines[i].From, lines[i].To, ToRl(lines[i].Colour));
        Rlgl.DrawRenderBatchActive();
        if (loop.Rendering.Outline.Active)
            DrawOutlines(loop.Rendering.MeshRenderers, loop.Rendering.Outline, camera, loop.Rendering.Stats);
        DrawParticles(loop.Rendering.ParticleSystems, view);
        Rlgl.SetCullFace(CullFaceBack);
        Rl.EndMode3D();
    }

    // The outline pass: each outlined mesh again, grown by the outline's width along its own axes, unlit, with the
    // faces that the ordinary pass draws culled, so that only the shell around the silhouette shows.
    private void DrawOutlines(IReadOnlyList<MeshRenderer> renderers, OutlinePass outline, Rendering.Camera camera, RenderStats stats)
    {
        Rlgl.SetCullFace(CullFaceBack);
        unsafe
        {
            outlineMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(outline.Colour);
        }

        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!outline.Outlines(renderer.SceneObject.Layer) || !camera.Draws(renderer.SceneObject.Layer))
                continue;
            var matrix = renderer.Transform.LocalToWorld;
            var grown = Matrix4x4.CreateScale(Grown(matrix.M11, matrix.M12, matrix.M13, outline.Width), Grown(matrix.M21, matrix.M22, matrix.M23, outline.Width), Grown(matrix.M31, matrix.M32, matrix.M33, outline.Width)) * matrix;
            if (renderer.Mesh == Primitive.Cylinder)
                grown = Matrix4x4.CreateTranslation(0, -0.5f, 0) * grown; // centred before it grows
            var mesh = meshes[renderer.Mesh];
            Rl.DrawMesh(mesh, outlineMaterial, Matrix4x4.Transpose(grown));
            stats.CountDraw(mesh.VertexCount);
        }

        Rlgl.DrawRenderBatchActive();
    }

    // Every live particle as a camera-facing square of its size and colour.
    private void DrawParticles(IReadOnlyList<ParticleSystem> systems, Camera3D view)
    {
        if (systems.Count == 0)
            return;
        Rlgl.DisableBackfaceCulling();
        for (int s = 0; s < systems.Count; s++)
        {
            int count = systems[s].Sample(particleBuffer);
            for (int i = 0; i < count; i++)
            {
                var p = particleBuffer[i];
                Rl.DrawBillboard(view, particleTexture, p.Position, p.Size, ToRl(p.Colour));
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    // The factor that grows an axis of world length |(x, y, z)| by the width on each side.
    private static float Grown(float x, float y, float z, float width)
    {
        float length = MathF.Sqrt((x * x) + (y * y) + (z * z));
        return length < 1e-5f ? 1f : 1f + (2f * width / length);
    }

    // A target the size of the window, made again when the window's size changes.
    private bool PrepareTarget()
    {
        int width = Rl.GetScreenWidth(), height = Rl.GetScreenHeight();
        if (width <= 0 || height <= 0)
            return false;
        if (sceneTarget.Id != 0 && sceneTarget.Texture.Width == width && sceneTarget.Texture.Height == height)
            return true;
        if (sceneTarget.Id != 0)
            Rl.UnloadRenderTexture(sceneTarget);
        sceneTarget = Rl.LoadRenderTexture(width, height);
        return sceneTarget.Id != 0;
    }

    private void Capture(string path)
    {
        screenshotPath = null;
        // 2D drawing is batched until the frame ends; flush it so the read-back holds the UI.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            int colours = CountColours(image);
            bool saved = Rl.ExportImage(image, path);
            LastScreenshot = new ScreenshotResult(saved, colours, saved ? null : $"The image could not be written to '{path}'.");
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static int CountColours(Image image)
    {
        var seen = new HashSet<uint>();
        for (int y = 0; y < image.Height; y += Math.Max(1, image.Height / 64))
        {
            for (int x = 0; x < image.Width; x += Math.Max(1, image.Width / 64))
            {
                var c = Rl.GetImageColor(image, x, y);
                seen.Add((uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A));
            }
        }

        return seen.Count;
    }
}
