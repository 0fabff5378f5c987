/*
 * Covers random picks, shuffles and subsets drawn from lists, arrays and sets. Most tests check
 * properties that hold for every random outcome, such as the elements kept, the instance returned
 * or the size of the result. One test relies on statistics, and another seeds the global generator
 * twice to show that array operations repeat.
 */
using Engine.Maths;
using Engine.Testing;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class RandomUtilTests
{
    /// <summary>
    /// Calm is the zero value, so it is what a pick from an empty list of moods has to return.
    /// </summary>
    private enum Mood
    {
        Calm,
        Angry,
    }

    [Fact]
    public void PickingFromNothingGivesTheDefault()
    {
        Assert.Null(((List<string>?)null).PickRandom());
        Assert.Null(new List<string>().PickRandom());
        Assert.Equal(0, Array.Empty<int>().PickRandom());
        Assert.Equal(Mood.Calm, new List<Mood>().PickRandom());
        Assert.Equal(default, Array.Empty<(int, string)>().PickRandom());
        Assert.Equal("only", new List<string> { "only" }.PickRandom());
    }

    [Fact]
    public void ShufflesKeepTheElements()
    {
        var list = Enumerable.Range(0, 50).ToList();
        // The shuffle works in place and returns the same instance. Sorting afterwards shows that
        // no element was lost or doubled, whatever the order became.
        Assert.Same(list, list.Shuffle());
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
        var array = Enumerable.Range(0, 50).ToArray();
        Assert.Same(array, array.Shuffle());
        Assert.Equal(Enumerable.Range(0, 50), array.Order());
        Assert.Empty(new List<int>().Shuffle());
        Assert.Equal([7], new List<int> { 7 }.Shuffle());
    }

    [Fact]
    public void TwoElementsSwapAboutHalfTheTime()
    {
        // About 1000 swaps are expected with a standard deviation near 22, so the bounds lie
        // almost nine deviations away.
        int swaps = 0;
        for (int i = 0; i < 2000; i++)
        {
            if (new List<int> { 1, 2 }.Shuffle()[0] == 2)
                swaps++;
        }

        Assert.InRange(swaps, 800, 1200); // far outside what chance gives (about ±70); a shuffle that never swaps fails
    }

    [Fact]
    public void ArrayPicksAndShufflesFollowTheEngineGenerator()
    {
        using var host = HeadlessHost.Create();
        GlobalRandom.Seed(42);
        var first = Enumerable.Range(0, 20).ToArray().Shuffle();
        int pick = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }.PickRandom();
        // Seeding again restarts the sequence. The shuffle and the pick must then follow in the
        // same order as before, because both draw from the one generator and the pick depends on
        // how much the shuffle used.
        GlobalRandom.Seed(42);

        Assert.Equal(first, Enumerable.Range(0, 20).ToArray().Shuffle());
        Assert.Equal(pick, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }.PickRandom());
    }

    [Theory]
    [InlineData(10, 5)] // more than the set holds: all of it
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void TakeRandomDrawsASubsetAndLeavesTheSetAlone(int count, int expected)
    {
        var set = new HashSet<string> { "a", "b", "c", "d", "e" };

        var taken = set.TakeRandom(count);

        Assert.Equal(expected, taken.Count);
        // Which elements come out is random, so only their number and their origin can be checked.
        // A count of -2 counts as zero and does not throw.
        Assert.Subset(set, taken);
        Assert.Equal(5, set.Count);
        Assert.NotSame(set, taken);
    }
}
