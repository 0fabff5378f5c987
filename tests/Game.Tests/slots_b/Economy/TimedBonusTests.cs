using Engine.Rendering;
using Engine.UI;
using Game.Tests.SlotsA.Daily;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

public sealed class TimedBonusTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    private readonly EconomyRun.Folder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ADailySpinThatBecameReadyWaitsAcrossARestartAndPaysOnce()
    {
        using (var first = new EconomyRun(folder.Path, new RunningClock(start)))
        {
            first.Add(new DailySpinController());
            first.Host.Step(2);
        }

        using (var readied = new EconomyRun(folder.Path, new RunningClock(start.AddHours(25))))
        {
            var spin = readied.Add(new DailySpinController());
            var ready = 0;
            spin.onDailySpinReady += () => ready++;
            readied.Host.Step(2);
            Assert.Equal(1, ready); // the period ended while the game was closed
        }

        using var run = new EconomyRun(folder.Path, new RunningClock(start.AddHours(30)));
        var wheel = new Wheel();
        var daily = run.AddDailySpin();
        daily.WheelWindow = wheel;
        run.Host.Step(2);
        Assert.True(DailySpinController.HaveDailySpin);
        Assert.False(daily.IsWork); // no new period while the spin waits

        run.PressDailySpin();
        wheel.Land(300);
        wheel.Land(300); // a second turn of the wheel is not the daily spin
        run.PressDailySpin(); // the wheel still up: the taken spin opens nothing more

        Assert.Equal([(false, false), (true, true), (true, true)], wheel.Blocked);
        Assert.Equal(1, wheel.Opens);
        Assert.Equal([300f], run.Earned);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.Equal(start.AddHours(54), GlobalTimer.GetEndTime("dailySpinTimer"));
        Assert.False(KitBPrefs.Current.HasKey(DailySpinController.ReadyKey));
    }

    [Fact]
    public void AWheelOpenedBeforeTheSpinIsReadyStaysBlockedUntilThePeriodEnds()
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start));
        var wheel = new Wheel();
        var daily = run.AddDailySpin(periodHours: 1);
        daily.WheelWindow = wheel;
        run.Host.Step(2);
        wheel.Open(false); // as the mini game opens it, outside the daily spin

        Assert.False(run.DailySpinShown); // no spin yet: there is no daily spin to press
        wheel.Land(200);       // a paid turn of the wheel is not the daily spin's to pay
        run.Pass(TimeSpan.FromMinutes(59));
        Assert.Equal("00:01:00", daily.TimerText);
        run.Pass(TimeSpan.FromMinutes(1));

        Assert.Equal([(true, false), (true, true), (false, false)], wheel.Blocked);
        Assert.Equal(1, wheel.Opens);
        Assert.Empty(run.Earned);
        Assert.Equal("", daily.TimerText);
    }

    [Fact]
    public void AGiftWaitsEveryTwentyMinutesAndIsPaidOnlyWhenOneWaits()
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start));
        var gift = run.Add(new GiftTimerController { Random = new Random(3) });
        var button = run.Add(new GiftButton());
        var hud = UIBuild.Canvas(run.Host.Scene, "Hud");
        button.getButton = UIBuild.Button(hud, "Gift", "");
        button.timerPanel = UIBuild.Panel(hud, "Timer", Colour.Black);
        button.timerText = UIBuild.Label(button.timerPanel, "Text", "", 20f, Colour.White);
        run.Host.Step(3);

        run.Pass(TimeSpan.FromMinutes(19));
        Assert.Equal("01:00", button.timerText.Text);
        Assert.Equal(0, button.Take()); // nothing waits yet
        Assert.True(button.timerPanel.ActiveSelf);
        Assert.False(button.getButton.SceneObject.ActiveSelf);

        run.Pass(TimeSpan.FromMinutes(1));
        Assert.True(gift.HaveGift);
        Assert.True(button.getButton.SceneObject.ActiveSelf);
        int coins = button.Take();
        Assert.Equal(0, button.Take());
        Assert.False(gift.TakeGift(out _));

        Assert.InRange(coins, 10, 19);
        Assert.Equal([(float)coins], run.Earned);
        Assert.Equal(start.AddMinutes(40), GlobalTimer.GetEndTime("gift_timer"));
        Assert.False(button.getButton.SceneObject.ActiveSelf);
        // The timer's starts are no news; the one line is the gift that came to wait.
        Assert.Equal(1, run.Host.LogLines.Count("Slot kit B: a gift waits after 20 minutes."));
        Assert.False(run.Host.LogLines.Contains("start new") || run.Host.LogLines.Contains("Time Passed event"));
    }

    [Theory]
    [InlineData(false, 30)] // a new run starts a fresh twenty minutes
    [InlineData(true, 20)]  // or goes on with the stored ones
    public void AGiftTimerRestartsOrGoesOnAfterARestart(bool continueStoredTimer, int endMinutes)
    {
        using (var first = new EconomyRun(folder.Path, new RunningClock(start)))
        {
            first.Add(new GiftTimerController());
            first.Host.Step(2);
        }

        using var run = new EconomyRun(folder.Path, new RunningClock(start.AddMinutes(10)));
        run.Add(new GiftTimerController { continueStoredTimer = continueStoredTimer });
        run.Host.Step(2);

        Assert.Equal(start.AddMinutes(endMinutes), GlobalTimer.GetEndTime("gift_timer"));
    }

    [Fact]
    public void DaysInARowCountEachPeriodPlayedAndStartOverAfterAStayTooLong()
    {
        Play(start, expected: 0);
        Play(start.AddHours(24), expected: 1);          // the period ended exactly a day after the last tick
        Play(start.AddHours(47), expected: 1);          // back within a day: the next period still runs
        Play(start.AddHours(48), expected: 2);
        Play(start.AddHours(48 + 30), expected: 0);     // thirty hours away: the row is broken
    }

    [Theory]
    [InlineData(-3)] // set back: the period would look longer than it is
    [InlineData(25)] // run ahead of the time really passed: every bonus would be ready at once
    public void AClockMovedByHandHoldsEveryTimedBonus(int hours)
    {
        using (var first = new EconomyRun(folder.Path, new RunningClock(start.AddHours(-1))))
        {
            first.Add(new DailyRewardController());
            first.Host.Step(2);
        }

        using var run = new EconomyRun(folder.Path, new RunningClock(start));
        var daily = run.Add(new DailyRewardController());
        var spin = run.Add(new DailySpinController());
        var gift = run.Add(new GiftTimerController());
        var days = run.Add(new DaysInRowAchievement());
        days.Init();
        run.Host.Step(2);
        run.Pass(TimeSpan.FromSeconds(2));
        var ticks = Stored();

        run.Clock.MoveByHand(TimeSpan.FromHours(hours));
        run.Host.RunFor(2f);

        Assert.Equal(ticks, Stored());
        Assert.Equal((-1, false, false, 0), (daily.ReadyDay, DailySpinController.HaveDailySpin, gift.HaveGift, days.Count));
        Assert.True(run.Host.LogLines.Contains("the daily reward and the daily spin wait until it is right"));
    }

    private static string?[] Stored() =>
        [.. new[] { "dailyrewardmodern", "dailySpinTimer", "gift_timer", DaysInRowAchievement.TimerName }.Select(n => KitBPrefs.Current.GetString(n + "_lastTick"))];

    private void Play(DateTime at, int expected)
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(at.AddSeconds(-2)));
        var days = run.Add(new DaysInRowAchievement());
        run.Add(new AchievementsController { achievements = [days] });
        run.Host.Step();
        run.Pass(TimeSpan.FromSeconds(2)); // the timer steps each second the game runs
        Assert.Equal(expected, days.Count);
        Assert.True(days.IsWork); // the next period runs
    }

    // The fortune wheel's window as the daily spin sees it: it records what it is told and lands where the test says.
    private sealed class Wheel : IDailySpinWheel
    {
        public event Action<int, bool>? SpinResult;

        public event Action? Opened;

        public event Action? Closed;

        public List<(bool, bool)> Blocked { get; } = [];

        public int Opens { get; private set; }

        public bool HasWheel { get; private set; }

        public void Open(bool autoStart)
        {
            Opens++;
            HasWheel = true;
            Opened?.Invoke();
        }

        public void Close()
        {
            HasWheel = false;
            Closed?.Invoke();
        }

        public void SetBlocked(bool blockSpin, bool blockBackgroundButton) => Blocked.Add((blockSpin, blockBackgroundButton));

        public void Land(int coins) => SpinResult?.Invoke(coins, false);
    }
}
