/*
 * Checks the betting spots of both wheels, mostly on the layout that RouletteLayout.Load reads
 * under a headless host. The tests count spots and returns over whole wheels, look single spots up
 * by id, compare colours and parity with the numbers 1-36, and measure inside bets as blocks of
 * the grid. Two more feed in bad spots or bad JSON and read the host's log for the reason. The
 * last checks the order in which a block lists its splits and corners.
 */
using Casino;
using Engine.Resources;
using Engine.Testing;

namespace Game.Tests.Casino.Roulette;

public sealed class RouletteLayoutTests
{
    private static RouletteWheel WheelNamed(string name) => name == "European" ? RouletteWheel.European : RouletteWheel.American;

    private static RouletteLayout Shipped(string wheel)
    {
        // The host is only needed while the layout loads; it is disposed on return, and the tests
        // go on using the layout without it.
        using var host = HeadlessHost.Create();
        return RouletteLayout.Load(WheelNamed(wheel));
    }

    // Kind, spots of that kind on the layout, the return of a winning unit stake, and how many of those spots cover a
    // number 1-36 and a zero (either zero). One unit on any spot returns 36 over all pockets (35 on the five-number bet),
    // which is the house edge: 1/37 on the single-zero wheel, 2/38 on the double zero (3/38 on the five-number bet).
    [Theory]
    [InlineData("European", RouletteBetKind.Straight, 37, 36, 1, 1)]
    [InlineData("European", RouletteBetKind.Split, 60, 18, null, 3)]
    [InlineData("European", RouletteBetKind.Street, 14, 12, null, 2)]
    [InlineData("European", RouletteBetKind.Corner, 23, 9, null, 1)]
    [InlineData("European", RouletteBetKind.DoubleStreet, 11, 6, null, 0)]
    [InlineData("European", RouletteBetKind.Dozen, 3, 3, 1, 0)]
    [InlineData("European", RouletteBetKind.Row, 3, 3, 1, 0)]
    [InlineData("European", RouletteBetKind.Low, 1, 2, null, 0)]
    [InlineData("European", RouletteBetKind.High, 1, 2, null, 0)]
    [InlineData("European", RouletteBetKind.Even, 1, 2, null, 0)]
    [InlineData("European", RouletteBetKind.Odd, 1, 2, null, 0)]
    [InlineData("European", RouletteBetKind.Red, 1, 2, null, 0)]
    [InlineData("European", RouletteBetKind.Black, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.Straight, 38, 36, 1, 1)]
    [InlineData("American", RouletteBetKind.Split, 60, 18, null, 2)]
    [InlineData("American", RouletteBetKind.Street, 15, 12, null, 2)]
    [InlineData("American", RouletteBetKind.Corner, 22, 9, null, 0)]
    [InlineData("American", RouletteBetKind.FiveNumber, 1, 7, null, 1)]
    [InlineData("American", RouletteBetKind.DoubleStreet, 11, 6, null, 0)]
    [InlineData("American", RouletteBetKind.Dozen, 3, 3, 1, 0)]
    [InlineData("American", RouletteBetKind.Row, 3, 3, 1, 0)]
    [InlineData("American", RouletteBetKind.Low, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.High, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.Even, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.Odd, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.Red, 1, 2, null, 0)]
    [InlineData("American", RouletteBetKind.Black, 1, 2, null, 0)]
    public void EverySpotOfAKindPaysItsMultipleOnTheNumbersItCoversOverEveryPocket(
        string wheelName, RouletteBetKind kind, int spotCount, int multiplier, int? coverPerNumber, int coverOfAZero)
    {
        var layout = Shipped(wheelName);
        var spots = layout.Spots.Where(s => s.Kind == kind).ToList();

        // The counts follow from the grid. Splits: 12 * 2 within rows plus 11 * 3 between rows
        // make 57, and 3 more touch a zero. On the double-zero wheel one of those 3 is 0-00, which
        // counts for both zeros, so each zero has two splits where the single zero has three.
        Assert.Equal(spotCount, spots.Count);
        foreach (var spot in spots)
        {
            // One unit is staked on the spot for each pocket in turn, so the list holds what the
            // spot returns over one full round of the wheel.
            var returns = layout.Wheel.PocketOrder.Select(p => spot.Return(1f, p)).ToList();
            Assert.All(returns, r => Assert.True(r == 0f || r == multiplier, $"{spot} returns {r}"));
            // The sum is the numbers covered times the multiple: a split gives 2 * 18 = 36, a
            // corner 4 * 9 = 36, and the five-number bet 5 * 7 = 35. A spot with a number too many
            // or too few fails here even if its multiple is right.
            Assert.Equal(kind == RouletteBetKind.FiveNumber ? 35f : 36f, returns.Sum());
        }

        // Coverage is counted per pocket to catch gaps and overlaps that the totals hide. A null
        // expectation skips 1-36 where the count differs by number, as with Low, which covers 1-18
        // but not 19-36; the zeros are checked for every kind.
        foreach (int pocket in layout.Wheel.PocketOrder)
        {
            int covering = spots.Count(s => s.Covers(pocket));
            if (pocket is 0 or RouletteWheel.DoubleZero)
                Assert.Equal(coverOfAZero, covering);
            else if (coverPerNumber is { } expected)
                Assert.Equal(expected, covering);
        }
    }

