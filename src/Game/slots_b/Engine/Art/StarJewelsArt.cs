using IconCanvas = Varlo.IconCanvas;

namespace Varlone;

/// <summary>
/// The machine's icon pictures, painted in code on a night-sky tile with a gold rim and looked up by the icon names
/// of the machine's data, each with a blur picture for the running reel. Pictures are made once and shared.
/// </summary>
public static partial class StarJewelsArt
{
    public const int PixelSize = 128;

    /// <summary>The icon names in id order: "Star" expands over its reel, "Wild" stands in for others, "Moon" scatters.</summary>
    public static readonly IReadOnlyList<string> Names = ["Ruby", "Sapphire", "Emerald", "Amethyst", "Topaz", "Pearl", "Crown", "Diamond", "Star", "Wild", "Moon"];

    public const int StarId = 8;
    public const int WildId = 9;
    public const int MoonId = 10;

    private static readonly Dictionary<string, Action<IconCanvas>> painters = new(StringComparer.Ordinal)
    {
        ["Ruby"] = c => Cushion(c, new Colour(214, 24, 60)),
        ["Sapphire"] = c => Brilliant(c, new Colour(36, 84, 220)),
        ["Emerald"] = c => StepCut(c, new Colour(22, 170, 92)),
        ["Amethyst"] = c => Trillion(c, new Colour(150, 60, 210)),
        ["Topaz"] = c => Pear(c, new Colour(250, 150, 30)),
        ["Pearl"] = Pearl,
        ["Crown"] = Crown,
        ["Diamond"] = c => Diamond(c, new Colour(190, 235, 255)),
        ["Star"] = Star,
        ["Wild"] = Wild,
        ["Moon"] = Moon,
    };

    private static readonly Colour skyTop = new(26, 22, 70);
    private static readonly Colour sky = new(14, 12, 42);
    private static readonly Colour rim = new(226, 182, 70);
    private static readonly Colour rimDark = new(150, 108, 30);
    private static readonly Colour ink = new(10, 8, 26);
    private static readonly Vector2 light = Vector2.Normalize(new Vector2(-0.6f, -0.8f));
    private static readonly Varlo.PaintedIcons icons = new(PixelSize, painters, Tile, name => ("StarJewels " + name, "StarJewels " + name + " blur"));

    /// <summary>Whether a picture is painted for <paramref name="name"/>.</summary>
    public static bool Has(string? name) => icons.Has(name);

    /// <summary>The sharp picture named <paramref name="name"/>; null for a name without one.</summary>
    public static Sprite? Sprite(string? name) => icons.Sprite(name);

    /// <summary>The blur picture of <paramref name="name"/>; null for a name without one.</summary>
    public static Sprite? Blur(string? name) => icons.Blur(name);

    /// <summary>An icon with both pictures; a name without pictures gets none, and the log says so.</summary>
    public static SlotIcon Icon(string name, bool useWildSubstitute = true)
    {
        var icon = new SlotIcon(Sprite(name), null, useWildSubstitute) { blurSprite = Blur(name) };
        if (icon.sprite is null)
            Log.Warning($"StarJewelsArt: no picture is painted for the icon '{name}'; its tiles stay empty");
        return icon;
    }

    /// <summary>The whole set in id order; the wild and the scatter stand in for nothing.</summary>
    public static SlotIcon[] Icons() => [.. Names.Select((name, id) => Icon(name, useWildSubstitute: id != WildId && id != MoonId))];

