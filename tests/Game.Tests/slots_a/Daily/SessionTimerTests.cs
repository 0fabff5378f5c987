/*
 * Checks the countdowns that run on game time. SessionTimer is driven by hand: Tick takes the
 * present time, not the time since the last call, and a new timer must be resumed or restarted
 * before it counts. CountdownTimer runs inside a host and is shared through Instance.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class SessionTimerTests
{
    [Fact]
    public void AnEmptyCountdownStaysPausedUntilRestartedAndThenPassesAtOnce()
    {
        // A negative span counts as an empty one. Resume cannot start it, but Restart can, and it
        // then passes on the next Tick and pauses again.
        var timer = new SessionTimer(-3f);
        int passed = 0;
        timer.TimePassedEvent += () => passed++;

        timer.Resume();
        timer.Tick(1f);
        Assert.True(timer.IsPaused);

        timer.Restart();
        timer.Tick(2f);
        Assert.Equal((1, true), (passed, timer.IsPaused));
    }

    [Fact]
    public void ACountdownRunsOnGameTimeAndLengthensOnlyBeforeItPasses()
    {
        var timer = new SessionTimer(90f);
        var rest = new List<float>();
        timer.TickRestSecondsEvent += rest.Add;
        timer.Resume();

        timer.Tick(10f); // the first tick takes the clock and publishes the start
        // 65.5 seconds after the first tick 24.5 are left. The event tells whole seconds, here 25,
        // while GetRestTime keeps the fraction.
        timer.Tick(75.5f);
        timer.GetRestTime(out int days, out int hours, out int minutes, out float seconds);

        Assert.Equal([90f, 25f], rest);
        Assert.Equal((0, 0, 0, 24.5f), (days, hours, minutes, seconds));

        // Raises the span from 90 to 150 seconds. At 200 the countdown has run for 190, so it
        // passes, and the next AddTime no longer changes InitTime.
        timer.AddTime(60f);
        timer.Tick(200f);
        Assert.True(timer.IsTimePassed);
        timer.AddTime(60f);
        Assert.Equal(150f, timer.InitTime);
    }

    [Fact]
    public void TheSharedCountdownRestartsOnItsEndAndASecondOneRemovesItself()
    {
        using var host = HeadlessHost.Create();
        var countdown = new SceneObject("countdown", host.Scene).AddComponent(new CountdownTimer { secondsSpan = 1f });
        int passed = 0;
        countdown.TimePassedEvent += () => passed++;
        var second = new SceneObject("second", host.Scene);
        second.AddComponent(new CountdownTimer());

        // Three spans of one second and a little more for the frames, so the third end is surely
        // reached and a fourth is not.
        host.RunFor(3.1f);

        Assert.Equal(3, passed);
        Assert.Same(countdown, CountdownTimer.Instance);
        Assert.True(second.IsDestroyed);
        Assert.True(host.LogLines.Contains("Time full passed"));
    }
}
