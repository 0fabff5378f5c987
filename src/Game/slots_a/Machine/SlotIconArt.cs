/*
 * Turns an icon name into a finished SlotIcon whose pictures are drawn from simple shapes. Icon
 * asks for the sharp and the blur picture, both lookups go to one shared PaintedIcons, and that
 * holds the painter table and the common tile background. Every painter works in fractions of the
 * canvas, with x to the right and y downwards, so 0.5, 0.5 is the middle. Shapes are painted back
 * to front: a later one covers an earlier one, so the order of calls inside a painter is part of
 * the picture.
 */
namespace Varlo;

/// <summary>
/// The machine's icon pictures, painted in code and looked up by the icon names the machine's data uses; each has a
/// blur picture for the running reel. Pictures are made once and shared.
/// </summary>
public static class SlotIconArt
{
    /// <summary>
    /// Side of the square picture in pixels. The painters use fractions only, so their shapes scale
    /// with it: a rim of 0.02 is about 2.6 pixels at 128.
    /// </summary>
    public const int PixelSize = 128;

    /// <summary>The icon names in icon-id order: the last two are the wild and the scatter.</summary>
    public static readonly IReadOnlyList<string> Names = ["Cherry", "Lemon", "Plum", "Bell", "Grapes", "Melon", "Bar", "DoubleBar", "Seven", "Horseshoe", "Wild", "Scatter"];

    /// <summary>
    /// Needs one key for each entry of Names, spelled the same; the ordinal comparer makes "cherry"
    /// a different name from "Cherry". Must stay above the icons field, because static initialisers
    /// run in textual order and PaintedIcons would otherwise be handed null.
    /// </summary>
    private static readonly Dictionary<string, Action<IconCanvas>> painters = new(StringComparer.Ordinal)
    {
        ["Cherry"] = Cherry,
        ["Lemon"] = Lemon,
        ["Plum"] = Plum,
        ["Bell"] = Bell,
        ["Grapes"] = Grapes,
        ["Melon"] = Melon,
        ["Bar"] = c => Bars(c, 1),
        ["DoubleBar"] = c => Bars(c, 2),
        ["Seven"] = Seven,
        ["Horseshoe"] = Horseshoe,
        ["Wild"] = Wild,
        ["Scatter"] = Scatter,
    };

    private static readonly Colour tileFace = new(250, 244, 226);
    private static readonly Colour tileEdge = new(196, 170, 120);
    private static readonly Colour outline = new(40, 24, 20);
    /// <summary>
    /// The last argument forms the pair of picture names, for example "Bell" and "Bell_blur".
    /// </summary>
    private static readonly PaintedIcons icons = new(PixelSize, painters, Tile, name => (name, name + "_blur"));

    /// <summary>Whether a picture exists for <paramref name="name"/>.</summary>
    public static bool Has(string? name) => icons.Has(name);

    /// <summary>The sharp picture named <paramref name="name"/>; null for a name without one.</summary>
    public static Sprite? Sprite(string? name) => icons.Sprite(name);

    /// <summary>The blur picture of <paramref name="name"/>; null for a name without one.</summary>
    public static Sprite? Blur(string? name) => icons.Blur(name);

    /// <summary>An icon record for <paramref name="name"/> with both pictures; a name without pictures gets none and the log says so.</summary>
    public static SlotIcon Icon(string name, bool useWildSubstitute = true)
    {
        // The wild flag is passed on as given: the name "Wild" or "Scatter" does not change it, so
        // a caller that wants false must say so.
        var icon = new SlotIcon(Sprite(name), useWildSubstitute) { iconBlur = Blur(name) };
        if (icon.iconSprite is null)
            Engine.Diagnostics.Log.Warning($"SlotIconArt: no picture is painted for the icon '{name}'; its tiles stay empty");
        // Replaces the default name of SlotIcon, also when no picture was found, so the record can
        // still be identified by the name asked for.
        icon.name = name;
        return icon;
    }

