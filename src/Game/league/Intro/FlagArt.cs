using Engine.Rendering;
using FootballSystem;
using Quarn.Utilities;
using Res = Engine.Resources.Resources;

namespace IntroSelectionSystem;

/// <summary>Draws the nations' flags from the flag designs of "data/flags" into the resources, as "Flags/T_" + code + "_GUI".</summary>
public static class FlagArt
{
    public const string DesignsPath = "data/flags";
    public const int Width = 96;
    public const int Height = 64;

    // Flags drawn ahead on another thread, taken by the next RegisterAll of the same designs.
    private static Drawn? ahead;

    public static string SpritePath(CountryCode code) => "Flags/" + SpriteName(code);

    public static string SpriteName(CountryCode code) => "T_" + code + "_GUI";

    public static void RegisterAll()
    {
        var designs = Res.Load<Dictionary<string, FlagDesign>>(DesignsPath);
        if (designs is null)
            return; // the resources logged it; the catalog then reports each missing flag
        var early = Interlocked.Exchange(ref ahead, null);
        var flags = early is not null && ReferenceEquals(early.Designs, designs) ? early.Flags : DrawAll(designs);
        foreach (var (name, code, flag) in flags)
        {
            if (code is not { } country || flag is null)
            {
                LogChannel.Error("Flags", $"The flag design \"{name}\" in {DesignsPath} names no country or has no colours.");
                continue;
            }

            Res.Register(SpritePath(country), flag);
        }
    }

    /// <summary>
    /// Reads the designs ahead and draws their flags on the calling thread (start-up calls it on another thread), for
    /// the next <see cref="RegisterAll"/> to register when it loads those very designs.
    /// </summary>
    public static void DrawAhead()
    {
        if (Res.Preload<Dictionary<string, FlagDesign>>(DesignsPath) is { } designs)
            Volatile.Write(ref ahead, new Drawn(designs, DrawAll(designs)));
    }

    /// <summary>The flag of <paramref name="design"/>; null when a colour is not a hex colour or there is no stripe.</summary>
    public static Sprite? Draw(string name, FlagDesign design)
    {
        ArgumentNullException.ThrowIfNull(design);
        var stripes = new List<Colour>();
        foreach (string text in design.Stripes)
        {
            if (!Colour.TryParseHex(text, out var stripe))
                return null;
            stripes.Add(stripe);
        }

        Colour disc = default;
        if (stripes.Count == 0 || (design.Disc is not null && !Colour.TryParseHex(design.Disc, out disc)))
            return null;
        float radius = Height * 0.22f;
        return Sprite.Generate(name, Width, Height, (x, y) =>
        {
            if (design.Disc is not null && Square(x - (Width / 2f)) + Square(y - (Height / 2f)) <= radius * radius)
                return disc;
            int index = design.Vertical ? x * stripes.Count / Width : y * stripes.Count / Height;
            return stripes[index];
        });
    }

    private static float Square(float value) => value * value;

    // In the order of the file: the country (null when the name is none) and the flag (null when the design does not draw).
    private static List<(string Name, CountryCode? Code, Sprite? Flag)> DrawAll(Dictionary<string, FlagDesign> designs) =>
        [.. designs.Select(entry => Enum.TryParse<CountryCode>(entry.Key, out var code)
            ? (entry.Key, (CountryCode?)code, Draw(SpriteName(code), entry.Value))
            : (entry.Key, null, null))];

    private sealed record Drawn(Dictionary<string, FlagDesign> Designs, List<(string Name, CountryCode? Code, Sprite? Flag)> Flags);
}
