/*
 * Checks the numbers that decide where reels stop, first through `RandomGeneratorSelector` and
 * then on `MersenneTwister` alone. The selector draws one position per strip at each `Update`, and
 * `GetPositions` only hands out the latest draw. Seeds are fixed where a generator is made
 * directly, and many draws are gathered into sets so that both ends of a range can be shown to
 * occur.
 */
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class ReelStopSourceTests
{
    [Theory]
    [InlineData(RandomSourceType.Builtin)]
    [InlineData(RandomSourceType.MersenneTwister)]
    public void EveryDrawIsAnIndexOfItsStripAndReachesItsEnds(RandomSourceType source)
    {
        // The zero length is the edge case: an empty strip has no valid index, yet its position
        // must come out as 0.
        int[] lengths = [1, 2, 5, 0];
        var selector = new RandomGeneratorSelector(source, [.. lengths.Select(n => new ReelStrip([.. Enumerable.Range(0, n)]))], new Random(3));
        var seen = lengths.Select(_ => new HashSet<int>()).ToArray();
        var positions = selector.GetPositions();

        for (int frame = 0; frame < 400; frame++)
        {
            selector.Update();
            // The array is refilled in place, so `positions`, fetched once before the loop, shows
            // each new draw. A caller wanting to keep a draw must copy it.
            Assert.Same(positions, selector.GetPositions());
            for (int i = 0; i < lengths.Length; i++)
                seen[i].Add(positions[i]);
        }

        Assert.Equal([0], seen[0]); // a short strip only ever stops on its one position
        Assert.Equal([0, 1], seen[1].Order());
        Assert.Equal([0, 1, 2, 3, 4], seen[2].Order()); // never 5, the strip's length
        Assert.Equal([0], seen[3]);
    }

    [Fact]
    public void TheDrawFollowsTheStripListItWasGiven()
    {
        var strip = new List<int> { 4 };
        var selector = new RandomGeneratorSelector(RandomSourceType.MersenneTwister, [new ReelStrip(strip)]);
        // The strip grows from one entry to four after the selector was built. Had the selector
        // stored the length or a copy, only 0 would ever be seen.
        strip.AddRange([4, 4, 4]);
        var seen = new HashSet<int>();

        for (int frame = 0; frame < 200; frame++)
        {
            selector.Update();
            seen.Add(selector.GetPositions()[0]);
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Fact]
    public void TwistersOfOneSeedAgreeAndTheDefaultSeedIs4357()
    {
        var a = new MersenneTwister(99);
        var b = new MersenneTwister(99);
        var byDefault = new MersenneTwister();
        var seeded = new MersenneTwister(4357);
        var other = new MersenneTwister(100);

        // The generator's state holds 624 words, so 700 draws force it to be regenerated once on
        // the way.
        var first = Enumerable.Range(0, 700).Select(_ => a.NextUInt32()).ToArray(); // across a twist
        Assert.Equal(first, Enumerable.Range(0, 700).Select(_ => b.NextUInt32()));
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => seeded.NextUInt32()), Enumerable.Range(0, 50).Select(_ => byDefault.NextUInt32()));
        Assert.NotEqual(first.Take(50), Enumerable.Range(0, 50).Select(_ => other.NextUInt32()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-4, 4)]
    [InlineData(1, 6)]
    public void RangesIncludeBothBounds(int lo, int hi)
    {
        var twister = new MersenneTwister(1);
        var seen = Enumerable.Range(0, 500).Select(_ => twister.RandomRange(lo, hi)).ToHashSet();

        // For -4 to 4 the expected set has 4 - (-4) + 1 = 9 numbers, and none outside the bounds
        // may appear.
        Assert.Equal(Enumerable.Range(lo, hi - lo + 1), seen.Order());
    }

    [Fact]
    public void ARangeOfOneNumberStillDrawsSoTheSeededSequenceGoesOnUnshifted()
    {
        var twister = new MersenneTwister(7);
        var plain = new MersenneTwister(7);

        Assert.Equal(3, twister.RandomRange(3, 3));
        // One draw is thrown away to match the one spent on the range 3 to 3. Skipping that draw
        // as needless would shift each later number of a seeded run.
        plain.NextUInt32();
        Assert.Equal(plain.NextUInt32(), twister.NextUInt32());
    }

    [Fact]
    public void DiceSumTheirThrows()
    {
        var twister = new MersenneTwister(5);
        var sums = Enumerable.Range(0, 300).Select(_ => twister.D6(3)).ToList();
        var flips = Enumerable.Range(0, 300).Select(_ => twister.CoinFlip()).ToHashSet();

        // Three dice give 3 to 18. Bounding the smallest and largest sum holds every sum in that
        // range and also shows that both ends are nearly reached.
        Assert.InRange(sums.Min(), 3, 5);
        Assert.InRange(sums.Max(), 16, 18);
        Assert.Subset(new HashSet<int> { -1, 0, 1 }, flips);
    }
}