    /// <summary>
    /// The face is inset by 0.04 on each side, which leaves the edge colour showing as an even
    /// frame. The painters do not draw this background themselves.
    /// </summary>
    private static void Tile(IconCanvas canvas)
    {
        canvas.RoundRect(0.03f, 0.03f, 0.97f, 0.97f, 0.12f, tileEdge);
        canvas.RoundRect(0.07f, 0.07f, 0.93f, 0.93f, 0.09f, tileFace);
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static void Cherry(IconCanvas c)
    {
        var stem = new Colour(60, 130, 40);
        // Both stems start inside the fruit and are painted first, so the cherries hide their
        // lower ends.
        c.Line(V(0.36f, 0.62f), V(0.58f, 0.2f), 0.05f, stem);
        c.Line(V(0.66f, 0.6f), V(0.58f, 0.2f), 0.05f, stem);
        c.Ellipse(V(0.66f, 0.22f), 0.12f, 0.06f, new Colour(90, 170, 60));
        foreach (var at in new[] { V(0.34f, 0.68f), V(0.66f, 0.66f) })
        {
            // A darker disc under a smaller one leaves a rim of 0.02; most painters get their
            // outline this way.
            c.Circle(at, 0.17f, outline);
            c.Circle(at, 0.15f, new Colour(210, 20, 40));
            c.Circle(at - V(0.05f, 0.05f), 0.04f, new Colour(255, 170, 170));
        }
    }

    private static void Lemon(IconCanvas c)
    {
        c.Ellipse(V(0.5f, 0.52f), 0.36f, 0.26f, outline);
        c.Ellipse(V(0.5f, 0.52f), 0.34f, 0.24f, new Colour(250, 220, 40));
        // The two tips come after the body so that they cover its outline at both ends.
        c.Ellipse(V(0.16f, 0.52f), 0.06f, 0.05f, new Colour(230, 190, 20));
        c.Ellipse(V(0.84f, 0.52f), 0.06f, 0.05f, new Colour(230, 190, 20));
        c.Ellipse(V(0.4f, 0.44f), 0.1f, 0.05f, new Colour(255, 245, 170));
    }

    private static void Plum(IconCanvas c)
    {
        c.Line(V(0.5f, 0.3f), V(0.56f, 0.14f), 0.05f, new Colour(90, 60, 30));
        c.Ellipse(V(0.66f, 0.2f), 0.12f, 0.05f, new Colour(80, 160, 60));
        c.Ellipse(V(0.5f, 0.58f), 0.3f, 0.3f, outline);
        c.Ellipse(V(0.5f, 0.58f), 0.28f, 0.28f, new Colour(120, 40, 150));
        c.Line(V(0.5f, 0.34f), V(0.46f, 0.8f), 0.02f, new Colour(90, 25, 110));
        c.Circle(V(0.38f, 0.48f), 0.05f, new Colour(200, 140, 220));
    }

    private static void Bell(IconCanvas c)
    {
        var gold = new Colour(240, 180, 30);
        Vector2[] body = [V(0.5f, 0.14f), V(0.62f, 0.2f), V(0.68f, 0.4f), V(0.72f, 0.62f), V(0.84f, 0.74f), V(0.16f, 0.74f), V(0.28f, 0.62f), V(0.32f, 0.4f), V(0.38f, 0.2f)];
        // The outline is the body enlarged by 1.08 about 0.5, 0.44. Its rim grows with the
        // distance from that point: the corner at x 0.16 moves to about 0.133, the one at 0.32
        // only to about 0.306.
        c.Polygon([.. body.Select(p => V(0.5f + ((p.X - 0.5f) * 1.08f), 0.44f + ((p.Y - 0.44f) * 1.08f)))], outline);
        c.Polygon(body, gold);
        c.Circle(V(0.5f, 0.12f), 0.05f, gold);
        c.Circle(V(0.5f, 0.8f), 0.08f, new Colour(170, 110, 20));
        c.Line(V(0.4f, 0.3f), V(0.36f, 0.6f), 0.04f, new Colour(255, 235, 150));
    }

    private static void Grapes(IconCanvas c)
    {
        c.Line(V(0.5f, 0.26f), V(0.56f, 0.12f), 0.04f, new Colour(90, 60, 30));
        c.Ellipse(V(0.68f, 0.2f), 0.14f, 0.06f, new Colour(80, 160, 60));
        float[][] rows = [[0.32f, 0.5f, 0.68f], [0.41f, 0.59f], [0.32f, 0.5f, 0.68f], [0.41f, 0.59f], [0.5f]];
        for (int r = 0; r < rows.Length; r++)
        {
            foreach (var x in rows[r])
            {
                // Rows lie 0.12 apart, from 0.34 down to 0.82. That is less than a grape's outline
                // diameter of 0.2, so each row overlaps the one above and appears in front of it.
                var at = V(x, 0.34f + (r * 0.12f));
                c.Circle(at, 0.1f, outline);
                c.Circle(at, 0.085f, new Colour(110, 50, 170));
                c.Circle(at - V(0.03f, 0.03f), 0.02f, new Colour(210, 170, 240));
            }
        }
    }

    private static void Melon(IconCanvas c)
    {
        c.Ellipse(V(0.5f, 0.52f), 0.38f, 0.3f, outline);
        c.Ellipse(V(0.5f, 0.52f), 0.36f, 0.28f, new Colour(40, 130, 50));
        // Stripes get shorter towards the sides to stay inside the rind: half the height is 0.26
        // in the middle, 0.22 beside it and 0.18 at the ends, where the green body is only about
        // 0.19 high.
        for (int i = -2; i <= 2; i++)
            c.Ellipse(V(0.5f + (i * 0.13f), 0.52f), 0.035f, 0.26f - (Math.Abs(i) * 0.04f), new Colour(140, 210, 90));
    }

    private static void Bars(IconCanvas c, int count)
    {
        float height = count == 1 ? 0.26f : 0.2f;
        float gap = 0.06f;
        // Centres the whole stack on 0.5. One bar runs from 0.37 to 0.63; two take 0.46 together,
        // at 0.27 to 0.47 and 0.53 to 0.73.
        float top = 0.5f - (((count * height) + ((count - 1) * gap)) * 0.5f);
        for (int i = 0; i < count; i++)
        {
            float y = top + (i * (height + gap));
            c.RoundRect(0.14f, y, 0.86f, y + height, 0.04f, outline);
            c.RoundRect(0.17f, y + 0.025f, 0.83f, y + height - 0.025f, 0.03f, count == 1 ? new Colour(30, 60, 170) : new Colour(190, 30, 40));
            BarLetters(c, y + 0.05f, y + height - 0.05f);
        }
    }

    // "BAR" in thick strokes between the given heights.
    private static void BarLetters(IconCanvas c, float top, float bottom)
    {
        var ink = new Colour(255, 240, 200);
        // Only the heights follow the bar; the x positions are fixed, so the letters of the double
        // bar are lower but equally wide. The bowls of B and R are slanted strokes that bulge
        // halfway between mid and either end.
        float mid = (top + bottom) * 0.5f, w = 0.025f;
        c.Line(V(0.26f, top), V(0.26f, bottom), w, ink);
        c.Line(V(0.26f, top), V(0.33f, top), w, ink);
        c.Line(V(0.26f, mid), V(0.34f, mid), w, ink);
        c.Line(V(0.26f, bottom), V(0.34f, bottom), w, ink);
        c.Line(V(0.33f, top), V(0.35f, (top + mid) * 0.5f), w, ink);
        c.Line(V(0.35f, (top + mid) * 0.5f), V(0.34f, mid), w, ink);
        c.Line(V(0.34f, mid), V(0.36f, (mid + bottom) * 0.5f), w, ink);
        c.Line(V(0.36f, (mid + bottom) * 0.5f), V(0.34f, bottom), w, ink);
        c.Line(V(0.42f, bottom), V(0.5f, top), w, ink);
        c.Line(V(0.5f, top), V(0.58f, bottom), w, ink);
        c.Line(V(0.45f, mid + 0.02f), V(0.55f, mid + 0.02f), w, ink);
        c.Line(V(0.65f, top), V(0.65f, bottom), w, ink);
        c.Line(V(0.65f, top), V(0.72f, top), w, ink);
        c.Line(V(0.72f, top), V(0.74f, (top + mid) * 0.5f), w, ink);
        c.Line(V(0.74f, (top + mid) * 0.5f), V(0.72f, mid), w, ink);
        c.Line(V(0.65f, mid), V(0.72f, mid), w, ink);
        c.Line(V(0.69f, mid), V(0.75f, bottom), w, ink);
    }

    private static void Seven(IconCanvas c)
    {
        Vector2[] seven = [V(0.22f, 0.18f), V(0.8f, 0.18f), V(0.8f, 0.3f), V(0.54f, 0.84f), V(0.36f, 0.84f), V(0.6f, 0.32f), V(0.22f, 0.32f)];
        // The scaling point 0.51, 0.51 is the middle of the figure's extent, so the enlargement is
        // equal left and right, and equal above and below.
        c.Polygon([.. seven.Select(p => V(0.51f + ((p.X - 0.51f) * 1.1f), 0.51f + ((p.Y - 0.51f) * 1.1f)))], outline);
        c.Polygon(seven, new Colour(220, 20, 30));
        c.Line(V(0.27f, 0.23f), V(0.72f, 0.23f), 0.025f, new Colour(255, 150, 150));
    }

    private static void Horseshoe(IconCanvas c)
    {
        var centre = V(0.5f, 0.48f);
        // Open at the top, the lucky way up.
        c.Arc(centre, 0.16f, 0.36f, 0f, 215f, outline);
        c.Arc(centre, 0.16f, 0.36f, 325f, 360f, outline);
        c.Arc(centre, 0.18f, 0.34f, 0f, 210f, new Colour(150, 150, 165));
        c.Arc(centre, 0.18f, 0.34f, 330f, 360f, new Colour(150, 150, 165));
        for (int i = 0; i < 7; i++)
        {
            float a = (-20f + (i * 36.7f)) * MathF.PI / 180f;
            c.Circle(centre + (V(MathF.Cos(a), MathF.Sin(a)) * 0.26f), 0.025f, new Colour(60, 60, 70));
        }
    }

    private static void Wild(IconCanvas c)
    {
        c.RoundRect(0.1f, 0.1f, 0.9f, 0.9f, 0.08f, new Colour(60, 20, 110));
        var star = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (-90f + (i * 36f)) * MathF.PI / 180f;
            float r = i % 2 == 0 ? 0.38f : 0.16f;
            star[i] = V(0.5f + (MathF.Cos(a) * r), 0.52f + (MathF.Sin(a) * r));
        }

        c.Polygon(star, new Colour(255, 210, 40));
        // A "W" across the star.
        var ink = new Colour(170, 20, 60);
        c.Line(V(0.3f, 0.42f), V(0.39f, 0.66f), 0.05f, ink);
        c.Line(V(0.39f, 0.66f), V(0.5f, 0.46f), 0.05f, ink);
        c.Line(V(0.5f, 0.46f), V(0.61f, 0.66f), 0.05f, ink);
        c.Line(V(0.61f, 0.66f), V(0.7f, 0.42f), 0.05f, ink);
    }

    private static void Scatter(IconCanvas c)
    {
        Vector2[] gem = [V(0.3f, 0.22f), V(0.7f, 0.22f), V(0.86f, 0.4f), V(0.5f, 0.86f), V(0.14f, 0.4f)];
        c.Polygon([.. gem.Select(p => V(0.5f + ((p.X - 0.5f) * 1.08f), 0.5f + ((p.Y - 0.5f) * 1.08f)))], outline);
        c.Polygon(gem, new Colour(20, 170, 210));
        c.Polygon([V(0.3f, 0.22f), V(0.7f, 0.22f), V(0.86f, 0.4f), V(0.14f, 0.4f)], new Colour(120, 225, 245));
        c.Polygon([V(0.36f, 0.4f), V(0.64f, 0.4f), V(0.5f, 0.86f)], new Colour(40, 200, 235));
        c.Circle(V(0.36f, 0.3f), 0.03f, Colour.White);
    }
}
