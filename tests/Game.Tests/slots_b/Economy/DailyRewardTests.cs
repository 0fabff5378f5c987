using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

public sealed class DailyRewardTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    private readonly EconomyRun.Folder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true, new[] { 10, 20, 30, 10, 20 })]  // the chain starts the list over past its end
    [InlineData(false, new[] { 10, 20, 30, 30, 30 })] // the chain keeps paying its last day
    public void TheChainPaysOneDayAPeriodAndTheWindowShowsWhatItPays(bool repeatRewards, int[] expected)
    {
        Assert.Equal(-1, Visit(start, repeatRewards)); // the first visit starts the period and pays nothing
        var paid = new List<int>();
        for (int day = 1; day <= expected.Length; day++)
            paid.Add(Visit(start.AddDays(day), repeatRewards));

        Assert.Equal(expected, paid);
    }

    [Theory]
    [InlineData(23, 2, 1)]  // in time: the stored period goes on, and its end, passed meanwhile, readies day 1 at once
    [InlineData(25, 0, -1)] // away longer than a period since the last tick: the chain starts again at day 0
    public void StayingAwayLongerThanAPeriodStartsTheChainAgain(int hoursAway, int rewardDay, int readyDay)
    {
        Visit(start, repeatRewards: true);
        Visit(start.AddDays(1), repeatRewards: true); // day 0 taken; the next period ends a day later
        var lastTick = start.AddDays(1).AddHours(20);
        using (var played = new EconomyRun(folder.Path, new RunningClock(lastTick.AddSeconds(-2))))
        {
            played.Add(Controller(true));
            played.Host.Step();
            played.Pass(TimeSpan.FromSeconds(2)); // the timer steps each second the game runs
        }

        using var run = new EconomyRun(folder.Path, new RunningClock(lastTick.AddHours(hoursAway)));
        var daily = run.Add(Controller(true));
        run.Host.Step(2);

        Assert.Equal((rewardDay, readyDay), (daily.RewardDay, daily.ReadyDay));
        Assert.True(daily.IsWork);
    }

    [Fact]
    public void AReadyRewardPaysOnceAndOnlyWithASlotPlayer()
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start));
        var daily = run.Add(Controller(true));
        daily.rewardAtFirstStart = true;
        run.Host.Step();
        Assert.Equal(0, daily.ReadyDay);

        Engine.Scenes.SceneObject.Destroy(run.Player.SceneObject);
        run.Host.Step();
        Assert.False(daily.CollectReward()); // nobody to pay: the reward stays ready
        Assert.Equal(0, daily.ReadyDay);
        SlotPlayerTests.Place(run.World);
        Assert.True(daily.CollectReward());
        Assert.False(daily.CollectReward());
        Assert.Equal([10f], run.Earned);
    }

    [Fact]
    public void TheStarterOpensTheWindowAMomentAfterStartAndWhenAPeriodPassesWhilePlaying()
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start), popUps: true);
        var daily = run.Add(Controller(true));
        daily.rewardAtFirstStart = true;
        var starter = run.Add(new DailyRewardStarter { popUpTemplate = DailyRewardWindowTemplate.Create() });
        run.Host.RunFor(1f);
        Assert.Null(starter.Shown);
        run.Host.RunFor(1f);
        var first = Assert.IsType<DailyRewardWindow>(starter.Shown);
        first.Collect();
        run.Host.RunFor(2f);
        Assert.Null(starter.Shown);

        run.Pass(TimeSpan.FromHours(24));
        run.Host.RunFor(2f);

        Assert.Equal(1, Assert.IsType<DailyRewardWindow>(starter.Shown).ReadyDay);
        Assert.Equal([10f], run.Earned);
    }

    // One run on the given day: the reward ready then is shown in the window and collected through its lit day's
    // button; the coins paid, or -1 when none was ready (the window then offers nothing).
    private int Visit(DateTime at, bool repeatRewards)
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(at), popUps: true);
        var daily = run.Add(Controller(repeatRewards));
        run.Host.Step(2);
        var window = (DailyRewardWindow)run.Gui!.ShowPopUp(DailyRewardWindowTemplate.Create(4))!;
        run.Host.RunFor(1f);
        if (daily.ReadyDay < 0)
        {
            // Nothing to take: no day is lit or offers its button, and the days from the next one on are not taken.
            Assert.DoesNotContain(window.dayViews, v => v.getButton!.SceneObject.ActiveInHierarchy || v.currentImage!.ActiveInHierarchy);
            int next = daily.RewardIndex(daily.RewardDay);
            Assert.All(window.dayViews.Skip(next), v => Assert.False(v.receivedImage!.ActiveInHierarchy));
            return -1;
        }

        var lit = Assert.Single(window.dayViews, v => v.getButton!.SceneObject.ActiveInHierarchy);
        float before = run.Money;

        PopUpStage.Click(run.Host, lit.getButton!);
        run.Host.RunFor(2f);

        Assert.True(window.IsDestroyed || !window.IsOpen);
        Assert.Equal(-1, daily.ReadyDay);
        int paid = (int)(run.Money - before);
        Assert.Equal(paid.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), lit.coinsText!.Text);
        return paid;
    }

    private static DailyRewardController Controller(bool repeatRewards) => new()
    {
        rewards = [new() { coins = 10 }, new() { coins = 20 }, new() { coins = 30 }],
        repeatRewards = repeatRewards,
    };
}
