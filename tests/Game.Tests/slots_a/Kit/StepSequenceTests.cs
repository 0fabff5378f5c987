/*
 * Checks the step helpers that chain or join callbacks (TweenSeq, ParallelTween,
 * ParallelCallbackRunner), then TweenHelper's delay and colour tween and the ValueLerp arithmetic.
 * A step receives a continuation and the sequence moves on when that is called, so the tests
 * either hand it to a timed tween or store it and call it by hand. Timed tests create a
 * HeadlessHost first, hang their tweens on a SceneObject in its scene and advance time with
 * RunFor. Order is proved by lists and counters that the callbacks fill.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class StepSequenceTests
{
    [Fact]
    public void AnEmptySequenceCompletesAtOnce()
    {
        var seq = new TweenSeq();
        int done = 0;
        seq.SetCompleteCallBack(() => done++);

        seq.Start();

        Assert.True(seq.IsComplete);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Three tweens of 0.5 s end at about 1.5 s, so 1.4 s is still too early and 1.6 s is past the
    /// end. The further second would expose a second completion.
    /// </summary>
    [Fact]
    public void StepsRunOneAfterAnotherAndCompleteOnce()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seq = new TweenSeq();
        var started = new List<double>();
        for (int i = 0; i < 3; i++)
            seq.Add(next => { started.Add(Engine.Loop.Time.SinceStart); SimpleTween.Value(owner, 0f, 1f, 0.5f).AddCompleteCallBack(next); });
        int done = 0;
        bool completeInside = false;
        // IsComplete is read inside the callback because the flag has to be set before the
        // callback runs, not after it.
        seq.SetCompleteCallBack(() => { done++; completeInside = seq.IsComplete; });

        seq.Start();
        host.RunFor(1.4f);
        Assert.Equal(0, done);
        host.RunFor(0.2f);
        host.RunFor(1f);

        Assert.Equal(1, done);
        Assert.True(completeInside);
        // Tweens end on a frame, so start times can be slightly late; rounding to one decimal
        // absorbs that.
        Assert.Equal([0d, 0.5d, 1d], started.Select(t => Math.Round(t, 1)));
    }

    [Fact]
    public void ABreakStopsTheRestAndSuppressesCompletion()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seq = new TweenSeq();
        int ran = 0, done = 0;
        for (int i = 0; i < 3; i++)
            seq.Add(next => { ran++; SimpleTween.Value(owner, 0f, 1f, 0.5f).AddCompleteCallBack(next); });
        seq.SetCompleteCallBack(() => done++);

        seq.Start();
        // At 0.7 s the first step has ended (0.5 s) and the second is half way, due to end at 1.0
        // s. That is why two steps have run, and why the break has a live continuation to ignore.
        host.RunFor(0.7f);
        seq.Break();
        Assert.True(seq.IsComplete);
        host.RunFor(2f); // the second step's tween still ends; its continuation is ignored

        Assert.Equal(2, ran);
        Assert.Equal(0, done);
    }

    [Fact]
    public void ACycledSequenceCompletesEachCycleAfterStartingTheNext()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seq = new TweenSeq();
        var events = new List<string>();
        seq.Add(next => { events.Add("a"); SimpleTween.Value(owner, 0f, 1f, 0.1f).AddCompleteCallBack(next); });
        seq.Add(next => { events.Add("b"); SimpleTween.Value(owner, 0f, 1f, 0.1f).AddCompleteCallBack(next); });
        seq.SetCompleteCallBack(() => events.Add("done"));

        seq.StartCycled();
        host.RunFor(0.5f);
        seq.Break();
        host.RunFor(0.5f);

        // The second "a" comes before the first "done": the last step's continuation starts the
        // new cycle and then reports the old one. A callback that breaks the sequence would
        // therefore do so with the next cycle's first step already begun.
        Assert.Equal(["a", "b", "a", "done", "b", "a", "done"], events.Take(7));
        // The break lands while an "a" tween is still running; without it, the end of that tween
        // would add a "b" during the second half second.
        Assert.DoesNotContain("b", events.Skip(events.LastIndexOf("a") + 1));
    }

    [Fact]
    public void AParallelRunnerCompletesOnceWhenTheLastStepCallsBack()
    {
        int done = 0;
        // With no steps there is nobody to call back, so Start itself has to complete. The counter
        // then stands at 1 and is carried into the second half of the test.
        new ParallelCallbackRunner().Start(() => done++);
        Assert.Equal(1, done);

        var runner = new ParallelCallbackRunner();
        var pending = new List<Action>();
        // A step here merely stores its callback, so the test decides the order: 2, 0, then 1.
        // Completion depends on how many have called back, not on which was added last.
        for (int i = 0; i < 3; i++)
            runner.Add(pending.Add);
        runner.Start(() => done++);
        pending[2]();
        pending[0]();
        Assert.Equal(1, done);
        pending[1]();

        Assert.Equal(2, done);
    }

    [Fact]
    public void AParallelTweenRunsItsSequencesInTurn()
    {
        var order = new List<string>();
        var later = new List<Action>();
        var first = new TweenSeq();
        first.Add(next => { order.Add("first"); later.Add(next); });
        var second = new TweenSeq();
        second.Add(next => { order.Add("second"); next(); });
        var chain = new ParallelTween();
        chain.Add(first);
        chain.Add(second);
        chain.SetCompleteCallBack(() => order.Add("done"));

        chain.Start();
        Assert.Equal(["first"], order);
        // Releasing the first sequence runs the rest inside this call, since the second step
        // continues at once; no host or frame is needed.
        later[0]();

        Assert.Equal(["first", "second", "done"], order);
    }

    [Fact]
    public void ACancelledDelayRunsNothingAndAColourTweenPassesItsMiddle()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        bool fired = false;
        TweenHelper.Delay(owner, 0.2f, () => fired = true);
        var colours = new List<ColourF>();
        var painter = new SceneObject("painter", host.Scene);
        TweenHelper.ColorTween(painter, new ColourF(0f, 0f, 0f, 0f), new ColourF(1f, 0.5f, 0f, 1f), 0.2f, 0f, colours.Add, null);

        // Cancelling goes by owner: the delay hangs on "owner" and is dropped, while the colour
        // tween hangs on "painter" and runs on.
        SimpleTween.CancelSilently(owner);
        host.RunFor(0.1f);
        // Half of 0.2 s has passed, so green is half of its target: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, colours[^1].G, 3);
        host.RunFor(0.3f);

        Assert.False(fired);
        Assert.Equal(new ColourF(1f, 0.5f, 0f, 1f), colours[^1]);
    }

    /// <summary>
    /// The halves tell the rounding rules apart: truncation would turn 3.5 into 3, and rounding
    /// away from zero would turn 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5f, 2)]   // 2.5 rounds to even
    [InlineData(0, 7, 0.5f, 4)]   // 3.5 rounds to even
    [InlineData(0, -5, 0.5f, -2)] // -2.5 rounds to even
    [InlineData(0, 10, 1.7f, 10)] // clamped above
    [InlineData(3, 10, -1f, 3)]   // clamped below
    public void IntLerpClampsAndRoundsHalvesToEven(int a, int b, float t, int expected) => Assert.Equal(expected, ValueLerp.Lerp(a, b, t));

    [Fact]
    public void OtherLerpsClampAndKeepTheirType()
    {
        // Both the end value and the result lie beyond the range of int, so this fails if the long
        // overload passes through int.
        Assert.Equal(20_000_000_000L, ValueLerp.Lerp(0L, 40_000_000_000L, 0.5f));
        Assert.Equal(2.5d, ValueLerp.Lerp(0d, 5d, 0.5f));
        Assert.Equal(7.5m, ValueLerp.Lerp(5m, 10m, 0.5f));
        Assert.Equal(10m, ValueLerp.Lerp(5m, 10m, 2f));
    }

    /// <summary>
    /// A plain arctangent gives -90 and -45 degrees for the two downward vectors; the expected 270
    /// and 315 show that negative angles are lifted by 360.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(1f, -1f, 315f)]
    [InlineData(0f, 0f, 0f)] // no direction
    public void FullAngleRunsCounterClockwiseFromPlusX(float x, float y, float expected) =>
        Assert.Equal(expected, ValueLerp.FullAngle(new Vector2(x, y)), 3);
}
