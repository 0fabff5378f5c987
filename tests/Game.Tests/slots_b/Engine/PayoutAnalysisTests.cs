using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class PayoutAnalysisTests
{
    private const int A = 0, B = 1, S = 2, X = 3; // X: the expanding symbol, S: the scatter

    private static MachineData Tiny()
    {
        // Three reels of two stops, one row, two lines over it: 8 combinations, AAA once and SSS once.
        var machine = MachineFixtures.Machine([[A, S], [A, S], [A, S]], new() { [S] = SlotIconInfo.ScatterRole }, lineRows: [[0, 0, 0], [0, 0, 0]]);
        machine.payTable.list.Add(MachineFixtures.Row(6, A, A, A));
        machine.scatterPays.Add(new ScatterPayRule { scatterCount = 3, pay = 2, freeSpins = 1 });
        return machine;
    }

    [Fact]
    public void TheExactReturnOfATinyMachineIsTheHandWorkedOne()
    {
        var summary = new PayoutAnalysis(Tiny()).CalculatePayout();

        // Per line bet: AAA pays 6 on each of the two lines, SSS pays 2 for each line played; the bet is two line bets.
        Assert.Equal(8, summary.Combinations);
        Assert.Equal((12 + (2 * 2)) / 8.0 / 2, summary.PaidReturn, 9);
        Assert.Equal(1 / 8.0, summary.FreeSpinsPerSpin, 9);
        Assert.Equal(2 / 8.0, summary.HitFrequency, 9);
        Assert.Equal(1.0 / (1 - 0.125), summary.Return, 9);
    }

    [Fact]
    public void ThePayoutTableSharesAddUpToTheLinePartOfTheReturn()
    {
        var analysis = new PayoutAnalysis(Tiny());

        var table = analysis.BuildPayoutTable(out double lines, out double all);

        Assert.Equal(["PayLine / reel", "reel #1", "reel #2", "reel #3", "Payout", "Payout, %"], table[0]);
        Assert.Equal(["Payline #1", "A", "A", "A", "6", "75.000000"], table[1]); // 1 in 8 on each line, 6 a line bet
        Assert.Equal(75, lines, 9);
        Assert.Equal(100 / (1 - 0.125), all, 9);
    }

    [Fact]
    public void TheSpinTestPaysTheWayTheExactFigureSays()
    {
        var analysis = new PayoutAnalysis(Tiny());

        double simulated = analysis.RunSpinTest(200_000, new Random(5), lineBet: 3);

        double exact = analysis.CalculatePayout().Return;
        Assert.InRange(simulated, exact - 0.02, exact + 0.02);
    }

    [Fact]
    public void TheExpandingSymbolFillsItsReelBeforeTheSearch()
    {
        // Three rows; reel strips read down from the stop. X anywhere in a reel's window makes the whole reel X.
        var machine = MachineFixtures.Machine([[A, X, B, A], [A, X, B, A], [A, X, B, A]],
            new() { [X] = SlotIconInfo.SpecialRole, [S] = SlotIconInfo.ScatterRole }, rows: 3, lineRows: [[0, 0, 0], [1, 1, 1], [2, 2, 2]]);
        machine.payTable.list.Add(MachineFixtures.Row(5, X, X, X));
        machine.payTable.list.Add(MachineFixtures.Row(1, A, A, A));
        var analysis = new PayoutAnalysis(machine);

        analysis.Evaluate([3, 3, 3]); // each window shows an X, so every reel is filled
        Assert.Equal((15L, 3), (analysis.Tally.Coins(1), analysis.Tally.WinLinesCount));

        analysis.Evaluate([2, 2, 2]); // windows A, A, B from the top: the top and middle rows pay A A A
        Assert.Equal((2L, 2), (analysis.Tally.Coins(1), analysis.Tally.WinLinesCount));

        analysis.Evaluate([3, 2, 3]); // the middle reel shows no X, and the filled reels hide their A
        Assert.Equal((0L, 0), (analysis.Tally.Coins(1), analysis.Tally.WinLinesCount));
    }

    [Fact]
    public void TheStopCounterVisitsEveryCombinationOnceLastReelFastest()
    {
        var counter = new ReelStopCounter([2, 3, 4]);
        var seen = new List<string>();
        do
            seen.Add(string.Join("", counter.digits));
        while (counter.Next());

        Assert.Equal(24, seen.Distinct().Count());
        Assert.Equal(["000", "001", "002", "003", "010"], seen.Take(5));
        Assert.Equal("123", seen[^1]);
    }
}