    // A night-sky tile: a gold rim, a darker sky towards the bottom and a few faint stars.
    private static void Tile(IconCanvas c)
    {
        c.RoundRect(0.02f, 0.02f, 0.98f, 0.98f, 0.12f, rimDark);
        c.RoundRect(0.035f, 0.035f, 0.965f, 0.965f, 0.11f, rim);
        c.RoundRect(0.07f, 0.07f, 0.93f, 0.93f, 0.09f, sky);
        c.Fill(p => p.X > 0.07f && p.X < 0.93f && p.Y > 0.07f && p.Y < 0.5f && Vector2.Distance(p, new Vector2(0.5f, 0.07f)) < 0.55f, skyTop with { A = 150 });
        foreach (var (x, y) in new[] { (0.16f, 0.18f), (0.84f, 0.24f), (0.2f, 0.82f), (0.8f, 0.86f), (0.88f, 0.6f) })
            c.Circle(new Vector2(x, y), 0.012f, new Colour(200, 200, 255, 170));
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Colour Shade(Colour colour, float f) =>
        new((byte)Math.Clamp(colour.R * f, 0f, 255f), (byte)Math.Clamp(colour.G * f, 0f, 255f), (byte)Math.Clamp(colour.B * f, 0f, 255f), colour.A);

    private static Colour Lighten(Colour colour, float t) =>
        new((byte)(colour.R + ((255 - colour.R) * t)), (byte)(colour.G + ((255 - colour.G) * t)), (byte)(colour.B + ((255 - colour.B) * t)), colour.A);

    private static Vector2[] Scaled(Vector2[] points, Vector2 centre, float k) => [.. points.Select(p => centre + ((p - centre) * k))];

    private static Vector2[] Ring(Vector2 centre, float rx, float ry, int corners, float startDeg) =>
        [.. Enumerable.Range(0, corners).Select(i =>
        {
            float a = (startDeg + (i * 360f / corners)) * MathF.PI / 180f;
            return centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        })];

    /// <summary>
    /// A cut stone: a dark outline, one facet per edge from the girdle to the table shaded by how it faces the light
    /// from the top left, a lighter table and a glint.
    /// </summary>
    private static void Faceted(IconCanvas c, Vector2[] girdle, Vector2 centre, Colour colour, float table = 0.5f)
    {
        c.Polygon(Scaled(girdle, centre, 1.09f), ink);
        var inner = Scaled(girdle, centre, table);
        for (int i = 0; i < girdle.Length; i++)
        {
            int j = (i + 1) % girdle.Length;
            var mid = ((girdle[i] + girdle[j]) * 0.5f) - centre;
            float facing = mid.LengthSquared() > 0f ? Vector2.Dot(Vector2.Normalize(mid), light) : 0f;
            c.Polygon([girdle[i], girdle[j], inner[j], inner[i]], Shade(colour, 0.78f + (0.4f * facing)));
        }

        c.Polygon(inner, Lighten(colour, 0.28f));
        c.Polygon(Scaled(inner, centre, 0.55f), Lighten(colour, 0.12f));
        Glint(c, centre + ((girdle[0] - centre) * 0.0f) + V(-0.1f, -0.1f), 0.05f);
    }

    private static void Glint(IconCanvas c, Vector2 at, float size)
    {
        var white = new Colour(255, 255, 255, 230);
        c.Polygon([at + V(0f, -size), at + V(size * 0.25f, 0f), at + V(0f, size), at + V(-size * 0.25f, 0f)], white);
        c.Polygon([at + V(-size, 0f), at + V(0f, size * 0.25f), at + V(size, 0f), at + V(0f, -size * 0.25f)], white);
    }

    private static void Cushion(IconCanvas c, Colour colour) => Faceted(c, Ring(V(0.5f, 0.52f), 0.33f, 0.3f, 8, 22.5f), V(0.5f, 0.52f), colour);

    private static void Brilliant(IconCanvas c, Colour colour) => Faceted(c, Ring(V(0.5f, 0.52f), 0.33f, 0.33f, 12, 0f), V(0.5f, 0.52f), colour, 0.55f);

    private static void StepCut(IconCanvas c, Colour colour)
    {
        Vector2[] girdle = [V(0.3f, 0.2f), V(0.7f, 0.2f), V(0.8f, 0.3f), V(0.8f, 0.74f), V(0.7f, 0.84f), V(0.3f, 0.84f), V(0.2f, 0.74f), V(0.2f, 0.3f)];
        Faceted(c, girdle, V(0.5f, 0.52f), colour, 0.72f);
        c.Polygon(Scaled(girdle, V(0.5f, 0.52f), 0.4f), Lighten(colour, 0.4f));
    }

    private static void Trillion(IconCanvas c, Colour colour)
    {
        Vector2[] girdle = [V(0.5f, 0.16f), V(0.62f, 0.22f), V(0.86f, 0.72f), V(0.8f, 0.84f), V(0.2f, 0.84f), V(0.14f, 0.72f), V(0.38f, 0.22f)];
        Faceted(c, girdle, V(0.5f, 0.6f), colour);
    }

    private static void Pear(IconCanvas c, Colour colour)
    {
        var centre = V(0.5f, 0.6f);
        var arc = Enumerable.Range(0, 11).Select(i =>
        {
            float a = (-20f + (i * 22f)) * MathF.PI / 180f;
            return centre + (V(MathF.Cos(a), MathF.Sin(a)) * 0.26f);
        });
        Faceted(c, [V(0.5f, 0.14f), .. arc], centre, colour);
    }

    private static void Diamond(IconCanvas c, Colour colour)
    {
        Vector2[] outline = [V(0.32f, 0.22f), V(0.68f, 0.22f), V(0.86f, 0.4f), V(0.5f, 0.86f), V(0.14f, 0.4f)];
        c.Polygon(Scaled(outline, V(0.5f, 0.5f), 1.08f), ink);
        c.Polygon(outline, Shade(colour, 0.85f));
        // Crown facets across the top, pavilion facets down to the point.
        c.Polygon([V(0.32f, 0.22f), V(0.68f, 0.22f), V(0.6f, 0.4f), V(0.4f, 0.4f)], Lighten(colour, 0.5f));
        c.Polygon([V(0.32f, 0.22f), V(0.4f, 0.4f), V(0.14f, 0.4f)], Lighten(colour, 0.25f));
        c.Polygon([V(0.68f, 0.22f), V(0.86f, 0.4f), V(0.6f, 0.4f)], Shade(colour, 0.75f));
        c.Polygon([V(0.14f, 0.4f), V(0.4f, 0.4f), V(0.5f, 0.86f)], Shade(colour, 0.95f));
        c.Polygon([V(0.4f, 0.4f), V(0.6f, 0.4f), V(0.5f, 0.86f)], Lighten(colour, 0.35f));
        c.Polygon([V(0.6f, 0.4f), V(0.86f, 0.4f), V(0.5f, 0.86f)], Shade(colour, 0.65f));
        Glint(c, V(0.38f, 0.28f), 0.07f);
        Glint(c, V(0.74f, 0.2f), 0.04f);
    }
}
