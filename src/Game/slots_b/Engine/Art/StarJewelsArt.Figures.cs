/*
 * Paints pictures from shapes in code, on canvases whose coordinates run from 0 to 1 with y
 * growing downwards. HoldLock and ExpandedStar return finished sprites and keep them in static
 * fields, so repeated calls share one picture. The private painters each draw one symbol onto a
 * canvas they are given, and ExpandedStar runs Star on a canvas of its own before laying it over a
 * glowing column. Order matters throughout: the wider ink shapes go down first and stay visible as
 * outlines around the colours painted after them.
 */
using IconCanvas = Varlo.IconCanvas;

namespace Varlone;

public static partial class StarJewelsArt
{
    private static readonly Colour gold = new(250, 200, 60);
    private static readonly Colour goldDark = new(190, 130, 20);

    /// <summary>
    /// Holds one height at a time; asking for another row count replaces it.
    /// </summary>
    private static Sprite? expanded;
    private static Sprite? holdLock;

    /// <summary>A gold padlock on a clear ground: the mark of the buttons that hold a reel.</summary>
    public static Sprite HoldLock()
    {
        if (holdLock is not null)
            return holdLock;
        var c = new IconCanvas(64);
        // Angles 180 to 360 are the upper half, as y grows downwards. The ring's left side spans
        // 0.5 - 0.22 = 0.28 to 0.5 - 0.13 = 0.37, exactly the leg below it, so arc and legs must
        // change together.
        c.Arc(V(0.5f, 0.42f), 0.13f, 0.22f, 180f, 360f, ink);
        c.Rect(0.28f, 0.4f, 0.37f, 0.52f, ink);
        c.Rect(0.63f, 0.4f, 0.72f, 0.52f, ink);
        c.Arc(V(0.5f, 0.42f), 0.145f, 0.205f, 180f, 360f, new Colour(230, 230, 240));
        c.Rect(0.295f, 0.42f, 0.355f, 0.52f, new Colour(230, 230, 240));
        c.Rect(0.645f, 0.42f, 0.705f, 0.52f, new Colour(230, 230, 240));
        // Painted after the shackle, so the body hides the ends of the legs, which reach down to
        // 0.52.
        c.RoundRect(0.18f, 0.48f, 0.82f, 0.92f, 0.08f, ink);
        c.RoundRect(0.21f, 0.51f, 0.79f, 0.89f, 0.06f, gold);
        c.Circle(V(0.5f, 0.66f), 0.07f, ink);
        c.Rect(0.475f, 0.66f, 0.525f, 0.8f, ink);
        holdLock = c.ToSprite("StarJewels hold lock");
        return holdLock;
    }

    /// <summary>
    /// The tall picture that covers a reel while the Star stands expanded over it: a glowing column with the star in
    /// its middle, <paramref name="rows"/> tiles high.
    /// </summary>
    public static Sprite ExpandedStar(int rows = 3)
    {
        if (expanded is not null && expanded.Height == PixelSize * rows)
            return expanded;
        var canvas = new IconCanvas(PixelSize);
        // The star gets a clear canvas, so the column can show wherever no star was painted.
        Star(canvas);
        var star = canvas.ToSprite("StarJewels Star alone");
        int w = PixelSize, h = PixelSize * rows;
        expanded = Engine.Rendering.Sprite.Generate("StarJewels Star expanded", w, h, (x, y) =>
        {
            float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
            // Distance in pixels to the nearest side, measured from the pixel's centre: columns 0
            // to 2 (0.5 to 2.5) turn dark gold, columns 3 to 6 gold, and column 7 starts the glow.
            float edge = MathF.Min(MathF.Min(u, 1f - u) * w, MathF.Min(v, 1f - v) * h);
            if (edge < 3f)
                return goldDark;
            if (edge < 7f)
                return gold;
            // The star's square sits halfway up: with 3 rows it starts at (3w - w) / 2 = w, the
            // middle tile. Subtracting that start gives the row within the star's own pixels;
            // fully clear ones fall through to the bare glow.
            if (y >= (h - w) / 2 && y < (h + w) / 2 && star.Pixels[((y - ((h - w) / 2)) * w) + x] is { A: > 0 } over)
                return Over(Glow(u, v), over);
            return Glow(u, v);
        });
        return expanded;
    }

