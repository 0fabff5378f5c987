/*
 * Pins down the timers' arithmetic: a stored countdown's length and end, a pausable session timer,
 * and a component that reports on which side of five the hour lies. The wall-clock tests put their
 * own clock into the static GlobalTimer.Clock before they make a timer or the switch, so that each
 * end time is known. They read results back through GlobalTimer's static lookups, or through
 * KitBPrefs under the timer's name plus a suffix. SessionTimer needs neither host nor clock, as
 * each Tick is handed the time.
 */
using Engine.Testing;
using Game.Tests.SlotsA.Daily;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

public sealed class TimerTests
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    [Theory]
    [InlineData(0f, 24f, 0f, 86400)]  // a day
    [InlineData(0f, 30f, 0f, 86400)]  // hours are kept to 24
    [InlineData(-2f, 0f, 90f, 3600)]  // negative days count 0, minutes are kept to 60
    public void ACountdownsLengthIsItsSpansKeptInRange(float days, float hours, float minutes, int seconds)
    {
        using var host = HeadlessHost.Create();
        GlobalTimer.Clock = new WallClock(start);

        // In the last case 90 minutes are cut to 60 and do not carry into hours, so the end lies
        // 3600 s on and not 5400.
        _ = new GlobalTimer("gift_timer", days, hours, minutes, 0f);

        Assert.Equal(start.AddSeconds(seconds), GlobalTimer.GetEndTime("gift_timer"));
        Assert.Equal("12/26/2026 10:00:00", KitBPrefs.Current.GetString("gift_timer_startTick"));
    }

    [Theory]
    [InlineData(null, 2)]                 // the end passed while the game was closed: noticed at the first update
    [InlineData("13/45/2026 99:00", 0)]   // an unreadable end counts as now and ends the countdown at once
    public void AStoredCountdownWhoseEndHasComeEndsAtTheFirstUpdate(string? storedEnd, int hoursLate)
    {
        using var host = HeadlessHost.Create();
        var clock = new WallClock(start);
        GlobalTimer.Clock = clock;
        _ = new GlobalTimer("dailySpinTimer", 0f, 1f, 0f, 0f);
        if (storedEnd is not null)
            KitBPrefs.Current.SetString("dailySpinTimer_endTick", storedEnd);
        clock.Now = start.AddHours(hoursLate);
        // Made by name alone, this timer takes up the countdown stored above, which ends at 11:00.
        var timer = new GlobalTimer("dailySpinTimer");
        var passed = new List<double>();
        timer.onTimePassed += (_, real) => passed.Add(real);

        timer.Tick();

        // The time handed over runs from the countdown's start to now: at 12:00 it is 7200 s,
        // though the countdown lasted 3600.
        Assert.Equal([hoursLate * 3600d], passed);
        Assert.True(timer.IsTimeOver);
        Assert.False(GlobalTimer.IsTimerExist("dailySpinTimer"));
        Assert.Equal(storedEnd is not null, host.LogLines.Contains(storedEnd + "--> Bad Format"));
    }

    [Fact]
    public void APausedSessionTimerKeepsItsTimeAndCountsNoneWhilePaused()
    {
        var timer = new SessionTimer(10f);
        var over = 0;
        timer.onTimeOver += () => over++;
        timer.Tick(0f);
        timer.Run();
        timer.Tick(5f);
        timer.Pause();
        // Tick takes a point in time, not a step. 5 s count before the pause, 50 to 54 adds 4, and
        // 55 adds the last one.
        timer.Tick(50f);
        timer.Run();
        timer.Tick(54f);
        Assert.Equal(0, over);

        timer.Tick(55f);

        timer.GetPassedTime(out _, out _, out _, out float passed);
        Assert.Equal((1, 10f), (over, passed));
    }

    [Theory]
    [InlineData(4, new[] { "before", "before" })] // the remembered state starts as from five
    [InlineData(5, new[] { "from" })]
    public void TheHourSwitchTellsBeforeOrFromFive(int hour, string[] expected)
    {
        using var host = HeadlessHost.Create();
        GlobalTimer.Clock = new WallClock(new DateTime(2026, 12, 26, hour, 30, 0));
        var raised = new List<string>();
        var hourSwitch = new Engine.Scenes.SceneObject("Switch", host.Scene).AddComponent(new HourOfDaySwitch());
        hourSwitch.onBeforeFive += () => raised.Add("before");
        hourSwitch.onFromFive += () => raised.Add("from");

        // Long enough for a second report: at 4:30 the same side is told twice, so a listener must
        // bear the repeat.
        host.RunFor(2.5f);

        Assert.Equal(expected, raised);
    }
}
