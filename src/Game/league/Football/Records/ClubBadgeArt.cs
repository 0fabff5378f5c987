using Managers;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace FootballSystem;

/// <summary>
/// The badge of a club without a picture of its own, drawn from its kit colours: an outline, a field pattern and a
/// centre mark. The club's id picks the design, and no two clubs of a league share one.
/// </summary>
public static class ClubBadgeArt
{
    public const string NamePrefix = "ClubBadge_";
    public const int OutlineCount = 5;
    public const int PatternCount = 7;
    public const int MarkCount = 3;

    private const float Inner = 0.84f; // the field's share of the outline; the rest is the rim
    private const float Edge = 0.965f; // a thin dark line outside the rim, so a light rim reads on a light card too
    private const double Distinct = 1.5; // the least contrast between two colours of one badge

    private static readonly Vector2[] star = StarShape.Points(0.44f, 0.18f);

    /// <summary>Every distinct design: each outline with each pattern (5 and 7 have no common factor).</summary>
    public static int DesignCount => OutlineCount * PatternCount;

    /// <summary>The club's badge; null when the club has no kit colours to draw it from.</summary>
    public static Sprite? Draw(Team team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var colours = team.KitColors.Assets.Colors;
        if (colours.Count == 0)
            return null;
        return Draw(NamePrefix + team.Id, DesignOf(team), colours, team.KitColors.NumberColor);
    }

    /// <summary>Whether <paramref name="sprite"/> is a badge this drew rather than a club's own picture.</summary>
    public static bool IsDrawn(Sprite? sprite) => sprite?.Name.StartsWith(NamePrefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// The design of the club, drawn from its id; a club of a league whose design a club before it (by id) already
    /// wears takes the next free one. The league's order changes every season, so it plays no part.
    /// </summary>
    public static int DesignOf(Team team)
    {
        ArgumentNullException.ThrowIfNull(team);
        int own = HashDesign(team.Id);
        var league = ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeagueOfTeam(team.Id);
        if (league is null || league.TeamIds.Count > DesignCount)
            return own;
        var taken = new bool[DesignCount];
        foreach (string id in league.TeamIds.Order(StringComparer.Ordinal))
        {
            int design = HashDesign(id);
            while (taken[design])
                design = (design + 1) % DesignCount;
            if (id == team.Id)
                return design;
            taken[design] = true;
        }

        return own;
    }

    private static int HashDesign(string id) => (int)(StableHash(id) % (uint)DesignCount);

    /// <summary>The badge of design <paramref name="design"/> in the kit colours, the mark and rim in <paramref name="numberColour"/> where it stands out.</summary>
    public static Sprite Draw(string name, int design, IReadOnlyList<Colour> kit, Colour numberColour)
    {
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentOutOfRangeException.ThrowIfZero(kit.Count);
        int outline = design % OutlineCount, pattern = design % PatternCount, mark = design % MarkCount;
        var field = kit[0] with { A = 255 };
        var second = Apart(field);
        foreach (var colour in kit.Skip(1))
        {
            if (SrgbLight.Contrast(colour, field) >= Distinct)
            {
                second = colour with { A = 255 };
                break;
            }
        }

        var trim = Trim(numberColour with { A = 255 }, field, second);
        // A dark rim gets a light edge line and a light rim a dark one, so the badge's outline reads on dark and light cards.
        var edge = SrgbLight.Luminance(trim) < 0.1 ? new Colour(200, 206, 214) : trim.Shade(0.35f);
        return SampledArt.Generate(name, IconArt.Size, IconArt.Size, p =>
        {
            if (!Inside(outline, p))
                return default;
            if (!Inside(outline, p / Edge))
                return edge;
            if (!Inside(outline, p / Inner))
                return trim;
            var q = p / Inner;
            return mark switch
            {
                0 when InStar(q) => trim,
                1 when q.Length() <= 0.36f => q.Length() <= 0.22f ? field : trim,
                _ => Pattern(pattern, q) ? second : field,
            };
        });
    }

    // Whether a point (y down, the badge from -1 to 1) lies inside the outline.
    private static bool Inside(int outline, Vector2 p)
    {
        float x = MathF.Abs(p.X), y = p.Y;
        return outline switch
        {
            0 => p.Length() <= 0.94f,
            1 => y >= -0.86f && x <= 0.8f && (y <= 0.12f || (y - 0.12f) / 0.84f <= 1f - MathF.Pow(x / 0.8f, 1.8f)), // a shield
            2 => MathF.Max(MathF.Abs(y), (x * 0.866f) + (MathF.Abs(y) * 0.5f)) <= 0.84f, // a hexagon
            3 => Vector2.Max(new Vector2(x, MathF.Abs(y)) - new Vector2(0.58f), Vector2.Zero).Length() <= 0.32f, // a rounded square
            _ => (x / 0.9f) + (MathF.Abs(y) / 0.96f) <= 1f, // a lozenge
        };
    }

    // Whether the field's second colour is at the point: halves, stripes, hoops, a sash, a chevron, quarters or a cross.
    private static bool Pattern(int pattern, Vector2 q) => pattern switch
    {
        0 => q.X >= 0f,
        1 => (int)MathF.Floor((q.X + 1f) * 2.5f) % 2 == 1,
        2 => (int)MathF.Floor((q.Y + 1f) * 2f) % 2 == 1,
        3 => MathF.Abs(q.X + q.Y) < 0.38f,
        4 => MathF.Abs(q.Y - ((0.75f * MathF.Abs(q.X)) - 0.15f)) < 0.2f,
        5 => (q.X < 0f) != (q.Y < 0f),
        _ => MathF.Abs(q.X) < 0.2f || MathF.Abs(q.Y) < 0.2f,
    };

    private static bool InStar(Vector2 p) => StarShape.Contains(star, p);

    // The number colour when it stands out from both field colours, else white or ink, whichever stands out more.
    private static Colour Trim(Colour number, Colour field, Colour second)
    {
        double Least(Colour c) => Math.Min(SrgbLight.Contrast(c, field), SrgbLight.Contrast(c, second));
        if (Least(number) >= Distinct)
            return number;
        var ink = new Colour(16, 20, 28);
        return Least(Colour.White) >= Least(ink) ? Colour.White : ink;
    }

    // A shade of the colour far enough from it to be told apart.
    private static Colour Apart(Colour c) => SrgbLight.Luminance(c) > 0.25 ? c.Shade(0.45f) : c.Shade(1.7f);

    // FNV-1a: the same number for the same text in every run, unlike string.GetHashCode.
    private static uint StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }
}
