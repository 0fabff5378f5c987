/*
 * Checks the machine data in the content folder: that it loads in the expected shape, that the
 * different ways of working out its wins agree, and that damaged data is refused with a logged
 * reason. Each test opens a HeadlessHost before SlotMachineDataLoader.Load reads below the static
 * content root. Apart from one cut-off text, the refusal cases take the real file's text and alter
 * one setting through Replace. The test writes that text under the host's save folder and points
 * the content root there before loading.
 */
using Engine.Testing;
using Varlo;
using Res = Engine.Resources.Resources;

namespace Game.Tests.SlotsA.Wins;

public sealed class SlotMachineDataTests
{
    /// <summary>
    /// The order matters, as an icon's index is its id: Wild at index 10 and Scatter at 11 match
    /// the ids checked below.
    /// </summary>
    private static readonly string[] agreedIcons =
        ["Cherry", "Lemon", "Plum", "Bell", "Grapes", "Melon", "Bar", "DoubleBar", "Seven", "Horseshoe", "Wild", "Scatter"];

    [Fact]
    public void TheMachinesDataLoadsWithTheagreedIconsAndItsShape()
    {
        using var host = HeadlessHost.Create();

        var machine = SlotMachineDataLoader.Load();

        Assert.NotNull(machine);
        Assert.Equal(agreedIcons, machine.icons.Select(i => i.name));
        Assert.Equal((10, 11), (machine.WildId, machine.ScatterId));
        Assert.Equal(5, machine.ReelCount);
        Assert.True(machine.payLines.Count >= 20);
        Assert.All(machine.payLines, l => Assert.All(l.rows, r => Assert.InRange(r, 0, 2)));
        // Rows are joined to text because Distinct would compare the row collections by reference
        // and miss two equal lines.
        Assert.Equal(machine.payLines.Count, machine.payLines.Select(l => string.Join(",", l.rows)).Distinct().Count());
    }

    [Fact]
    public void TheGamesSearchAndTheCalculatorsPayTheSameOnTheMachine()
    {
        using var host = HeadlessHost.Create();
        var machine = SlotMachineDataLoader.Load()!;
        var calculator = new PayoutCalculator(machine);
        var full = machine.BuildPayTableFull();
        var random = new Random(11);
        var window = new SlotWindow(3, 3, 3, 3, 3);
        int[] stops = new int[5];
        Span<int> ids = stackalloc int[5];
        var index = PayTableIndex.TryBuild(full, machine.icons.Count, 5)!;

        for (int spin = 0; spin < 3000; spin++)
        {
            for (int r = 0; r < 5; r++)
                stops[r] = random.Next(-3, machine.Strip(r).Count + 3); // stops past either end wrap
            window.Show(machine, stops);
            // One window and one win controller serve all 3000 spins, so the last spin's wins are
            // cleared before the next search.
            calculator.Wins.ResetWins();
            calculator.Wins.SearchWins(window);
            calculator.Wins.HasWins(out _, out _, out _);
            var outcome = calculator.Wins.Evaluate(window);

            Assert.Equal(outcome.Pay * 200, calculator.Wins.GetWinCoins(200) * calculator.Wins.GetPayMultiplier(), 3);
            Assert.Equal(outcome.FreeSpins, calculator.Wins.GetWinSpins() * calculator.Wins.GetFreeSpinsMultiplier());
            foreach (var line in calculator.Lines.Lines)
            {
                line.ReadIds(window, ids);
                Assert.Equal(PayTableSearch.BestRow(full, ids), index.BestRow(ids));
            }
        }
    }

    /// <summary>
    /// Each broken text comes with a part of the message it must log. The icon ids run from 0 to
    /// 11, so 12 is the first one out of range.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{\"icons\": [", "not readable JSON" },
        { Replace("\"list\": [7,", "\"list\": [12,"), "strip 0 names icon 12 at stop 0" },
        { Replace("\"rows\": [1, 1, 1, 1, 1]", "\"rows\": [1, 1, 1, 1]"), "pay line 1 does not give one row for each of the 5 reels" },
        { Replace("\"role\": \"wild\"", "\"role\": \"\""), "useWild is set but no icon has the role \"wild\"" },
        { Replace("\"line\": [0, 0, 0, -1, -1]", "\"line\": [0, 0, 40, -1, -1]"), "pay row 0 names an icon the table lacks" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenFileIsRefusedWithItsReason(string text, string reason)
    {
        using var host = HeadlessHost.Create();
        string folder = Path.Combine(host.SaveRoot, "content", "slots_a");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "MachineA.json"), text);
        Res.ContentRoot = Path.Combine(host.SaveRoot, "content");

        Assert.Null(SlotMachineDataLoader.Load());

        Assert.True(host.LogLines.Contains("The slot machine data"));
        Assert.True(host.LogLines.Contains(reason));
    }

    private static string Replace(string from, string to)
    {
        string text = File.ReadAllText(Path.Combine(Res.ContentRoot, SlotMachineDataLoader.MachineA + ".json"));
        // Without this check, a data file that no longer holds the searched text would pass
        // through unchanged, and the case would load an intact machine.
        Assert.Contains(from, text);
        return text.Replace(from, to, StringComparison.Ordinal);
    }
}
