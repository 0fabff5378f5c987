/*
 * Paints flags from designs and checks single pixels, the reasons given for designs that cannot be
 * drawn, and how far the nations' flags differ. FlagArt.Draw lays down the stripes and then the
 * figures in list order; it returns null for a design in which FlagArt.Problem finds fault. The
 * last test registers all the flags first, then fetches them through NationCatalog and compares
 * them pair by pair.
 */
using Engine.Rendering;
using Engine.Testing;
using IntroSelectionSystem;

namespace Game.Tests.League.Intro;

/// <summary>The nations' flags drawn from their stripes and figures.</summary>
public sealed class FlagArtTests
{
    private const string Red = "#FF0000", White = "#FFFFFF", Blue = "#0000FF";

    /// <summary>
    /// Points are given as shares of the width and height, from the top left corner. Figures are
    /// measured in flag heights, so a sideways offset is divided by 1.5 to become a share of the
    /// width. Weights 1, 2, 1 put the middle stripe between 0.25 and 0.75 of the height: 0.3 is
    /// inside it and 0.2 above it. The upright bar reaches 0.3 from the middle, so 0.75, which is
    /// 0.25 away, is still on it.
    /// </summary>
    public static TheoryData<string, FlagDesign, float, float, string> Points => new()
    {
        { "weighted stripes: the middle one is half the flag", new() { Stripes = [Red, White, Red], Weights = [1, 2, 1] }, 0.5f, 0.3f, White },
        { "weighted stripes: the top quarter", new() { Stripes = [Red, White, Red], Weights = [1, 2, 1] }, 0.5f, 0.2f, Red },
        { "vertical stripes: left to right", new() { Stripes = [Red, White, Blue], Vertical = true }, 0.9f, 0.5f, Blue },
        { "a disc's second half below its line", new() { Stripes = [White], Charges = [new() { Shape = "Disc", Colour = Red, Second = Blue, Size = 0.25f }] }, 0.5f, 0.6f, Blue },
        { "a disc's first half above it", new() { Stripes = [White], Charges = [new() { Shape = "Disc", Colour = Red, Second = Blue, Size = 0.25f }] }, 0.5f, 0.4f, Red },
        { "a crescent's hollow shows the field", new() { Stripes = [Red], Charges = [Crescent] }, 0.5f + (0.06f / 1.5f), 0.5f, Red },
        { "a crescent's horn", new() { Stripes = [Red], Charges = [Crescent] }, 0.5f - (0.22f / 1.5f), 0.5f, White },
        { "a star's middle", new() { Stripes = [Red], Charges = [new() { Shape = "Star", Colour = White, Size = 0.2f }] }, 0.5f, 0.5f, White },
        { "between a star's points", new() { Stripes = [Red], Charges = [new() { Shape = "Star", Colour = White, Size = 0.2f }] }, 0.5f, 0.5f - 0.17f, White },
        { "beside its top point", new() { Stripes = [Red], Charges = [new() { Shape = "Star", Colour = White, Size = 0.2f }] }, 0.5f + (0.06f / 1.5f), 0.5f - 0.17f, Red },
        { "a saltire near a corner", new() { Stripes = [Blue], Charges = [new() { Shape = "Saltire", Colour = White, Size = 0.1f }] }, 0.9f, 0.1f, White },
        { "a cross's arm", new() { Stripes = [Blue], Charges = [new() { Shape = "Cross", Colour = White, Size = 0.1f }] }, 0.1f, 0.5f, White },
        { "a rhombus leaves the corners", new() { Stripes = [Blue], Charges = [new() { Shape = "Rhombus", Colour = White, Inset = 0.1f }] }, 0.15f, 0.2f, Blue },
        { "a bar turned upright", new() { Stripes = [Blue], Charges = [new() { Shape = "Bar", Colour = White, Size = 0.02f, Length = 0.3f, Angle = 90f }] }, 0.5f, 0.75f, White },
        { "a later figure paints over an earlier one", new() { Stripes = [Blue], Charges = [new() { Shape = "Disc", Colour = White, Size = 0.3f }, new() { Shape = "Disc", Colour = Red, Size = 0.1f }] }, 0.5f, 0.5f, Red },
    };

