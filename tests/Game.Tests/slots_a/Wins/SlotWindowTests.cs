using Varlo;

namespace Game.Tests.SlotsA.Wins;

public sealed class SlotWindowTests
{
    [Theory]
    [InlineData(0, new[] { 2, 1, 0 })]  // the bottom row shows the stop, the rows above the next stops
    [InlineData(3, new[] { 1, 0, 3 })]  // the window wraps past the strip's end
    [InlineData(4, new[] { 2, 1, 0 })]  // a stop at the strip's length is stop 0
    [InlineData(-1, new[] { 1, 0, 3 })] // and one below 0 counts back from the end
    public void ShowsTheStripFromTheStopUpward(int stop, int[] topFirst)
    {
        var machine = new SlotMachineData { strips = [new([0, 1, 2, 3]), new([7])] };
        var window = new SlotWindow(3, 3);

        window.Show(machine, [stop, stop]);

        Assert.Equal(topFirst, Enumerable.Range(0, 3).Select(row => window[0, row]));
        Assert.Equal([7, 7, 7], Enumerable.Range(0, 3).Select(row => window[1, row])); // a strip shorter than the window repeats
        Assert.Equal(-1, window[2, 0]);
    }

    [Fact]
    public void TheStopCounterListsEveryCombinationOnceTheLastReelFastest()
    {
        var counter = new ReelStopCounter([4, 5, 6]);
        var seen = new List<string> { string.Concat(counter.digits) };
        while (counter.Next())
            seen.Add(string.Concat(counter.digits));

        Assert.Equal(120, seen.Distinct().Count());
        Assert.Equal(["000", "001"], seen.Take(2));
        Assert.Equal("010", seen[6]);
        Assert.Equal("345", seen[^1]);
    }
}
