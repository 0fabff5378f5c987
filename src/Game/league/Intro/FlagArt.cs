using FootballSystem;
using UI.Sprites;
using Res = Engine.Resources.Resources;

namespace IntroSelectionSystem;

/// <summary>Draws the nations' flags from the flag designs of "data/flags" (stripes and figures) into the resources, as "Flags/T_" + code + "_GUI".</summary>
public static class FlagArt
{
    public const string DesignsPath = "data/flags";
    // The size the onboarding's flag tiles show them at, so they are not stretched.
    public const int Width = 150;
    public const int Height = 100;

    public static string SpritePath(CountryCode code) => "Flags/" + SpriteName(code);

    public static string SpriteName(CountryCode code) => "T_" + code + "_GUI";

    public static void RegisterAll()
    {
        var designs = Res.Load<Dictionary<string, FlagDesign>>(DesignsPath);
        if (designs is null)
            return; // the resources logged it; the catalog then reports each missing flag
        // Drawn ahead on another thread, and taken only when drawn from the very designs this load was given.
        var flags = PreloadCache.TryTake<Drawn?>(DesignsPath, out var early) && early is not null && ReferenceEquals(early.Designs, designs)
            ? early.Flags
            : DrawAll(designs);
        foreach (var (name, code, flag) in flags)
        {
            if (code is not { } country || flag is null)
            {
                string why = code is null ? "it names no country." : Problem(designs[name]) ?? "";
                LogChannel.Error("Flags", $"The flag design \"{name}\" in {DesignsPath} is not drawn: {why}");
                continue;
            }

            Res.Register(SpritePath(country), flag);
        }
    }

    /// <summary>
    /// Reads the designs ahead and draws their flags on the calling thread (start-up calls it on another thread), for
    /// the next <see cref="RegisterAll"/> to register when it loads those very designs.
    /// </summary>
    public static void DrawAhead() =>
        PreloadCache.Read(DesignsPath, static () => Res.Preload<Dictionary<string, FlagDesign>>(DesignsPath) is { } designs ? new Drawn(designs, DrawAll(designs)) : null);

    /// <summary>The flag of <paramref name="design"/>; null when the design has a <see cref="Problem"/>.</summary>
    public static Sprite? Draw(string name, FlagDesign design)
    {
        if (Painter(design) is not { } paint)
            return null;
        const float Aspect = Width / (float)Height;
        return SampledArt.Generate(name, Width, Height, p =>
        {
            // In heights: x from 0 at the hoist to the aspect at the fly, y from 0 at the top to 1.
            var q = new Vector2((p.X + Aspect) / 2f, (p.Y + 1f) / 2f);
            var colour = paint(q);
            // A hairline frame, so a white field still has an edge on a light tile.
            float inside = MathF.Min(MathF.Min(q.X, Aspect - q.X), MathF.Min(q.Y, 1f - q.Y)) * Height;
            return inside < 1f ? colour.Shade(0.72f) : colour;
        });
    }

    /// <summary>
    /// The colour of <paramref name="design"/> at a point in heights (x from 0 at the hoist to <see cref="Width"/> /
    /// <see cref="Height"/> at the fly, y from 0 at the top to 1); null when the design has a <see cref="Problem"/>.
    /// </summary>
    public static Func<Vector2, Colour>? Painter(FlagDesign design)
    {
        ArgumentNullException.ThrowIfNull(design);
        if (Problem(design) is not null)
            return null;
        var stripes = design.Stripes.Select(Colour.Hex).ToList();
        var bounds = StripeBounds(design);
        const float Aspect = Width / (float)Height;
        var charges = design.Disc is null ? design.Charges : [new FlagCharge { Shape = "Disc", Colour = design.Disc, Size = 0.22f }, .. design.Charges];
        var figures = charges.Select(c => new FlagFigure(c, Aspect)).ToArray();
        var paints = charges.Select(c => Colour.Hex(c.Colour)).ToArray();
        var seconds = charges.Select(c => c.Second is null ? Colour.Hex(c.Colour) : Colour.Hex(c.Second)).ToArray();
        return q =>
        {
            float along = design.Vertical ? q.X / Aspect : q.Y;
            int stripe = 0;
            while (stripe < bounds.Length - 1 && along >= bounds[stripe])
                stripe++;
            var colour = stripes[stripe];
            for (int i = 0; i < figures.Length; i++)
            {
                if (figures[i].Covers(q, out bool secondHalf))
                    colour = secondHalf ? seconds[i] : paints[i];
            }

            return colour;
        };
    }

    /// <summary>What keeps <paramref name="design"/> from being drawn (no stripe, a colour that is not hex, an unknown figure); null when nothing does.</summary>
    public static string? Problem(FlagDesign design)
    {
        ArgumentNullException.ThrowIfNull(design);
        if (design.Stripes.Count == 0)
            return "The flag has no stripe.";
        if (design.Weights is { } weights && (weights.Count != design.Stripes.Count || weights.Any(w => !(w > 0f))))
            return "The flag's weights are not one positive number a stripe.";
        var colours = design.Stripes.Concat(design.Disc is null ? [] : [design.Disc])
            .Concat(design.Charges.SelectMany(c => c.Second is null ? [c.Colour] : new[] { c.Colour, c.Second }));
        if (colours.FirstOrDefault(c => !Colour.TryParseHex(c, out _)) is { } bad)
            return $"\"{bad}\" is not a hex colour.";
        return design.Charges.FirstOrDefault(c => !FlagFigure.Shapes.Contains(c.Shape)) is { } unknown
            ? $"\"{unknown.Shape}\" is no figure; the figures are {string.Join(", ", FlagFigure.Shapes)}."
            : null;
    }

    // Where each stripe ends, as a share of the flag across its stripes.
    private static float[] StripeBounds(FlagDesign design)
    {
        var weights = design.Weights ?? [.. design.Stripes.Select(_ => 1f)];
        float total = weights.Sum(), sum = 0f;
        return [.. weights.Select(w => (sum += w) / total)];
    }

    // In the order of the file: the country (null when the name is none) and the flag (null when the design does not draw).
    private static List<(string Name, CountryCode? Code, Sprite? Flag)> DrawAll(Dictionary<string, FlagDesign> designs) =>
        [.. designs.Select(entry => Enum.TryParse<CountryCode>(entry.Key, out var code)
            ? (entry.Key, (CountryCode?)code, Draw(SpriteName(code), entry.Value))
            : (entry.Key, null, null))];

    private sealed record Drawn(Dictionary<string, FlagDesign> Designs, List<(string Name, CountryCode? Code, Sprite? Flag)> Flags);
}
