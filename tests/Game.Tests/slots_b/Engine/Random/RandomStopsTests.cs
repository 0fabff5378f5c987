/*
 * Tests how reel stops are drawn, from the selector down to the Mersenne Twister beneath it. The
 * selector refills one shared array on each Tick, so code that needs a draw later must copy it;
 * the spin test proves that a running spin is not disturbed by later ticks. The twister tests pin
 * its output stream, its seeding and its range draws. Fixed seeds are used so that the statistical
 * checks repeat.
 */
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.Stops;

public sealed class RandomStopsTests
{
    [Theory]
    [InlineData(RandomSource.EngineRandom)]
    [InlineData(RandomSource.MersenneTwister)]
    public void EveryTickDrawsOneFreshStopPerReelInsideItsOrder(RandomSource source)
    {
        // Mixed lengths cover the edges: one entry can only give 0, and an empty order must also
        // give 0 instead of failing.
        int[] lengths = [20, 7, 1, 0, 2];
        var reels = lengths.Select(n => new ReelOrderInfo([.. Enumerable.Range(0, n)])).ToArray();
        var selector = new RandomGeneratorSelector(source, reels, new Random(1));
        var seen = lengths.Select(_ => new HashSet<int>()).ToArray();
        var stops = selector.GetStopPositions();
        int changes = 0;

        for (int tick = 0; tick < 2000; tick++)
        {
            // The number is copied before Tick because stops is the live array and its contents
            // change in place.
            int before = stops[0];
            selector.Tick();
            Assert.Same(stops, selector.GetStopPositions());
            Assert.Equal(lengths.Length, stops.Length);
            for (int i = 0; i < lengths.Length; i++)
                seen[i].Add(stops[i]);
            changes += stops[0] != before ? 1 : 0;
        }

        // Over 2000 ticks each position is expected to turn up. Math.Max makes the expected set
        // for the empty reel {0} instead of nothing.
        for (int i = 0; i < lengths.Length; i++)
            Assert.Equal(Enumerable.Range(0, Math.Max(1, lengths[i])), seen[i].Order()); // every position, never the length
        // With 20 positions a fresh draw repeats the last one about once in 20, so about 1900 of
        // 2000 ticks should change the stop.
        Assert.InRange(changes, 1800, 2000); // a fresh draw every tick, not a held one
    }

    [Fact]
    public void AReelWithoutAnOrderDrawsZero()
    {
        var selector = new RandomGeneratorSelector(RandomSource.EngineRandom, [new ReelOrderInfo(null)]);
        selector.Tick();
        Assert.Equal([0], selector.GetStopPositions());
    }

    [Fact]
    public void DrawsAfterASpinStartedLeaveItsStops()
    {
        using var stage = new ReelStage(reels: 3);
        var selector = new RandomGeneratorSelector(RandomSource.EngineRandom, [.. stage.Reels.Select(r => new ReelOrderInfo(r.symbolOrder))], new Random(4));
        selector.Tick();
        bool done = false;
        stage.Machine.Start();

        var stops = ReelRotation.RotateReels(stage.Reels, selector.GetStopPositions(), null, Quick(), stage.Icons, false, () => done = true);
        // Snapshot taken before the selector ticks again, so the comparison below rests on the
        // stops the spin started with.
        var drawn = stops.ToArray();
        stage.Host.RunUntil(() =>
        {
            // Ticking on each frame of the spin overwrites the selector's array; the reels must
            // still land on the earlier draw.
            selector.Tick();
            return done;
        }, 10f, "the reels stand");
        // One more frame lets the tiles take their resting places before Stop makes the raycasters
        // read them.
        stage.Host.Step();
        stage.Machine.Stop();

        for (int i = 0; i < stage.Reels.Length; i++)
        {
            Assert.Equal(drawn[i], stage.Reels[i].currentOrderPosition);
            Assert.Equal(ReelStage.StripAt(stage.Reels[i], drawn[i]), ReelStage.Window(stage.Reels[i]));
        }
    }

