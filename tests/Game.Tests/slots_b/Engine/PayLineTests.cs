/*
 * Pins how a pay table row is stored, copied, compared, expanded with wilds, given a probability
 * and written as JSON. A row built through the constructor is brought to five entries, with -1 for
 * any icon, while setting line directly keeps the array as given; some tests rely on that to get
 * odd lengths. Machines come from MachineFixtures, with strips short enough to work the figures
 * out by hand. The JSON test also reads the log, so it needs a headless host.
 */
using System.Globalization;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class PayLineTests
{
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, 9, new[] { 3, 3, 3, -1, -1 })] // short rows are filled with any
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, 9, new[] { 1, 2, 3, 4, 5 })] // entries past five are dropped
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 3, new[] { 1, 2, 3, -1, -1 })] // cut to a three-reel machine
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 0, new[] { -1, -1, -1, -1, -1 })] // no reels at all
    public void ARowIsAlwaysFiveEntriesAndCutToTheReels(int[] ids, int reels, int[] expected)
    {
        var row = new PayLine(ids, 10, 0);

        row.SetReelCount(reels);

        Assert.Equal(expected, row.line);
    }

    [Fact]
    public void ACopyKeepsThePayMultiplierButNotTheFreeSpinsMultiplier()
    {
        var source = new PayLine([1, 1, 1], 20, 5) { payMult = 3, freeSpinsMult = 2 };

        var copy = new PayLine(source);

        // The free spins multiplier falls back to 1 while the other three values carry over. The
        // line array is a new one, but the win event is shared between both rows.
        Assert.Equal((20f, 5, 3, 1), (copy.pay, copy.freeSpins, copy.payMult, copy.freeSpinsMult));
        Assert.NotSame(source.line, copy.line);
        Assert.Same(source.winEvent, copy.winEvent);
    }

    [Theory]
    [InlineData(new[] { 1, 2, -1, -1, -1 }, new[] { 1, 2, -1, -1, -1 }, true)]
    [InlineData(new[] { 1, 2, -1, -1, -1 }, new[] { 1, 2, 0, -1, -1 }, false)]
    [InlineData(new[] { 1, 2, -1, -1, -1 }, new[] { 1, 2, -1, -1 }, false)] // lengths differ
    [InlineData(new int[0], new int[0], true)] // two empty lines
    public void RowsAreTheSameOnlyEntryForEntry(int[] a, int[] b, bool same)
    {
        Assert.Equal(same, new PayLine { line = a }.IsSameLine(new PayLine { line = b }, 5));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0.01f)] // 1/10 × 2/10 × 5/10
    [InlineData(new[] { -1, 0, -1 }, 0.2f)] // any counts as certain
    [InlineData(new[] { 3, -1, -1 }, 0f)] // an icon the reel never shows
    public void TheHitProbabilityIsTheProductOfTheReelsShares(int[] ids, float probability)
    {
        // Icon 0 fills 1, 2 and 5 of the ten stops on the three reels, and icon 3 is on none of
        // them.
        var machine = MachineFixtures.Machine([Strip(1), Strip(2), Strip(5)]);
        var row = new PayLine(ids, 50, 0);

        Assert.Equal(probability, row.GetHitProbability(machine), 5);
        // The share is in percent of a line bet: 0.01 × 100 × a pay of 50 gives 50.
        Assert.Equal(probability * 100 * 50, row.GetPayoutShare(machine), 3);
    }

    [Fact]
    public void ARowShorterThanTheReelsNeverHits()
    {
        var machine = MachineFixtures.Machine([Strip(1), Strip(2), Strip(5)]);

        // The initializer skips the filling to five, so the third reel has no entry, and that
        // counts as a miss, not as any.
        Assert.Equal(0, new PayLine { line = [0, 0] }.GetHitProbability(machine));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, -1, -1 }, false, "0,1,W|0,W,2|0,W,W")] // the first symbol never gives way
    [InlineData(new[] { 0, 1, 2, -1, -1 }, true, "0,1,W|0,W,2|0,W,W|W,1,2|W,1,W|W,W,2")] // never all three
    [InlineData(new[] { 0, 3, 2, -1, -1 }, false, "0,W,W")] // a wild already there stays and is not counted
    [InlineData(new[] { 0, -2, 2, -5, -1 }, false, "0,-2,W,-5")] // every negative id is any, never an icon
    [InlineData(new[] { 0, 4, 2, -1, -1 }, false, "0,4,W")] // the scatter takes no wild
    [InlineData(new[] { 0, 1, 2, 1, 2 }, false, "")] // one reel: only the first symbol is on the machine
    public void WildVariantsStandInForSubstitutableSymbols(int[] ids, bool onFirst, string expected)
    {
        // The row with no expected variants is the one-reel case, so the empty text also picks the
        // reel count.
        int reels = expected.Length == 0 ? 1 : 5;
        // The strips' content plays no part here; their number sets the reels. Icon 3 is the wild
        // and icon 4 the scatter.
        var machine = MachineFixtures.Machine([.. Enumerable.Repeat<int[]>([0], reels)], new() { [3] = SlotIconInfo.WildRole, [4] = SlotIconInfo.ScatterRole }, icons: 5);
        machine.wildOnFirstSymbol = onFirst;

        var variants = new PayLine(ids, 10, 0).GetWildVariants(machine);

        // Drops trailing -1 entries and writes the wild as W, so 0,1,3,-1,-1 reads "0,1,W". Other
        // negative ids and any -1 further in stay visible.
        string Text(PayLine v) => string.Join(",", v.line.Reverse().SkipWhile(id => id == -1).Reverse().Select(id => id == 3 ? "W" : id.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(expected, string.Join("|", variants.Select(Text)));
    }

    [Fact]
    public void IconNamesSayAnyAndFailedWhereThereIsNoName()
    {
        // Id 1 has a null name and id 7 lies past the end of the names; both give "failed" in the
        // list and an empty entry in the sprite text.
        var row = new PayLine([0, -1, 1, 7], 10, 0);

        Assert.Equal(["Ruby", "any", "failed", "failed"], row.GetIconNames(["Ruby", null], 4)!);
        Assert.Equal("Ruby;any;;;", row.GetSpriteNamesText(["Ruby", null], 4));
    }

    [Theory]
    [InlineData("", 1)] // no text keeps the table
    [InlineData("{\"list\": []}", 1)] // nor does a text without lines
    [InlineData("{\"list\": [", 1)] // nor a broken one
    [InlineData("{\"list\": [{\"line\": [2, 2, 2], \"pay\": 4.5, \"freeSpins\": 3}, {\"line\": [1]}]}", 2)]
    public void APayTableTextReplacesTheTableOnlyWhenItHoldsLines(string json, int count)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        List<PayLine> table = [new([0, 0, 0], 10, 0)];

        var loaded = PayTableJson.Load(json, table);

        Assert.Equal(count, loaded.Count);
        // The old table is logged in all four cases, including those where the text is rejected.
        Assert.True(host.LogLines.Contains("old paytable json: {\"list\":[{\"line\":[0,0,0,-1,-1],\"pay\":10.0"));
        // The fallback table is empty, so a written text that could not be read back would give no
        // rows and fail the comparison.
        var again = PayTableJson.Load(PayTableJson.Write(loaded), []);
        // Lines are joined to text because arrays inside tuples would be compared by reference.
        Assert.Equal(loaded.Select(l => (string.Join(",", l.line), l.pay, l.freeSpins)), again.Select(l => (string.Join(",", l.line), l.pay, l.freeSpins)));
    }

    /// <summary>
    /// Ten stops, the first ones icon 0 and the rest icon 1, so the argument is the icon's share in
    /// tenths.
    /// </summary>
    private static int[] Strip(int zeros) => [.. Enumerable.Range(0, 10).Select(i => i < zeros ? 0 : 1)];
}
