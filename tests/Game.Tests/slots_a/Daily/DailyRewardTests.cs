using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class DailyRewardTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    // Outside every host's save root, so the preferences outlive a host as they outlive a run of the game.
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", "daily-" + Guid.NewGuid().ToString("N"));
    private readonly List<int> paid = [];

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheChainPaysDayAfterDayKeepsPayingItsLastRewardAndRestartsAfterAStayTooLong()
    {
        Visit(start, expectedDay: null); // the first visit starts the period and pays nothing
        for (int day = 1; day <= 4; day++)
            Visit(start.AddDays(day), expectedDay: day - 1);
        Assert.Equal([100, 200, 300, 300], paid); // the fourth day is past the list: its last reward again

        Visit(start.AddDays(4).AddHours(24), expectedDay: 4); // exactly one period since the last tick is in time
        var late = start.AddDays(5).AddHours(25).AddSeconds(1);
        using (var host = Run(late))
        {
            var daily = Controller(host);
            host.RunFor(3f);
            Assert.Equal(0, daily.RewardDay); // interrupted: no popup, the chain starts again
            Assert.Equal(-1, daily.RewardedDay);
            Assert.True(daily.IsWork);
        }

        Visit(late.AddHours(24), expectedDay: 0);
        Assert.Equal([100, 200, 300, 300, 300, 100], paid);
    }

    [Fact]
    public void APeriodPassingWhileTheGameRunsPaysOnceAfterThePopupDelay()
    {
        var clock = new RunningClock(start);
        using var host = Run(clock);
        var daily = Controller(host);
        var due = new List<int>();
        daily.RewardDueEvent += due.Add;
        host.Step(2);

        clock.Now = start.AddHours(24);
        host.Step();
        Assert.Equal(1, daily.RewardDay);
        Assert.Empty(due);
        host.RunFor(1.6f);
        Assert.Equal([0], due);
        Assert.True(daily.ClaimReward());
        Assert.False(daily.ClaimReward());
        Assert.Equal([100], paid);
        Assert.Equal(start.AddHours(48), GlobalTimer.GetEndTick("dailyreward")); // the next period runs
    }

    [Fact]
    public void AClockSetBackHoldsTheChainUntilItReadsRightAgain()
    {
        Visit(start, expectedDay: null);
        Visit(start.AddDays(1), expectedDay: 0);
        var backClock = new RunningClock(start.AddHours(3)); // set back almost a day: the period would look fresh
        using var host = Run(backClock);
        var daily = Controller(host);
        host.RunFor(2f);

        Assert.False(daily.IsWork);
        Assert.Equal(start.AddDays(1), GlobalTimer.GetLastTick("dailyreward")); // the stored period is untouched
        Assert.True(host.LogLines.Contains("the daily reward and the daily spin wait until it is right"));

        backClock.Now = start.AddDays(2); // right again, a day after the last reward
        host.RunFor(2f);
        Assert.Equal(2, daily.RewardDay);
        Assert.True(daily.ClaimReward());
        Assert.Equal([100, 200], paid);
    }

    private void Visit(DateTime at, int? expectedDay)
    {
        using var host = Run(at);
        var daily = Controller(host);
        host.RunFor(2f);
        if (expectedDay is { } day)
        {
            Assert.Equal(day, daily.RewardedDay);
            Assert.True(daily.ClaimReward());
            Assert.Equal(day + 1, daily.RewardDay);
        }
        else
        {
            Assert.Equal(-1, daily.RewardedDay);
        }
    }

    private DailyRewardController Controller(HeadlessHost host) =>
        new SceneObject("Daily reward", host.Scene).AddComponent(new DailyRewardController
        {
            rewards = [new DailyReward { coins = 100 }, new DailyReward { coins = 200 }, new DailyReward { coins = 300 }],
        });

    private HeadlessHost Run(DateTime now) => Run(new RunningClock(now));

    private HeadlessHost Run(RunningClock clock)
    {
        var host = HeadlessHost.Create();
        Prefs.Current = new FilePrefsStore(Path.Combine(folder, "preferences.json"), Log.Current);
        GlobalTimer.Clock = clock;
        SlotCoins.Payee = paid.Add;
        return host;
    }
}
