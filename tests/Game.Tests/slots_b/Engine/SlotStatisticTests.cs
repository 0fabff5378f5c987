/*
 * Tests the static spin record list: its size limit and the summary it logs. The records outlive a
 * single test, so each test clears them first, and the host is needed to capture the log.
 */
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class SlotStatisticTests
{
    [Fact]
    public void TheOldestRecordGivesWayPastTheLimit()
    {
        using var host = HeadlessHost.Create();
        SlotStatistic.Clear();

        // The inclusive bound adds one record too many, so bet 0 drops out and bet 1 becomes the
        // oldest.
        for (int i = 0; i <= SlotStatistic.maxRecords; i++)
            SlotStatistic.Add(new SpinStatisticRecord(i, isFreeSpin: false));

        Assert.Equal(SlotStatistic.maxRecords, SlotStatistic.GetRecords().Count);
        Assert.Equal(1, SlotStatistic.GetRecords()[0].bet);
        Assert.False(Engine.Storage.Prefs.Current.HasKey(SlotStatistic.key)); // kept in memory only
    }

    [Fact]
    public void TheSummaryCountsFreeSpinsWinsButNotTheirBets()
    {
        using var host = HeadlessHost.Create();
        SlotStatistic.Clear();
        SlotStatistic.LogSummary();
        // Without records the percentage is zero divided by zero, which logs NaN instead of
        // throwing.
        Assert.True(host.LogLines.Contains("payout %: NaN"));

        SlotStatistic.Add(new SpinStatisticRecord(100, 50, false, null, null, null));
        SlotStatistic.Add(new SpinStatisticRecord(100, 150, true, null, null, null));
        SlotStatistic.LogSummary();

        // The free spin adds its win but not its bet: 50 + 150 = 200 paid on 100 bet, so 200
        // percent over two spins.
        Assert.True(host.LogLines.Contains("sum bet: 100 ;sum payout: 200 ;spins: 2 ; payout %: 200"));
    }
}