    /// <summary>
    /// The crescent reaches 0.25 from the middle, so 0.22 to the left is painted, while 0.06 to the
    /// right already lies in the hollow. A new object is made on each use, so no two cases share
    /// one.
    /// </summary>
    private static FlagCharge Crescent => new() { Shape = "Crescent", Colour = White, Size = 0.25f, Length = 0.0625f };

    [Theory]
    [MemberData(nameof(Points))]
    public void AFlagIsPaintedFromItsStripesAndFiguresInOrder(string what, FlagDesign design, float x, float y, string expected)
    {
        var flag = FlagArt.Draw("Test", design)!;
        // Pixels are stored row by row, so the index is row × width + column, with both parts cut
        // down to whole numbers. Both x and y must stay below 1: an x of 1 would land in the next
        // row.
        var pixel = flag.Pixels[((int)(y * FlagArt.Height) * FlagArt.Width) + (int)(x * FlagArt.Width)];
        Assert.True(pixel == Colour.Hex(expected), $"{what}: {pixel}");
    }

    /// <summary>
    /// Every case breaks one rule and keeps the rest valid, so the reason found must be the one
    /// expected. A null weight leaves the design without weights; 1 gives a single weight for two
    /// stripes.
    /// </summary>
    [Theory]
    [InlineData("no stripe", "[]", null, "Disc", "no stripe")]
    [InlineData("a stripe colour that is no hex colour", "[\"red\"]", null, "Disc", "\"red\" is not a hex colour")]
    [InlineData("a figure no shape of which is known", "[\"#FF0000\"]", null, "Heart", "\"Heart\" is no figure")]
    [InlineData("fewer weights than stripes", "[\"#FF0000\", \"#FFFFFF\"]", 1f, "Disc", "one positive number a stripe")]
    public void ADesignThatCannotBeDrawnSaysWhy(string what, string stripes, float? weight, string shape, string problem)
    {
        var design = new FlagDesign
        {
            Stripes = Newtonsoft.Json.JsonConvert.DeserializeObject<List<string>>(stripes)!,
            Weights = weight is { } w ? [w] : null,
            Charges = [new() { Shape = shape, Colour = White }],
        };

        Assert.Contains(problem, FlagArt.Problem(design), StringComparison.Ordinal);
        // Draw must agree with Problem and return null for such a design, not throw or paint part
        // of it.
        Assert.True(FlagArt.Draw("Test", design) is null, what);
    }

    [Fact]
    public void EveryNationsFlagDiffersFromEveryOtherAtAGlance()
    {
        using var host = HeadlessHost.Create();
        FlagArt.RegisterAll();
        var flags = NationCatalog.Codes.Select(c => (Code: c, Flag: NationCatalog.GetFlag(c)!)).ToList();

        // Equal sizes are checked first because ShareApart walks both flags with one index, which
        // only makes sense when their pixels line up.
        Assert.All(flags, f => Assert.Equal((FlagArt.Width, FlagArt.Height), (f.Flag.Width, f.Flag.Height)));
        for (int i = 0; i < flags.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a flag with itself.
            for (int j = i + 1; j < flags.Count; j++)
                Assert.True(ShareApart(flags[i].Flag, flags[j].Flag) > 0.05, $"{flags[i].Code} and {flags[j].Code} look alike"); // Turkey and China, both red, differ by their figures: about 9 %
        }
    }

    // The share of the flag where the two differ plainly in colour (red and green are apart, though about as light).
    private static double ShareApart(Sprite a, Sprite b)
    {
        int differing = 0;
        for (int i = 0; i < a.Pixels.Length; i++)
        {
            var (p, q) = (a.Pixels[i], b.Pixels[i]);
            // Adds up the differences of the three channels. Pure red against pure green gives 255
            // + 255 = 510 and counts; a shade 40 apart in each channel gives exactly 120 and does
            // not.
            if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 120)
                differing++;
        }

        // The cast makes this a fraction; dividing whole numbers would give 0 for any two flags
        // that match in even one pixel.
        return differing / (double)a.Pixels.Length;
    }
}
