/*
 * Checks that a daily spin is granted once a day, survives restarts and pays once. Each test
 * starts one or more runs through Run, which points the static preferences, timer clock and coin
 * payee at this instance's own folder, clock and list. Runs of one test share the preferences
 * file, so a new host on it behaves like the game started again. Controller must come after Run,
 * as it builds its objects in that host's scene.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Engine.UI;
using Varlo;
using VarloFW;

namespace Game.Tests.SlotsA.Daily;

public sealed class DailySpinTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);
    private static readonly int[] prizes = [100, 250, 500, 1000];

    /// <summary>
    /// xUnit makes a new instance for each test, so the fresh Guid keeps the stored timers of one
    /// test out of another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", "dailyspin-" + Guid.NewGuid().ToString("N"));
    private readonly List<int> paid = [];

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and a test may end before anything was
        // written.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASpinThatBecameReadyWaitsAcrossARestartAndPaysOnce()
    {
        using (var first = Run(new RunningClock(start)))
        {
            Controller(first);
            first.Step(2);
            Assert.True(GlobalTimer.IsTimerExist("vl_a_dailySpinTimer"));
            Assert.False(GlobalTimer.IsTimerExist("dailySpinTimer")); // the other kit's timer is not touched
        }

        // The day is exactly up here, so the spin becomes ready, but this run ends without using
        // it.
        using (var second = Run(new RunningClock(start.AddDays(1))))
        {
            Controller(second);
            second.Step(2);
            Assert.True(DailySpinController.HaveDailySpin);
        }

        var clock = new RunningClock(start.AddDays(1).AddMinutes(5));
        using (var third = Run(clock))
        {
            var daily = Controller(third);
            third.Step(2);
            Assert.True(DailySpinController.HaveDailySpin);
            Assert.False(daily.IsWork);

            daily.OpenWheel();
            // The wheel is still blocked while the window opens, so the button is tried only after
            // these 0.3 seconds.
            third.RunFor(0.3f);
            var wheel = daily.wheelWindow!.Wheel!;
            Assert.True(wheel.TrySpinFromButton());
            third.RunFor(1.5f);

            Assert.Equal([prizes[2]], paid);
            Assert.False(DailySpinController.HaveDailySpin);
            Assert.True(wheel.IsSpinBlocked);
            Assert.False(wheel.TrySpinFromButton());
            // RunFor does not move this clock, so the next day counts from the very moment the
            // third run was given, and the end can be compared exactly.
            Assert.Equal(clock.Now.AddDays(1), GlobalTimer.GetEndTick("vl_a_dailySpinTimer"));
        }

        // One minute after the payout nearly the whole new day is left, so neither a spin nor a
        // second payment may appear.
        using var fourth = Run(new RunningClock(start.AddDays(1).AddMinutes(6)));
        Controller(fourth);
        fourth.Step(2);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.Equal([prizes[2]], paid);
    }

    [Fact]
    public void WhileTheWindowIsOpenTheRestTimeCountsAndTheSpinStaysBlocked()
    {
        var clock = new RunningClock(start);
        using var host = Run(clock);
        var daily = Controller(host);
        daily.timerText = new SceneObject("Timer", host.Scene).AddComponent(new UIText());
        host.Step(2);
        daily.OpenWheel();
        host.RunFor(0.3f);
        var wheel = daily.wheelWindow!.Wheel!;

        // Leaves 3 h 7 min 5.6 s of the day. The text shows 06 seconds, so the fraction is not
        // simply cut off.
        clock.Now = start.AddDays(1) - new TimeSpan(0, 3, 7, 5, 600);
        host.Step();

        Assert.Equal("03:07:06", daily.timerText.Text);
        Assert.True(wheel.IsSpinBlocked);
        Assert.False(wheel.TrySpinFromButton());

        // The second call finds the spin already given and must leave the same state: wheel free,
        // text empty, timer gone.
        daily.GiveDailySpinNow();
        daily.GiveDailySpinNow();
        Assert.False(wheel.IsSpinBlocked);
        Assert.Equal("", daily.timerText.Text);
        Assert.False(GlobalTimer.IsTimerExist("vl_a_dailySpinTimer"));
    }

    [Fact]
    public void AClockMovedAheadWhileTheGameRunsGrantsNoSpinUntilTheTimeReallyPassed()
    {
        var clock = new RunningClock(start);
        using var host = Run(clock);
        var daily = Controller(host);
        host.Step(2);

        // Only the wall clock jumps a day. The real-time counter stands still, and that difference
        // is what withholds the spin.
        clock.MoveByHand(TimeSpan.FromDays(1));
        host.RunFor(1f);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.True(host.LogLines.Contains("jumped ahead"));

        clock.MoveByHand(TimeSpan.FromDays(-1)); // set right again
        host.RunFor(1f);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.True(host.LogLines.Contains("reads right again"));

        clock.Now = start.AddDays(1); // a real day later
        host.Step();
        Assert.True(DailySpinController.HaveDailySpin);
        Assert.False(daily.IsWork);
    }

    private DailySpinController Controller(HeadlessHost host)
    {
        var window = new SceneObject("Wheel window", host.Scene).AddComponent(new WheelWindow());
        // The window calls this to build its wheel. Sector 2 is forced, so a spin pays prizes[2],
        // which is 500.
        window.wheelTemplate = under => WheelFixture.Build(under, prizes, forcedSector: 2);
        return new SceneObject("Daily spin", host.Scene).AddComponent(new DailySpinController { wheelWindow = window });
    }

    private HeadlessHost Run(RunningClock clock)
    {
        var host = HeadlessHost.Create();
        Prefs.Current = new FilePrefsStore(Path.Combine(folder, "preferences.json"), Log.Current);
        GlobalTimer.Clock = clock;
        SlotCoins.Payee = paid.Add;
        return host;
    }
}
