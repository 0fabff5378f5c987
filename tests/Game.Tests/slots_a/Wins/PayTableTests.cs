/*
 * Checks pay rows on their own and inside the machine's full pay table: their expansion into wild
 * variants, hit probability and payout share, JSON shape, and the texts that name their symbols.
 * The machines come from WinFixtures, changed through its callback where a test needs it, and no
 * game loop runs. A row's line holds icon ids, with a negative entry standing for any symbol. The
 * expected variants come in the binary counting order that the RadixCounter test pins down.
 */
using Engine.Rendering;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Wins;

public sealed class PayTableTests
{
    /// <summary>
    /// Each case gives whether the wild may take the first position, the number of reels, the row's
    /// line and the expected variants in order. With B and C replaceable, the counts 01, 10 and 11
    /// give A B W, A W C and A W W.
    /// </summary>
    public static TheoryData<bool, int, int[], int[][]> WildCases => new()
    {
        // the first symbol stays; the two others are replaced in counter order
        { false, 3, [A, B, C, -1, -1], [[A, B, W, -1, -1], [A, W, C, -1, -1], [A, W, W, -1, -1]] },
        // with the first position allowed every symbol may go, but never all three at once
        { true, 3, [A, B, C, -1, -1], [[A, B, W, -1, -1], [A, W, C, -1, -1], [A, W, W, -1, -1], [W, B, C, -1, -1], [W, B, W, -1, -1], [W, W, C, -1, -1]] },
        // a wild already in the row and an icon the wild may not replace are never positions
        { false, 4, [A, W, E, B, -1], [[A, W, E, W, -1]] },
        // every negative entry is "any", so -2 indexes nothing and is not counted as the first symbol
        { false, 3, [-2, A, B, -1, -1], [[-2, A, W, -1, -1]] },
        // a row of any symbol has nothing to replace
        { true, 5, [-1, -1, -1, -1, -1], [] },
    };

    [Theory]
    [MemberData(nameof(WildCases))]
    public void WildVariantsReplaceOnlySubstitutableSymbols(bool firstPosition, int reels, int[] line, int[][] expected)
    {
        var machine = Machine(m =>
        {
            m.useWildInFirstPosition = firstPosition;
            m.strips = [.. m.strips.Take(reels)];
        });
        var row = new PayLine(line, 4, 0) { payMult = 2, freeSpinsMult = 3 };
        // Gives the event a handler; the check below compares references, so a variant has to
        // share the row's event object, not hold a copy of it.
        row.LineEvent.Add(() => { });

        var variants = row.GetWildLines(machine);

        Assert.Equal(expected, variants.Select(v => v.line));
        Assert.All(variants, v =>
        {
            Assert.Equal(4, v.pay);
            Assert.Equal(2, v.payMult);
            Assert.Equal(1, v.freeSpinsMult); // a copy never takes the free-spins multiplier
            Assert.Same(row.LineEvent, v.LineEvent);
        });
    }

    [Fact]
    public void TheSearchedTableFollowsEachRowByItsVariantsAndClampsShortRows()
    {
        var machine = Machine(m =>
        {
            m.strips = [.. m.strips.Take(3)];
            // Four As are cut to the three reels and the lone B is padded with -1. The A row then
            // brings three variants, while B stands first and brings none: 1 + 3 + 1 = 5 rows.
            m.payTable = new([Row(2, A, A, A, A), Row(1, B)]);
        });

        var full = machine.BuildPayTableFull();

        Assert.Equal(
            [[A, A, A, -1, -1], [A, A, W, -1, -1], [A, W, A, -1, -1], [A, W, W, -1, -1], [B, -1, -1, -1, -1]],
            full.Select(r => r.line));
    }

    [Fact]
    public void LineProbabilityIsTheProductOfEachReelsShare()
    {
        var machine = Machine(m => m.strips =
        [
            new([A, A, B, C]), new([A, B, B, B]), new([C, C, C, A]),
            new([A, B, C, D]), new([A, B, C, D]),
        ]);

        // Reel 0 has A on 2 of 4 stops and reel 1 has B on 3 of 4; the -1 entries leave the
        // product alone, so it is 0.5 x 0.75 = 0.375.
        Assert.Equal(0.5f * 0.75f, new PayLine([A, B, -1, -1, -1], 0, 0).GetProbability(machine), 6);
        Assert.Equal(0.5f * 0.25f * 0.25f * 0.25f * 0.25f, new PayLine([A, A, A, A, A], 0, 0).GetProbability(machine), 6);
        Assert.Equal(100 * 8 * 0.5f * 0.25f * 0.75f, new PayLine([A, A, C, -1, -1], 8, 0).GetPayoutPercent(machine), 4);
        // a row of five entries cannot describe a sixth reel
        Assert.Equal(0, new PayLine([A, -1, -1, -1, -1], 0, 0).GetProbability(Machine(m => m.strips.Add(new([A])))));
    }

    [Fact]
    public void TheJsonTextKeepsTheRowsFieldsInOrderAndShortLinesComeBackNormalized()
    {
        var table = new JsonList<PayLine>([new PayLine([A, B, C, D, E], 5, 10) { reservedFlag = true, payMult = 2 }]);

        var text = JsonConvert.SerializeObject(table);
        var read = JsonConvert.DeserializeObject<JsonList<PayLine>>("""{"list":[{"line":[1,2,3],"pay":2.5}]}""")!;
        read.list[0].ClampToReels(5);

        Assert.Equal(["line", "pay", "freeSpins", "reservedFlag", "payMult", "freeSpinsMult"],
            ((JObject)JObject.Parse(text)["list"]![0]!).Properties().Select(p => p.Name));
        Assert.True(JsonConvert.DeserializeObject<JsonList<PayLine>>(text)!.list[0].reservedFlag);
        Assert.Equal([1, 2, 3, -1, -1], read.list[0].line);
        Assert.Equal(2.5f, read.list[0].pay);
    }

    [Fact]
    public void NamesTextSeparatesEveryEntryButTheFifth()
    {
        var row = new PayLine([A, -1, B, C, D], 0, 0);
        var icons = Machine().Icons;
        Sprite[] sprites = [.. icons.Select(i => new Sprite(i.Name, 1, 1, [default]))];

        // With three names asked for, the fifth entry is not reached and the text ends in a
        // separator.
        Assert.Equal("A;any;B;", row.GetNamesText(sprites, 3));
        Assert.Equal("A;any;B;C;D", row.GetNamesText(sprites, 5));
        Assert.Equal(["A", "any", "B", "C", "D"], row.GetIconNames(icons, 5)!);
        Assert.Equal(["failed"], new PayLine([40, -1, -1, -1, -1], 0, 0).GetIconNames(icons, 1)!);
    }

    [Fact]
    public void TheRadixCounterVisitsEveryNonEmptySubsetOnce()
    {
        // Three entries give three binary digits. The first Next already moves off 000, so 2^3 - 1
        // = 7 results are seen, and the digits stay at 111 once Next returns false.
        var counter = new RadixCounter([7, 8, 9]);
        var seen = new List<string>();
        while (counter.Next())
            seen.Add(string.Concat(counter.digits));

        Assert.Equal(["001", "010", "011", "100", "101", "110", "111"], seen);
        Assert.Equal("111", string.Concat(counter.digits));
    }
}