    // Stake 10 on one spot, the ball in one pocket: the table's return, stake included.
    [Theory]
    [InlineData("European", "Straight:17", 17, 360)]
    [InlineData("American", "Straight:17", 17, 360)]
    [InlineData("American", "Straight:00", 37, 360)]
    [InlineData("American", "Straight:0", 37, 0)]
    [InlineData("European", "Split:0-1", 0, 180)]
    [InlineData("American", "Split:0-00", 37, 180)]
    [InlineData("European", "Split:2-5", 5, 180)]
    [InlineData("European", "Street:34-35-36", 35, 120)]
    [InlineData("American", "Street:0-00-2", 2, 120)]
    [InlineData("European", "Corner:0-1-2-3", 0, 90)]
    [InlineData("European", "Corner:1-2-4-5", 5, 90)]
    [InlineData("European", "Corner:1-2-4-5", 3, 0)]
    [InlineData("American", "FiveNumber:0-00-1-2-3", 37, 70)]
    [InlineData("European", "DoubleStreet:31-32-33-34-35-36", 36, 60)]
    [InlineData("European", "Dozen:13-14-15-16-17-18-19-20-21-22-23-24", 13, 30)]
    [InlineData("American", "Row:1-4-7-10-13-16-19-22-25-28-31-34", 34, 30)]
    [InlineData("American", "Row:1-4-7-10-13-16-19-22-25-28-31-34", 35, 0)]
    [InlineData("European", "Low:1-2-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18", 18, 20)]
    [InlineData("European", "Low:1-2-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18", 0, 0)]
    [InlineData("American", "High:19-20-21-22-23-24-25-26-27-28-29-30-31-32-33-34-35-36", 19, 20)]
    [InlineData("American", "Even:2-4-6-8-10-12-14-16-18-20-22-24-26-28-30-32-34-36", 37, 0)]
    [InlineData("European", "Even:2-4-6-8-10-12-14-16-18-20-22-24-26-28-30-32-34-36", 0, 0)]
    [InlineData("European", "Odd:1-3-5-7-9-11-13-15-17-19-21-23-25-27-29-31-33-35", 35, 20)]
    public void AStakeOnASpotReturnsItsMultipleOnlyWhenTheBallLandsOnACoveredNumber(string wheelName, string spotId, int result, float expected)
    {
        // An id is the kind, a colon and the numbers joined by dashes, with the double zero
        // written 00 although its pocket number is 37. Find has to match the id exactly, so a case
        // also fails if the layout lists the spot under other numbers.
        var spot = Shipped(wheelName).Find(spotId);

        Assert.NotNull(spot);
        Assert.Equal(expected, spot.Return(10f, result));
    }

    [Theory]
    [InlineData("European")]
    [InlineData("American")]
    public void TheColourSpotsHoldTheNumbersOfTheirColourAndTheParitySpotsTheirParity(string wheelName)
    {
        var layout = Shipped(wheelName);
        // Single makes the test fail unless the layout has exactly one spot of the kind. The
        // numbers are sorted because the comparisons below go by sequence, and the expected lists
        // rise from 1 to 36.
        int[] Numbers(RouletteBetKind kind) => [.. layout.Spots.Single(s => s.Kind == kind).Numbers.Order()];
        var inside = Enumerable.Range(1, 36).ToList();

        Assert.Equal(inside.Where(n => RouletteWheel.Colour(n) == PocketColour.Red), Numbers(RouletteBetKind.Red));
        Assert.Equal(inside.Where(n => RouletteWheel.Colour(n) == PocketColour.Black), Numbers(RouletteBetKind.Black));
        // The expected numbers start at 1, so an Even spot that held 0 would fail here although 0
        // % 2 is 0.
        Assert.Equal(inside.Where(n => n % 2 == 0), Numbers(RouletteBetKind.Even));
        Assert.Equal(inside.Where(n => n % 2 == 1), Numbers(RouletteBetKind.Odd));
    }

