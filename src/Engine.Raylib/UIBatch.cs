using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A frame's UI drawing held as the library's primitives, each with its texture, clip and the area it can touch, then
/// sent in the order <see cref="QuadBatchPlan"/> works out: hidden ones left out and, when grouping, the rest in few
/// runs of one texture and clip.
/// </summary>
internal sealed class UIBatch
{
    private const int Segments = 12;

    private readonly QuadBatchPlan plan = new();
    private readonly List<ScreenRect?> clips = [];
    private Shape[] shapes = new Shape[256];
    private int clip = -1;

    /// <summary>Whether hidden shapes are left out and the rest grouped by texture and clip; off, each is sent in its turn.</summary>
    public bool Grouping { get; set; } = true;

    /// <summary>Shapes the last frame left out, hidden under later opaque ones.</summary>
    public int Hidden => plan.Hidden;

    public void Begin()
    {
        plan.Clear();
        clips.Clear();
        clip = -1;
    }

    /// <summary>Cuts the shapes that follow to <paramref name="area"/>, or lets them reach the whole screen.</summary>
    public void Clip(ScreenRect? area)
    {
        if (area is null)
        {
            clip = -1;
            return;
        }

        clip = clips.IndexOf(area);
        if (clip < 0)
        {
            clips.Add(area);
            clip = clips.Count - 1;
        }
    }

    /// <summary>The clip the shapes that follow are cut to.</summary>
    public ScreenRect? CurrentClip => clip < 0 ? null : clips[clip];

    /// <summary>
    /// A texture's region; <paramref name="opaque"/> when each of its texels is opaque: tinted opaque, it then hides what lies
    /// under it but its rim, where smooth sampling reaches the texels beside it.
    /// </summary>
    public void Texture(Texture2D texture, Rectangle source, Rectangle dest, Color colour, bool opaque) =>
        Add(new Shape { Kind = ShapeKind.Texture, Texture = texture, Source = source, Dest = dest, Colour = colour }, texture.Id, Area(dest), opaque && colour.A == 255 ? Area(dest, -1f) : null);

    public void Rect(Rectangle r, Color colour) =>
        Add(new Shape { Kind = ShapeKind.Rect, Dest = r, Colour = colour }, Rl.GetShapesTexture().Id, Area(r), colour.A == 255 ? Area(r) : null);

    public void RectLines(Rectangle r, float width, Color colour) =>
        Add(new Shape { Kind = ShapeKind.RectLines, Dest = r, Width = width, Colour = colour }, Rl.GetShapesTexture().Id, Area(r, width));

    public void Rounded(Rectangle r, float roundness, Color colour) =>
        Add(new Shape { Kind = ShapeKind.Rounded, Dest = r, Roundness = roundness, Colour = colour }, Rl.GetShapesTexture().Id, Area(r, 1f));

    public void RoundedLines(Rectangle r, float roundness, float width, Color colour) =>
        Add(new Shape { Kind = ShapeKind.RoundedLines, Dest = r, Roundness = roundness, Width = width, Colour = colour }, Rl.GetShapesTexture().Id, Area(r, width + 1f));

    /// <summary>A line of text at <paramref name="at"/>, about <paramref name="width"/> wide.</summary>
    public void Text(Font font, ReadOnlyMemory<char> text, Vector2 at, float size, float width, Color colour)
    {
        // Glyphs reach past the line's measure (italics, accents, descenders): a margin of the size keeps the area whole.
        var area = new ScreenRect(at - new Vector2(size * 0.5f), new Vector2(width + size, size * 2f));
        Add(new Shape { Kind = ShapeKind.Text, Font = font, Text = text, At = at, Width = size, Colour = colour }, font.Texture.Id, area);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One;
        var max = Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One;
        Add(new Shape { Kind = ShapeKind.Triangle, At = a, B = b, C = c, Colour = colour }, Rl.GetShapesTexture().Id, new ScreenRect(min, max - min));
    }

    public void Sector(Vector2 centre, float radius, float from, float to, Color colour)
    {
        var area = new ScreenRect(centre - new Vector2(radius + 1f), new Vector2((radius + 1f) * 2f));
        Add(new Shape { Kind = ShapeKind.Sector, At = centre, Width = radius, Roundness = from, B = new Vector2(to, 0f), Colour = colour }, Rl.GetShapesTexture().Id, area);
    }

    /// <summary>Sends the frame's shapes in the planned order, counting a draw call a run and a state change between runs.</summary>
    public void Send(RenderStats stats)
    {
        plan.Plan(Grouping);
        long key = long.MinValue;
        int shownClip = -1;
        ScreenRect? scissor = null;
        foreach (int i in plan.Order)
        {
            ref var shape = ref shapes[i];
            long k = plan.KeyOf(i);
            if (k != key)
            {
                if (key != long.MinValue)
                    stats.CountUIStateChange();
                stats.CountUIDraw();
                key = k;
            }

            if (shape.Clip != shownClip)
            {
                var wanted = shape.Clip < 0 ? null : clips[shape.Clip];
                shownClip = shape.Clip;
                if (wanted != scissor)
                {
                    if (scissor != null)
                        Rl.EndScissorMode();
                    scissor = wanted;
                    if (wanted is { } r)
                        UIShapes.Scissor(r);
                }
            }

            Draw(shape);
        }

        if (scissor != null)
            Rl.EndScissorMode();
    }

