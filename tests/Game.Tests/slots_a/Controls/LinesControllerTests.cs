/*
 * Checks LinesController without a host: how it lists row combinations, and which lines hear of a
 * change in the number selected.
 */
using Varlo;

namespace Game.Tests.SlotsA.Controls;

public sealed class LinesControllerTests
{
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, 27, new[] { 1, 1, 2 })]  // every row on every reel; the last reel turns fastest
    [InlineData(new[] { 3, 0, 2 }, 6, new[] { 1, 0, 2 })]   // a reel without probes keeps digit 0
    public void GeneratesOneLineForEveryCombinationOfRows(int[] counts, int lines, int[] second)
    {
        var combos = LinesController.GenerateLineCombinations(counts);

        Assert.Equal(lines, combos.Count);
        // Digits count like an odometer: 1,1,1 then 1,1,2. For 3, 0, 2 the empty reel adds no
        // choice, so 3 x 2 = 6 lines run from 1,0,1 to 3,0,2, the counts themselves.
        Assert.Equal(second, combos[1]);
        Assert.Equal(lines, combos.Select(c => string.Join(",", c)).Distinct().Count());
        Assert.Equal(counts.Select(c => c), combos[^1]);
    }

    [Fact]
    public void OnlyLinesWhoseSelectionChangesAreTold()
    {
        var lines = LinesController.FromData(Enumerable.Range(1, 5).Reverse().Select(n => new PayLineRows { number = n, rows = [1, 1, 1] }));
        var told = new List<string>();
        foreach (var line in lines.Lines)
            line.SelectionChangedEvent += on => told.Add($"{line.number}{(on ? "+" : "-")}");
        lines.OnSelectedLinesChanged(3, burn: true);
        // Drops the events of the first selection, which just sets the starting point of three
        // lines.
        told.Clear();

        lines.OnSelectedLinesChanged(5, burn: true);
        lines.OnSelectedLinesChanged(2, burn: false);

        Assert.Equal([1, 2, 3, 4, 5], lines.Lines.Select(l => l.number)); // sorted by number
        Assert.Equal(["4+", "5+", "3-", "4-", "5-"], told);
        Assert.Equal([true, true, false, false, false], lines.Lines.Select(l => l.IsSelected));
    }
}