    [Fact]
    public void TheTwisterRunsTheStandardTwistAndTempering()
    {
        // The standard generator seeded with 5489: its first output, and the 10000th.
        var words = new uint[624];
        words[0] = 5489;
        for (uint i = 1; i < 624; i++)
            words[i] = unchecked((1812433253u * (words[i - 1] ^ (words[i - 1] >> 30))) + i);
        var twister = new MersenneTwister(words);

        Assert.Equal(3499211612UL, twister.NextUInt());
        // Starting at 2 and stopping before 10000 discards 9998 outputs, so with the one above the
        // next is the 10000th.
        for (int i = 2; i < 10000; i++)
            twister.NextUInt();
        Assert.Equal(4123659995UL, twister.NextUInt());
    }

    [Fact]
    public void TheDefaultTwisterIsTheStreamOfItsDefaultSeed()
    {
        var byDefault = new MersenneTwister();
        var seeded = new MersenneTwister(MersenneTwister.DefaultSeed);
        var other = new MersenneTwister(4356); // made odd, the same seed: the same stream

        // A default twister reports a seed value of 0 although it runs the default seed's stream,
        // so seedValue alone does not tell two streams apart.
        Assert.Equal(0UL, byDefault.seedValue);
        Assert.Equal(MersenneTwister.DefaultSeed, seeded.seedValue);
        // The state holds 624 words, so two regenerations are used up after 1248 outputs and 1300
        // goes past them.
        for (int i = 0; i < 1300; i++) // past two regenerations
        {
            ulong value = byDefault.NextUInt();
            Assert.Equal(value, seeded.NextUInt());
            Assert.Equal(value, other.NextUInt());
            Assert.InRange(value, 0UL, uint.MaxValue);
        }

        // 1 and 7 are both odd, so making a seed odd cannot turn them into the same one.
        Assert.NotEqual(new MersenneTwister(1).NextUInt(), new MersenneTwister(7).NextUInt());
    }

    [Theory]
    [InlineData(0, 19)]
    [InlineData(0, 0)] // one position
    [InlineData(-3, 3)]
    [InlineData(1, 6)] // a die
    public void ARangeDrawNeverLeavesItsBoundsEvenForHighOutputs(int lo, int hi)
    {
        var twister = new MersenneTwister(99);
        var seen = new HashSet<int>();
        for (int i = 0; i < 4000; i++)
        {
            int value = twister.RandomRange(lo, hi);
            Assert.InRange(value, lo, hi);
            seen.Add(value);
        }

        // Both bounds are inclusive: -3 to 3 must yield seven different values.
        Assert.Equal(hi - lo + 1, seen.Count);
        var coins = Enumerable.Range(0, 400).Select(_ => twister.Coin()).ToHashSet();
        Assert.Equal([-1, 0, 1], coins.Order());
        Assert.InRange(twister.D6(3), 3, 18);
    }

    [Theory]
    [InlineData(4, 4)] // one value
    [InlineData(0, 9)]
    [InlineData(5, 2)] // an empty range gives its low end
    public void EveryRangeDrawTakesOneOutputSoTheSeededSequenceGoesOnTheSame(int lo, int hi)
    {
        var ranged = new MersenneTwister(2027);
        var plain = new MersenneTwister(2027);

        int value = ranged.RandomRange(lo, hi);
        plain.NextUInt();

        Assert.InRange(value, Math.Min(lo, hi), Math.Max(lo, hi));
        // Equal next outputs prove that the range draw used exactly one, even where the range
        // holds one value or is empty. A shortcut that skipped the draw would shift later results
        // of a seeded game.
        Assert.Equal(plain.NextUInt(), ranged.NextUInt());
    }

    private static ReelSpinSettings Quick() => new() { mainRotateTime = 0.4f, inRotTime = 0.1f, outRotTime = 0.1f };
}
