/*
 * Checks the number tweens in simulated time: the host runs frames, the tween reports through the
 * callback given at construction, and each test collects those reports in a list. The constructor
 * takes the start value, the shortest and longest time, whether a decrease jumps, and the
 * callback. Tween then takes a target and a rate per second.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Controls;

public sealed class NumberTweenTests
{
    [Theory]
    [InlineData(1050L, 1f)] // half a second at 100 a second, raised to the shortest
    [InlineData(1500L, 2f)] // five seconds, cut to the longest
    public void ABalanceCountsUpToItsValueWithinItsTimes(long target, float seconds)
    {
        using var host = HeadlessHost.Create();
        var shown = new List<long>();
        var tween = new LongValueTween(new SceneObject("Balance", host.Scene), 1000L, 1f, 2f, true, shown.Add);

        tween.Tween(target, 100L);
        // Stops a tenth of a second short, where the value must still be on its way; the 0.2
        // seconds below carry it past its end.
        host.RunFor(seconds - 0.1f);
        Assert.InRange(tween.CurrentValue, 1001L, target - 1L);
        host.RunFor(0.2f);

        Assert.Equal(target, shown[^1]);
        Assert.Equal(shown.Order(), shown); // counts up, never back
    }

    [Fact]
    public void ADecreaseShowsAtOnceAndASecondTweenGoesOnFromTheValueReached()
    {
        using var host = HeadlessHost.Create();
        var shown = new List<long>();
        var tween = new LongValueTween(new SceneObject("Win", host.Scene), 1000L, 1f, 2f, true, shown.Add);
        tween.Tween(900L, 100L);
        Assert.Equal([900L], shown);

        tween.Tween(1100L, 0L); // a rate of 0 counts as 1: two hundred seconds, cut to two
        host.RunFor(1f);
        long reached = tween.CurrentValue;
        Assert.InRange(reached, 950L, 1050L);
        // Replaces a tween that is still running. One frame moves only a few units, so a restart
        // from 900 or a jump to 1100 would fall outside the range.
        tween.Tween(1200L, 100L);
        host.Step();
        Assert.InRange(tween.CurrentValue, reached, reached + 10L);
        host.RunFor(2.1f);
        Assert.Equal(1200L, shown[^1]);
    }

    [Fact]
    public void WithoutJumpingADecreaseCountsDownAndTheDoubleFormIsNotRounded()
    {
        using var host = HeadlessHost.Create();
        var shown = new List<double>();
        var tween = new DoubleValueTween(new SceneObject("Rate", host.Scene), 1d, 0.5f, -1f, false, shown.Add);
        tween.Tween(0d, 1d); // the longest time below 0 becomes 0: done in one frame
        host.Step();
        Assert.Equal(0d, shown[^1]);

        // Three frames into a one-second count from 0 to 1 the value is a fraction, which rounding
        // would hide.
        var counting = new DoubleValueTween(new SceneObject("Count", host.Scene), 0d, 1f, 1f, true, shown.Add);
        counting.Tween(1d, 1d);
        host.Step(3);
        Assert.NotEqual(Math.Round(counting.CurrentValue), counting.CurrentValue);
    }
}
