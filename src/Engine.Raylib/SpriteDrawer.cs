using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the sprite renderers through the main camera over the opaque scene, in their sorted order, tested against the
/// scene's depth but not writing it: a sprite that a nearer opaque one hides wholly is left out, and each of the rest
/// joins the last batch of its texture when nothing drawn since overlaps it on screen, one call a batch.
/// </summary>
internal sealed unsafe class SpriteDrawer
{
    internal static Func<Sprite, Texture2D> Uploader { get; } = Upload;

    private readonly GpuCache<Sprite, Texture2D> textures = new(Rl.UnloadTexture);
    private readonly SpriteDrawList list = new();
    private readonly QuadBatchPlan plan = new();
    private readonly Dictionary<(Sprite, ScreenRect), bool> opaque = [];
    private readonly Vector3[] corners = new Vector3[4];
    private readonly Vector2[] projected = new Vector2[4];
    private Texture2D[] shown = new Texture2D[64];

    /// <summary>Whether hidden sprites are left out and the rest grouped by texture; off, each run of the sorted order is its own call.</summary>
    public bool Grouping { get; set; } = true;

    /// <summary>For the bench's yardstick: the sprites drawn each texture's in one call, whatever overlaps, none left out.</summary>
    internal bool Floor { get; set; }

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
        Plan(camera, sorted);
        long key = long.MinValue;
        int inRun = 0;
        foreach (int i in plan.Order)
        {
            var texture = shown[i];
            if (plan.KeyOf(i) != key)
            {
                if (key != long.MinValue)
                {
                    EndRun(stats, inRun);
                    stats.CountStateChange();
                }

                key = plan.KeyOf(i);
                inRun = 0;
                Rlgl.SetTexture(texture.Id);
                Rlgl.Begin(DrawMode.Quads);
            }

            Quad(sorted[i], texture);
            inRun++;
        }

        if (key != long.MinValue)
            EndRun(stats, inRun);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rl.EndMode3D();
    }

    private static void EndRun(RenderStats stats, int sprites)
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        stats.CountDraw(4, sprites);
    }

    // Each sprite's texture, and its place on the camera's view plane (across, up; divided by depth under a perspective)
    // for the plan; an opaque region tinted opaque, square to the view, hides what lies wholly under it from farther.
    private void Plan(Rendering.Camera camera, IReadOnlyList<SpriteRenderer> sorted)
    {
        plan.Clear();
        if (shown.Length < sorted.Count)
            Array.Resize(ref shown, Math.Max(sorted.Count, shown.Length * 2));
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var up = camera.Transform.Up;
        var right = Vector3.Cross(up, forward);
        for (int i = 0; i < sorted.Count; i++)
        {
            var sprite = sorted[i];
            var texture = PictureFilter.Filtered(textures.For(sprite.Sprite!, Uploader)); // the list keeps only renderers with a sprite
            shown[i] = texture;
            sprite.GetWorldCorners(corners);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            float near = float.MaxValue, far = float.MinValue;
            bool behind = false;
            for (int c = 0; c < 4; c++)
            {
                var d = corners[c] - eye;
                float depth = Vector3.Dot(d, forward);
                var at = new Vector2(Vector3.Dot(d, right), Vector3.Dot(d, up));
                if (!camera.Orthographic)
                {
                    behind |= depth < 0.01f;
                    at /= MathF.Max(depth, 0.01f);
                }

                projected[c] = at;
                min = Vector2.Min(min, at);
                max = Vector2.Max(max, at);
                near = MathF.Min(near, depth);
                far = MathF.Max(far, depth);
            }

            // Partly behind the eye its place is unknown: it overlaps everything and hides nothing.
            var bounds = behind ? new ScreenRect(new Vector2(-1e9f), new Vector2(2e9f)) : new ScreenRect(min, max - min);
            ScreenRect? solid = null;
            if (!behind && Grouping && sprite.Colour.A == 255 && Square(min, max) && IsOpaque(sprite.Sprite!, sprite.Source))
            {
                // Smooth sampling blends the rim with the texels beside the region: a texel in from each edge is solid.
                var texel = (max - min) / Vector2.Max(sprite.Source.Size, Vector2.One);
                solid = new ScreenRect(min + texel, max - min - (texel * 2f));
            }

            plan.Add(texture.Id, bounds, solid, near, far);
        }

        if (Floor)
            plan.PlanFloor();
        else
            plan.Plan(Grouping);
    }

    // Whether the projected corners make a rectangle square to the view (a sprite turned in its plane does not).
    private bool Square(Vector2 min, Vector2 max)
    {
        float tolerance = MathF.Max(max.X - min.X, max.Y - min.Y) * 1e-3f;
        for (int c = 0; c < 4; c++)
        {
            var p = projected[c];
            bool edgeX = MathF.Abs(p.X - min.X) <= tolerance || MathF.Abs(p.X - max.X) <= tolerance;
            bool edgeY = MathF.Abs(p.Y - min.Y) <= tolerance || MathF.Abs(p.Y - max.Y) <= tolerance;
            if (!edgeX || !edgeY)
                return false;
        }

        return true;
    }

    private bool IsOpaque(Sprite sprite, ScreenRect region)
    {
        if (opaque.TryGetValue((sprite, region), out bool known))
            return known;
        if (opaque.Count > 4096)
            opaque.Clear(); // sprites made and dropped at run time are not held for ever
        int x0 = Math.Max(0, (int)region.Position.X), y0 = Math.Max(0, (int)region.Position.Y);
        int x1 = Math.Min(sprite.Width, (int)MathF.Ceiling(region.Position.X + region.Size.X)), y1 = Math.Min(sprite.Height, (int)MathF.Ceiling(region.Position.Y + region.Size.Y));
        bool solid = x1 > x0 && y1 > y0;
        var pixels = sprite.Pixels;
        for (int y = y0; solid && y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (pixels[(y * sprite.Width) + x].A != 255)
                {
                    solid = false;
                    break;
                }
            }
        }

        opaque[(sprite, region)] = solid;
        return solid;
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