    /// <summary>A copy of the frame's shapes, each texture's together, unclipped: the fewest calls that draw them.</summary>
    public Floor TakeFloor()
    {
        var byTexture = new List<(long Key, Shape Shape)>();
        for (int i = 0; i < plan.Count; i++)
            byTexture.Add((plan.KeyOf(i) >> 20, shapes[i]));
        return new Floor([.. byTexture.OrderBy(s => s.Key).Select(s => s.Shape)], byTexture.Select(s => s.Key).Distinct().Count());
    }

    private void Add(Shape shape, uint texture, ScreenRect area, ScreenRect? opaque = null)
    {
        // The scissor is whole pixels: what it lets through, not the clip itself, bounds the shape.
        var scissor = clip < 0 ? (ScreenRect?)null : Pixels(clips[clip]!.Value);
        var bounds = scissor is { } c ? c.Intersect(area) : area;
        if (opaque is { } o && scissor is { } s)
            opaque = s.Intersect(o);
        shape.Clip = clip;
        // The texture and the clip make the key: a run ends at a change of either.
        int i = plan.Add(((long)texture << 20) | (uint)(clip + 1), bounds, opaque);
        if (i == shapes.Length)
            Array.Resize(ref shapes, shapes.Length * 2);
        shapes[i] = shape;
    }

    private static ScreenRect Pixels(ScreenRect r) =>
        new(new Vector2(MathF.Floor(r.Position.X), MathF.Floor(r.Position.Y)), new Vector2(MathF.Ceiling(r.Size.X), MathF.Ceiling(r.Size.Y)));

    private static ScreenRect Area(Rectangle r, float margin = 0f) =>
        new(new Vector2(MathF.Min(r.X, r.X + r.Width) - margin, MathF.Min(r.Y, r.Y + r.Height) - margin), new Vector2(MathF.Abs(r.Width) + (2f * margin), MathF.Abs(r.Height) + (2f * margin)));

    private static void Draw(in Shape s)
    {
        switch (s.Kind)
        {
            case ShapeKind.Texture:
                Rl.DrawTexturePro(s.Texture, s.Source, s.Dest, Vector2.Zero, 0f, s.Colour);
                break;
            case ShapeKind.Rect:
                Rl.DrawRectangleRec(s.Dest, s.Colour);
                break;
            case ShapeKind.RectLines:
                Rl.DrawRectangleLinesEx(s.Dest, s.Width, s.Colour);
                break;
            case ShapeKind.Rounded:
                Rl.DrawRectangleRounded(s.Dest, s.Roundness, Segments, s.Colour);
                break;
            case ShapeKind.RoundedLines:
                Rl.DrawRectangleRoundedLinesEx(s.Dest, s.Roundness, Segments, s.Width, s.Colour);
                break;
            case ShapeKind.Text:
                NativeText.Draw(s.Font, s.Text.Span, s.At, s.Width, RaylibFont.Spacing(s.Width), s.Colour);
                break;
            case ShapeKind.Triangle:
                Rl.DrawTriangle(s.At, s.B, s.C, s.Colour);
                break;
            case ShapeKind.Sector:
                Rl.DrawCircleSector(s.At, s.Width, s.Roundness, s.B.X, 64, s.Colour);
                break;
        }
    }

    internal enum ShapeKind : byte
    {
        Texture,
        Rect,
        RectLines,
        Rounded,
        RoundedLines,
        Text,
        Triangle,
        Sector,
    }

    // One primitive; the fields each kind reads are set (Width: a line's width, a text's size, a sector's radius).
    internal struct Shape
    {
        public ShapeKind Kind;
        public Texture2D Texture;
        public Font Font;
        // Characters of a text's layout, unchanged until the frame is sent.
        public ReadOnlyMemory<char> Text;
        public Rectangle Source;
        public Rectangle Dest;
        public Vector2 At;
        public Vector2 B;
        public Vector2 C;
        public Color Colour;
        public float Width;
        public float Roundness;
        public int Clip;
    }

    /// <summary>A frame's UI shapes drawn the cheapest way, for the bench's yardstick.</summary>
    internal sealed class Floor(Shape[] shapes, int textures)
    {
        /// <summary>Draw calls the floor makes: one a texture.</summary>
        public int Calls => textures;

        public int Shapes => shapes.Length;

        public void Draw()
        {
            foreach (var shape in shapes)
                UIBatch.Draw(shape);
        }
    }
}
