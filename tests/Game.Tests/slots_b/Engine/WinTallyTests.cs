/*
 * Checks the sums a WinTally makes from line pays and a scatter rule, without reels or a scene.
 * Lines are added one by one and the scatter is set from a rule list and a symbol count, after
 * which the totals are read.
 */
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class WinTallyTests
{
    [Fact]
    public void LinePaysAddUpAndTruncateOnceThenTheMultipliersAndTheLineBetApply()
    {
        var tally = new WinTally();
        tally.AddLine(new PayLine { pay = 7.9f, payMult = 3, freeSpins = 2, freeSpinsMult = 0 });
        tally.AddLine(new PayLine { pay = 0.6f, payMult = 1, freeSpins = 1, freeSpinsMult = 2 });

        Assert.Equal(8, tally.LinesPayout); // 8.5 truncated, not 7 + 0
        Assert.Equal(3, tally.PayMultiplier); // 3 × 1
        Assert.Equal(2, tally.FreeSpinsMultiplier); // 0 counts as 1
        Assert.Equal(8 * 3 * 5, tally.Coins(5));
        // The free spins add up to 2 + 1 = 3 and are doubled to 6. Passing true multiplies them by
        // the line bet of 5 as well, giving 30.
        Assert.Equal((3 * 2, 3 * 2 * 5), (tally.WonFreeSpins(5, false), tally.WonFreeSpins(5, true)));
    }

    [Theory]
    [InlineData(3, 20)] // two rows for three: the later one wins
    [InlineData(4, 0)] // rows only for three and five: no scatter win
    [InlineData(5, 100)]
    [InlineData(0, 0)] // a row for no symbols never pays
    public void TheScatterTakesTheLastRowForItsExactCount(int count, int pay)
    {
        List<ScatterPayRule> rules =
        [
            new() { scatterCount = 3, pay = 10 },
            new() { scatterCount = 5, pay = 100, payMultiplier = 2 },
            new() { scatterCount = 3, pay = 20, freeSpins = 10 },
            new() { scatterCount = 0, pay = 50 },
        ];
        var tally = new WinTally();

        tally.SetScatter(rules, count);

        Assert.Equal(pay, tally.ScatterPayout);
        Assert.Equal(pay > 0, tally.IsWin);
        // Only the row for five symbols has a multiplier: 100 × 2 at a line bet of 1 gives 200.
        // The other rows leave it out, which counts as 1.
        Assert.Equal(count == 5 ? pay * 2 : pay, tally.Coins(1));
    }
}
