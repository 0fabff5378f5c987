using IntroSelectionSystem;
using UI.Sprites;
using FootballLeague = FootballSystem.Database.League;
using Res = Engine.Resources.Resources;

namespace FootballSystem;

/// <summary>
/// The badge of a league without a picture of its own: a round badge whose field shows its country's flag and whose
/// rim and medal at the foot show its level, gold with one star for the top division, silver with two for the second,
/// bronze with three for the third, steel below.
/// </summary>
public static class LeagueBadgeArt
{
    public const string NamePrefix = "LeagueBadge_";

    private const float Outer = 0.94f;
    private const float Rim = 0.84f; // the metal rim's inner edge; the flag lies inside it
    private const float Medal = 0.32f;
    private const float Line = 0.035f; // the dark line around the rim and the medal
    private static readonly Vector2 medalCentre = new(0f, 0.46f);

    private static readonly Colour ink = new(22, 26, 34);
    private static readonly Colour[] metals = [new(232, 186, 58), new(196, 202, 210), new(196, 124, 70)];
    private static readonly Colour steel = new(120, 132, 148);
    private static readonly Vector2[] star = StarShape.Points(1f, 0.42f);

    /// <summary>The league's badge; null when its country has no flag design to draw it from.</summary>
    public static Sprite? Draw(FootballLeague league)
    {
        ArgumentNullException.ThrowIfNull(league);
        var designs = Res.Load<Dictionary<string, FlagDesign>>(FlagArt.DesignsPath);
        if (designs?.GetValueOrDefault(league.Country.ToString()) is not { } design || FlagArt.Painter(design) is not { } flag)
            return null;
        return Draw(NamePrefix + league.Id, flag, league.Order);
    }

    /// <summary>Whether <paramref name="sprite"/> is a badge this drew rather than a league's own picture.</summary>
    public static bool IsDrawn(Sprite? sprite) => sprite?.Name.StartsWith(NamePrefix, StringComparison.Ordinal) == true;

    /// <summary>The metal of a level: gold, silver and bronze for the first three, steel below (and for a level below 1).</summary>
    public static Colour MetalOf(int order) => order is >= 1 and <= 3 ? metals[order - 1] : steel;

    /// <summary>The stars of a level: one for each of the first three, none below.</summary>
    public static int StarsOf(int order) => order is >= 1 and <= 3 ? order : 0;

    /// <summary>The badge of <paramref name="flag"/> (a flag's painter in heights) at level <paramref name="order"/>.</summary>
    public static Sprite Draw(string name, Func<Vector2, Colour> flag, int order)
    {
        ArgumentNullException.ThrowIfNull(flag);
        var metal = MetalOf(order);
        var spots = StarSpots(StarsOf(order));
        const float Aspect = FlagArt.Width / (float)FlagArt.Height;
        return SampledArt.Generate(name, IconArt.Size, IconArt.Size, p =>
        {
            float r = p.Length(), m = (p - medalCentre).Length();
            if (r > Outer)
                return default;
            if (r > Outer - Line || (r > Rim - Line && r <= Rim) || (m > Medal && m <= Medal + Line && r <= Rim))
                return ink;
            if (r > Rim)
                return metal;
            if (m > Medal)
                return flag(new Vector2((p.X / Rim + 1f) / 2f * Aspect, (p.Y / Rim + 1f) / 2f)); // the whole flag, squeezed into the round
            foreach (var (centre, size) in spots)
            {
                if (StarShape.Contains(star, (p - medalCentre - centre) / size))
                    return ink;
            }

            return metal;
        });
    }

    // Where the medal's stars stand and how big: one in the middle, two side by side, three in a triangle.
    private static (Vector2 Centre, float Size)[] StarSpots(int count) => count switch
    {
        1 => [(Vector2.Zero, 0.22f)],
        2 => [(new Vector2(-0.13f, 0f), 0.13f), (new Vector2(0.13f, 0f), 0.13f)],
        3 => [(new Vector2(0f, -0.11f), 0.11f), (new Vector2(-0.13f, 0.1f), 0.11f), (new Vector2(0.13f, 0.1f), 0.11f)],
        _ => [],
    };
}
