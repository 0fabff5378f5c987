/*
 * Ticks countdowns and stopwatches by hand with chosen deltas, so the readings need no host or
 * clock and can be compared exactly.
 */
using UI.Util;

namespace Game.Tests.UI.Util;

[Collection(nameof(TimerTests))]
public sealed class TimerTests
{
    [Theory]
    [InlineData(new[] { 1f, 1f, 1f }, 0f, 3)] // reaches zero exactly on the third tick
    [InlineData(new[] { 5f, 1f, 1f }, -2f, 1)] // overshoots below zero; later ticks do nothing
    public void ACountdownStopsOnceOnTheTickThatReachesZero(float[] ticks, float endTime, int stopTick)
    {
        var timer = new CountdownTimer(3f);
        var stops = new List<int>();
        int tick = 0;
        // Records the tick during which the stop arrives, so one list proves both when it fired
        // and that it fired once.
        timer.OnTimerStop += () => stops.Add(tick);
        timer.Start();

        foreach (float dt in ticks)
        {
            tick++;
            timer.Tick(dt);
        }

        Assert.Equal([stopTick], stops);
        // 3 - 5 leaves -2: the overshoot is kept, not clamped, and the later ticks no longer
        // count.
        Assert.Equal(endTime, timer.Time);
        Assert.True(timer.IsFinished);
    }

    [Fact]
    public void StartRewindsWithoutASecondStartAndCancelStopsSilently()
    {
        var timer = new CountdownTimer(3f);
        int starts = 0, stops = 0;
        timer.OnTimerStart += () => starts++;
        timer.OnTimerStop += () => stops++;

        timer.Start();
        timer.Tick(2f);
        timer.Start();
        // One second was left. Starting again puts back 3, but the timer was already running, so
        // no second start is raised.
        Assert.Equal((1, 3f), (starts, timer.Time));

        timer.Tick(1f);
        timer.Cancel();
        Assert.Equal((false, 3f, 0), (timer.IsRunning, timer.Time, stops));

        timer.Reset(0f);
        timer.Resume(); // at zero already: the next tick stops it
        timer.Tick(0.1f);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void APausedStopwatchKeepsItsReadingAndResetZeroesItWithoutStopping()
    {
        var watch = new StopwatchTimer();
        watch.Start();
        watch.Tick(1.5f);
        watch.Pause();
        // Ticked while paused, so this second must not be added.
        watch.Tick(1f);
        Assert.Equal(1.5f, watch.GetTime());

        watch.Resume();
        watch.Reset();
        // Half a second is only counted if Reset left the watch running.
        watch.Tick(0.5f);
        Assert.Equal((0.5f, true), (watch.GetTime(), watch.IsRunning));
    }
}
