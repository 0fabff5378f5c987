/*
 * Checks the static spin statistic and its records: the cap on stored spins, the printed payout
 * and the copying of wins. SlotStatistic keeps its state between calls, so the first test resets
 * it before and after use.
 */
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Wins;

public sealed class SlotStatisticTests
{
    [Fact]
    public void KeepsTheLastTenThousandSpinsAndPrintsTheirPayout()
    {
        using var host = HeadlessHost.Create();
        SlotStatistic.Reset();
        SlotStatistic.Add(new SpinStatisticRecord(999, false), coins: 5000);
        // Fills the store to its cap, which pushes out the 999 bet: 10000 x 100 is bet and 5000 x
        // 150 paid, so 750000 / 1000000 gives 75 %.
        for (int i = 0; i < SlotStatistic.maxRecords; i++)
            SlotStatistic.Add(new SpinStatisticRecord(100, i % 2 == 0 ? 150 : 0, false, null, null, null, 0), coins: 1);

        SlotStatistic.Print(coins: 4321);

        Assert.Equal(SlotStatistic.maxRecords, SlotStatistic.GetRecords().Count);
        Assert.Equal(5000, SlotStatistic.StartBalance);
        Assert.True(host.LogLines.Contains("Statistic, balance :4321 ; sum bet: 1000000 ;sum payout: 750000 ;spins: 10000 ; payout %: 75"));
        SlotStatistic.Reset();
    }

    [Fact]
    public void AWinningRecordCopiesItsWinsAndAZeroJackpotAddsNoJackpotWin()
    {
        var line = new LineBehaviour { number = 1, rows = [1, 1, 1] };
        line.win = new WinData([new(0, 1)], [3], 0, 2, 1, 1, null);

        var record = new SpinStatisticRecord(10, 20, true, [line], null, [new(0, 0)], 0);
        // Cleared after the record is made, so the record must hold its own win.
        line.ClearWin();

        Assert.Equal(2, Assert.Single(record.lineWins!).Pay);
        Assert.Empty(record.jackPotWins!);
        Assert.Equal(7, Assert.Single(new SpinStatisticRecord(10, 20, false, [], null, [new(0, 0)], 7).jackPotWins!).Pay);
    }
}
