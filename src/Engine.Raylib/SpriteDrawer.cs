using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the sprite renderers through the main camera over the opaque scene, in their sorted order: each run of
/// sprites sharing a texture is one batch of quads, tested against the scene's depth but not writing it.
/// </summary>
internal sealed unsafe class SpriteDrawer
{
    private readonly GpuCache<Sprite, Texture2D> textures = new(Rl.UnloadTexture);
    private readonly SpriteDrawList list = new();
    private readonly Vector3[] corners = new Vector3[4];

    public void Draw(EngineLoop loop)
    {
        var rendering = loop.Rendering;
        if (rendering.SpriteRenderers.Count == 0 || rendering.MainCamera is not { } camera)
        {
            textures.EndFrame();
            return;
        }

        list.Build(rendering.SpriteRenderers, rendering.SortingLayers, camera);
        if (list.Runs.Count > 0)
            DrawRuns(camera, rendering.Stats);
        textures.EndFrame();
    }

    /// <summary>Lets the uploaded textures go (before the window is rebuilt).</summary>
    public void Unload() => textures.Clear();

    private void DrawRuns(Rendering.Camera camera, RenderStats stats)
    {
        Rl.BeginMode3D(View(camera));
        // The same mirror as the scene's, so that the engine's +X stays on the right.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.Scalef(-1f, 1f, 1f);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.DisableBackfaceCulling(); // a flipped or turned sprite shows its back
        Rlgl.DisableDepthMask();       // sprites blend over each other in their order, not by depth
        var sorted = list.Sorted;
        for (int r = 0; r < list.Runs.Count; r++)
        {
            var run = list.Runs[r];
            var texture = PictureFilter.Filtered(textures.For(run.Texture, () => Upload(run.Texture)));
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = run.Start; i < run.Start + run.Count; i++)
                Quad(sorted[i], texture);
            Rlgl.End();
            Rlgl.SetTexture(0);
            stats.CountDraw(4, run.Count);
            if (r > 0)
                stats.CountStateChange();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rl.EndMode3D();
    }

    private void Quad(SpriteRenderer sprite, Texture2D texture)
    {
        sprite.GetWorldCorners(corners);
        var source = sprite.Source;
        float u0 = source.Position.X / texture.Width, u1 = (source.Position.X + source.Size.X) / texture.Width;
        // Row 0 of the sprite is the texture's first row: the picture's top.
        float top = source.Position.Y / texture.Height, bottom = (source.Position.Y + source.Size.Y) / texture.Height;
        if (sprite.FlipX)
            (u0, u1) = (u1, u0);
        if (sprite.FlipY)
            (top, bottom) = (bottom, top);
        var c = sprite.Colour;
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(corners[0], u0, bottom);
        Vertex(corners[1], u1, bottom);
        Vertex(corners[2], u1, top);
        Vertex(corners[3], u0, top);
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static Camera3D View(Rendering.Camera camera)
    {
        var eye = camera.Transform.Position;
        return camera.Orthographic
            ? new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.OrthographicSize * 2f, CameraProjection.Orthographic)
            : new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView, CameraProjection.Perspective);
    }

    internal static Texture2D Upload(Sprite sprite)
    {
        var image = Rl.GenImageColor(sprite.Width, sprite.Height, Color.Blank);
        var made = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        // Our colour is four bytes in RGBA order, as the texture's pixel format.
        fixed (Colour* pixels = sprite.Pixels)
            Rl.UpdateTexture(made, pixels);
        Rl.SetTextureFilter(made, TextureFilter.Bilinear);
        return made;
    }
}