    // Deep violet turning to gold light towards the column's middle.
    private static Colour Glow(float u, float v)
    {
        // The middle gives d = 0 and the brightest colour, (220, 150, 110); the middle of a long
        // side gives d = 1 and plain violet, (40, 20, 90). Corners exceed 1, and without the clamp
        // the squared t would brighten them again.
        float d = MathF.Sqrt(((u - 0.5f) * (u - 0.5f) * 4f) + ((v - 0.5f) * (v - 0.5f) * 2.5f));
        float t = Math.Clamp(1f - d, 0f, 1f);
        return new Colour((byte)(40 + (180 * t * t)), (byte)(20 + (130 * t * t)), (byte)(90 + (20 * t)), 255);
    }

    /// <summary>
    /// Blends by the upper colour's alpha and returns an opaque pixel, which is right only over an
    /// opaque ground such as Glow's.
    /// </summary>
    private static Colour Over(Colour under, Colour over)
    {
        float a = over.A / 255f;
        return new Colour((byte)((over.R * a) + (under.R * (1f - a))), (byte)((over.G * a) + (under.G * (1f - a))), (byte)((over.B * a) + (under.B * (1f - a))), 255);
    }

    /// <summary>
    /// Outer and inner corners alternate, starting with a tip pointing straight up; five points
    /// give ten corners 36 degrees apart. Star relies on even indexes being tips.
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            float a = (-90f + (i * 180f / points)) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            return centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        })];

    private static void Pearl(IconCanvas c)
    {
        var centre = V(0.5f, 0.52f);
        c.Circle(centre, 0.31f, ink);
        c.Circle(centre, 0.29f, new Colour(220, 210, 225));
        c.Circle(centre + V(0.03f, 0.04f), 0.25f, new Colour(240, 232, 240));
        c.Circle(centre - V(0.05f, 0.05f), 0.18f, new Colour(252, 246, 250));
        // Partly transparent, so it only tints the lower right.
        c.Circle(centre + V(0.12f, 0.13f), 0.08f, new Colour(230, 200, 225, 180));
        c.Ellipse(centre - V(0.1f, 0.12f), 0.07f, 0.045f, Colour.White);
    }

    private static void Crown(IconCanvas c)
    {
        Vector2[] body = [V(0.18f, 0.74f), V(0.14f, 0.34f), V(0.32f, 0.52f), V(0.5f, 0.24f), V(0.68f, 0.52f), V(0.86f, 0.34f), V(0.82f, 0.74f)];
        c.Polygon(Scaled(body, V(0.5f, 0.54f), 1.08f), ink);
        c.Polygon(body, gold);
        c.Polygon([V(0.5f, 0.24f), V(0.68f, 0.52f), V(0.5f, 0.62f), V(0.32f, 0.52f)], new Colour(255, 226, 120));
        c.RoundRect(0.16f, 0.68f, 0.84f, 0.82f, 0.03f, ink);
        c.RoundRect(0.18f, 0.7f, 0.82f, 0.8f, 0.02f, goldDark);
        foreach (var (x, colour) in new[] { (0.3f, new Colour(214, 24, 60)), (0.5f, new Colour(36, 84, 220)), (0.7f, new Colour(22, 170, 92)) })
        {
            c.Circle(V(x, 0.75f), 0.04f, colour);
            c.Circle(V(x - 0.012f, 0.738f), 0.012f, Colour.White);
        }

        // These repeat the three peaks of the body's outline and have to move with them.
        foreach (var tip in new[] { V(0.14f, 0.34f), V(0.5f, 0.24f), V(0.86f, 0.34f) })
            c.Circle(tip, 0.045f, new Colour(255, 236, 170));
    }

    private static void Star(IconCanvas c)
    {
        var centre = V(0.5f, 0.53f);
        // The low alpha of both halos lets the ground shine through, also when the expanded column
        // blends them in.
        c.Circle(centre, 0.41f, new Colour(120, 130, 255, 45));
        c.Circle(centre, 0.33f, new Colour(170, 180, 255, 55));
        c.Polygon(StarPoints(centre, 0.4f, 0.17f), ink);
        var star = StarPoints(centre, 0.36f, 0.15f);
        c.Polygon(star, gold);
        // Each arm lit on the side that faces the light, so the star reads as raised.
        for (int i = 0; i < star.Length; i += 2)
            c.Polygon([centre, star[i], star[(i + 1) % star.Length]], new Colour(255, 236, 150));
        Glint(c, centre - V(0.08f, 0.1f), 0.06f);
    }

    private static void Wild(IconCanvas c)
    {
        c.RoundRect(0.1f, 0.26f, 0.9f, 0.76f, 0.1f, ink);
        c.RoundRect(0.12f, 0.28f, 0.88f, 0.74f, 0.09f, new Colour(200, 30, 140));
        c.RoundRect(0.15f, 0.31f, 0.85f, 0.52f, 0.07f, new Colour(235, 80, 180));
        var ink2 = new Colour(255, 220, 90);
        const float w = 0.045f, top = 0.38f, bottom = 0.66f;
        // W
        c.Line(V(0.18f, top), V(0.23f, bottom), w, ink2);
        c.Line(V(0.23f, bottom), V(0.275f, 0.48f), w, ink2);
        c.Line(V(0.275f, 0.48f), V(0.32f, bottom), w, ink2);
        c.Line(V(0.32f, bottom), V(0.37f, top), w, ink2);
        // I
        c.Line(V(0.45f, top), V(0.45f, bottom), w, ink2);
        // L
        c.Line(V(0.53f, top), V(0.53f, bottom), w, ink2);
        c.Line(V(0.53f, bottom), V(0.63f, bottom), w, ink2);
        // D
        c.Line(V(0.7f, top), V(0.7f, bottom), w, ink2);
        // The bow is the right half of a ring, which crosses angle 0 and so is drawn as two
        // quarters.
        c.Arc(V(0.72f, (top + bottom) / 2f), 0.115f, 0.16f, 0f, 90f, ink2);
        c.Arc(V(0.72f, (top + bottom) / 2f), 0.115f, 0.16f, 270f, 360f, ink2);
        c.Line(V(0.7f, top), V(0.72f, top + 0.0f), w, ink2);
        foreach (var at in new[] { V(0.2f, 0.18f), V(0.5f, 0.14f), V(0.8f, 0.18f), V(0.35f, 0.86f), V(0.65f, 0.86f) })
            c.Polygon(StarPoints(at, 0.05f, 0.02f), gold);
    }

    private static void Moon(IconCanvas c)
    {
        var centre = V(0.46f, 0.52f);
        var cut = V(0.6f, 0.42f);
        // A crescent is what lies inside one disc and outside another. The next fill shrinks the
        // disc by 0.02 and widens the cut by 0.02, leaving an even ink rim on both curves.
        c.Fill(p => Vector2.Distance(p, centre) <= 0.33f && Vector2.Distance(p, cut) > 0.27f, ink);
        c.Fill(p => Vector2.Distance(p, centre) <= 0.31f && Vector2.Distance(p, cut) > 0.29f, new Colour(245, 232, 170));
        c.Fill(p => Vector2.Distance(p, centre + V(-0.03f, 0.02f)) <= 0.26f && Vector2.Distance(p, cut) > 0.32f, new Colour(255, 246, 205));
        c.Circle(V(0.28f, 0.64f), 0.03f, new Colour(220, 200, 140));
        c.Circle(V(0.36f, 0.76f), 0.02f, new Colour(220, 200, 140));
        c.Polygon(StarPoints(V(0.74f, 0.3f), 0.08f, 0.03f), gold);
        c.Polygon(StarPoints(V(0.8f, 0.56f), 0.05f, 0.02f), gold);
        c.Polygon(StarPoints(V(0.64f, 0.74f), 0.04f, 0.016f), gold);
    }
}