    [Fact]
    public void ASpotOffTheWheelOrRepeatedIsLeftOut()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        // One spot survives out of four: the first 7. The split with the double zero names a
        // pocket this wheel lacks, the second 7 repeats an id, and 4-4 repeats a number within one
        // spot.
        var layout = new RouletteLayout(RouletteWheel.European,
        [
            new RouletteSpot(RouletteBetKind.Straight, [7]),
            new RouletteSpot(RouletteBetKind.Split, [0, RouletteWheel.DoubleZero]),
            new RouletteSpot(RouletteBetKind.Straight, [7]),
            new RouletteSpot(RouletteBetKind.Split, [4, 4]),
        ]);

        Assert.Equal(["Straight:7"], layout.Spots.Select(s => s.Id));
        Assert.True(host.LogLines.Contains("'Split:0-00' covers numbers the European wheel lacks"));
        Assert.True(host.LogLines.Contains("'Straight:7' appears twice"));
    }

    /// <summary>
    /// The three cases fail at different stages: JSON cut off before its closing brackets, valid
    /// JSON that has only the other wheel, and a bet kind that does not exist. Each must give an
    /// empty layout instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{ \"European\": [ {\"Kind\": \"Straight\", \"Numbers\": [1]} ", "could not be read")]
    [InlineData("{ \"European\": [ {\"Kind\": \"Straight\", \"Numbers\": [1]} ] }", "no layout for the American wheel")]
    [InlineData("{ \"American\": [ {\"Kind\": \"Lucky\", \"Numbers\": [1]} ] }", "could not be read")]
    public void AnUnreadableLayoutLeavesTheTableWithoutSpotsAndSaysWhy(string json, string logged)
    {
        using var host = HeadlessHost.Create(rethrow: false);
        // The text is registered under the path that Load reads, so it has to be in place before
        // the call below.
        Resources.Register(RouletteLayout.ResourcePath, json);

        Assert.Empty(RouletteLayout.Load(RouletteWheel.American).Spots);
        Assert.True(host.LogLines.Contains(logged));
    }

    [Theory]
    [InlineData("European")]
    [InlineData("American")]
    public void TheInsideSpotsOfTheGridJoinNeighbouringNumbers(string wheelName)
    {
        // Numbers 1-36 lie in twelve rows of three: row (n - 1) / 3, column (n - 1) % 3.
        static (int Row, int Column) Cell(int n) => ((n - 1) / 3, (n - 1) % 3);
        var layout = Shipped(wheelName);

        // Spots with a zero are skipped because the cell formula only fits 1-36: 0 would land in
        // column -1 and 37 in a thirteenth row.
        foreach (var spot in layout.Spots.Where(s => !s.Numbers.Any(n => n is 0 or RouletteWheel.DoubleZero)))
        {
            var cells = spot.Numbers.Select(Cell).ToList();
            // The spread of rows and columns gives the box around the spot. Corner 1-2-4-5 spans
            // rows 0-1 and columns 0-1, so it measures 2 by 2.
            int rows = cells.Max(c => c.Row) - cells.Min(c => c.Row) + 1;
            int columns = cells.Max(c => c.Column) - cells.Min(c => c.Column) + 1;
            (int, int)? block = spot.Kind switch
            {
                RouletteBetKind.Split => rows == 1 ? (1, 2) : (2, 1),
                RouletteBetKind.Street => (1, 3),
                RouletteBetKind.Corner => (2, 2),
                RouletteBetKind.DoubleStreet => (2, 3),
                _ => null,
            };
            // The size alone is not enough: the distinct cells must also fill the box. A split of
            // 3-4 fails on size, since it spans two rows and three columns. Straights and outside
            // bets have no block and pass unchecked.
            if (block is { } expected)
                Assert.True((rows, columns) == expected && cells.Distinct().Count() == rows * columns, $"{spot} is not a {expected} block of the grid");
        }
    }

    [Theory]
    [InlineData(7, "3-6 2-5 1-4 6-5 5-4 5-6-8-9 4-5-7-8")]
    [InlineData(5, "3-6 2-5 1-4 6-5 5-4")]
    public void ASpotBlockFillsItsSplitsThenItsCorners(int spotCount, string expected)
    {
        // Both lists start from the same block: five splits, then two corners. Asking for 5
        // therefore ends before the corners. The joined text fixes the order of the spots and of
        // the numbers inside each one.
        var numbers = RouletteSpotBlock.Numbers(1, spotCount);

        Assert.Equal(expected, string.Join(' ', numbers.Select(n => string.Join('-', n))));
    }
}
