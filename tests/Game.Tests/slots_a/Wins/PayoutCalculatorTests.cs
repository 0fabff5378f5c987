using Varlo;

namespace Game.Tests.SlotsA.Wins;

public sealed class PayoutCalculatorTests
{
    // Two reels of three stops, each window showing its whole strip; a middle and a top line.
    // Reel 0 (A, B, C) shows top/middle C/B, A/C, B/A at stops 0, 1, 2; reel 1 (A, A, B) shows B/A, A/B, A/A.
    // A A pays 4, B on reel 0 pays 1. Stop 0: the middle B pays 1 on each of the 3 stops of reel 1.
    // Stop 1: the top A pays 4 where reel 1's top is A (2 stops). Stop 2: the top B pays 1 always, the
    // middle A A pays 4 at 2 stops: 3 + 8 + 11 = 22 line pays over 9 combinations, with 8 of the 9 winning. Each of
    // the two lines is played with half the total bet, so the return is 22 / 9 / 2.
    private static SlotMachineData Tiny(Action<SlotMachineData>? change = null)
    {
        var machine = new SlotMachineData
        {
            icons = [new() { name = "A" }, new() { name = "B" }, new() { name = "C" }, new() { name = "S", role = SlotIconEntry.ScatterRole }],
            strips = [new([0, 1, 2]), new([0, 0, 1])],
            payTable = new([new PayLine([0, 0], 4, 0), new PayLine([1, -1], 1, 0)]),
            payLines = [new() { number = 1, rows = [1, 1] }, new() { number = 2, rows = [0, 0] }],
        };
        change?.Invoke(machine);
        return machine;
    }

    [Fact]
    public void TheExactReturnPaysEveryLineAtItsShareOfTheBet()
    {
        var report = new PayoutCalculator(Tiny()).CalcPayout();

        Assert.Equal(9, report.Combinations);
        Assert.Equal(11.0 / 9, report.Return, 9);
        Assert.Equal(8.0 / 9, report.HitFrequency, 9);
    }

    [Fact]
    public void WonFreeSpinsAreValuedAsSpinsAtTheSameBet()
    {
        // B on reel 0 now wins 3 free spins instead of its pay.
        var machine = Tiny(m => m.payTable = new([new PayLine([0, 0], 4, 0), new PayLine([1, -1], 0, 3)]));

        var report = new PayoutCalculator(machine).CalcPayout();

        // Lines paying 4: stop 1 at 2 stops, stop 2 at 2 stops (the middle A A): 16 / 9 at half the bet. Free spins: the middle B
        // at stop 0 (3 windows) and the top B at stop 2 (3 windows) give 3 each: 18 / 9 = 2 a spin, above one.
        Assert.Equal(8.0 / 9, report.PaidReturn, 9);
        Assert.Equal(2, report.FreeSpinsPerSpin, 9);
        Assert.Equal(double.PositiveInfinity, report.Return);
    }

    [Fact]
    public void ASimulationOfTheGamesSpinsComesCloseToTheExactReturn()
    {
        var calculator = new PayoutCalculator(Tiny());

        double simulated = calculator.RunTest(20_000, new Random(7));

        Assert.Equal(11.0 / 9, simulated, 1);
    }
}
