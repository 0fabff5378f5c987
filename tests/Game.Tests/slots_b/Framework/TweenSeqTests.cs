/*
 * Runs callback sequences, chains, a parallel runner and a colour pulse on the headless host's
 * clock, and checks the number helpers directly. Most steps come from Wait, which writes its name
 * and passes the continuation to a tween delay, so a sequence moves on while the host runs. The
 * tests alternate RunFor with checks of a log, a counter or a list of sampled values.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class TweenSeqTests
{
    /// <summary>
    /// Builds a step that writes its name as it starts, not as it ends, and calls next after the
    /// delay. Without a log it just waits.
    /// </summary>
    private static Action<Action> Wait(SceneObject owner, float seconds, List<string>? log = null, string? name = null) =>
        next =>
        {
            log?.Add(name ?? "");
            TweenHelper.Delay(owner, seconds, next);
        };

    [Fact]
    public void StepsRunInTurnAndAnEmptySequenceCompletesAtOnce()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var log = new List<string>();
        var seq = new TweenSeq();
        seq.Add(Wait(owner, 0.1f, log, "a"));
        seq.Add(Wait(owner, 0.1f, log, "b"));
        seq.SetCompleteCallback(() => log.Add("done"));
        var empty = new TweenSeq();
        empty.SetCompleteCallback(() => log.Add("empty"));

        empty.Start();
        seq.Start();
        // No frame has run yet: the empty sequence completes inside Start, and the first step of
        // the other also begins there.
        Assert.Equal(["empty", "a"], log);
        Assert.True(empty.IsComplete);
        // Slightly longer than one delay of 0.1 s, so "a" has ended and "b" is still waiting; the
        // second run reaches 0.24 s, past both.
        host.RunFor(0.12f);
        Assert.Equal(["empty", "a", "b"], log);
        host.RunFor(0.12f);

        Assert.Equal(["empty", "a", "b", "done"], log);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void ABreakFromInsideAStepMakesItsLaterContinuationDoNothing()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var log = new List<string>();
        var seq = new TweenSeq();
        seq.Add(next =>
        {
            // The sequence is broken while its step is still running, and the delay below calls
            // next regardless. That late call must start neither the second step nor the complete
            // callback.
            seq.Break();
            TweenHelper.Delay(owner, 0.05f, next);
        });
        seq.Add(Wait(owner, 0.05f, log, "second"));
        seq.SetCompleteCallback(() => log.Add("done"));

        seq.Start();
        host.RunFor(0.3f);

        Assert.Empty(log);
        // A broken sequence counts as complete even though its callback was not called.
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void ACycledSequenceCompletesOncePerCycleUntilBroken()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        int cycles = 0;
        var seq = new TweenSeq();
        seq.Add(Wait(owner, 0.99f)); // fifty frames a cycle
        seq.SetCompleteCallback(() => cycles++);

        seq.StartCycled();
        host.RunFor(3f);
        Assert.Equal(3, cycles);
        // Breaks the fourth cycle near its start; the two seconds that follow would otherwise add
        // about two more completions.
        seq.Break();
        host.RunFor(2f);

        Assert.Equal(3, cycles);
    }

    [Fact]
    public void AChainRunsItsSequencesOneAfterAnotherAndAParallelRunnerWaitsForItsLongestStep()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var log = new List<string>();
        var first = new TweenSeq();
        first.Add(Wait(owner, 0.1f, log, "first"));
        // Must stay out of the log: a sequence handed to a chain loses its own complete callback.
        first.SetCompleteCallback(() => log.Add("replaced by the chain"));
        var second = new TweenSeq();
        second.Add(Wait(owner, 0.1f, log, "second"));
        var chain = new TweenSeqChain();
        chain.AddSequence(first);
        chain.AddSequence(second);
        chain.SetCompleteCallback(() => log.Add("chain"));
        var runner = new ParallelCallbackRunner();
        // The longest wait stands in the middle, so neither the first nor the last step added
        // could explain an end at 0.5 s, and running them in turn would take 1 s.
        foreach (float seconds in new[] { 0.2f, 0.5f, 0.3f })
            runner.Add(Wait(owner, seconds));
        var runnerDone = new List<float>();

        chain.Start();
        runner.Start(() => runnerDone.Add((float)Engine.Loop.Time.SinceStart));
        host.RunFor(1f);

        Assert.Equal(["first", "second", "chain"], log);
        // Single also fails if the callback ran twice or not at all; the range leaves room for the
        // frame in which the delay ends.
        Assert.InRange(runnerDone.Single(), 0.49f, 0.53f);
    }

    [Fact]
    public void ACustomPulseFollowsItsPeriodAndStoppingCancelsTheOwnersTweensAndRestoresTheColours()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var sprite = owner.AddComponent(new SpriteRenderer { Colour = new Colour(200, 100, 50, 255) });
        // Null lists and a null entry among the sprites are accepted; the last argument is the
        // period, 2 seconds.
        var pulse = new ColorFadeGroup(owner, null, [sprite, null], null, 2f);
        bool otherDone = false;
        // Has nothing to do with the pulse but shares its owner, so it shows whether Stop cancels
        // the owner's other tweens. The host runs 8 s in total, well past its 5 s.
        TweenHelper.Delay(owner, 5f, () => otherDone = true);
        var factors = new List<float>();

        pulse.StartCustom((c, t) =>
        {
            // The factor falls from 1 to 0 over half the period and climbs back: about 0.5 at 0.5
            // s, 0 at 1 s and 1 at 2 s.
            factors.Add(t);
            return c with { R = (byte)(c.R * t) };
        });
        host.RunFor(0.5f);
        Assert.Equal(0.5f, factors[^1], 2);
        host.RunFor(0.5f);
        Assert.Equal(0f, factors[^1], 3);
        host.RunFor(1f);
        Assert.Equal(1f, factors[^1], 3);
        pulse.Stop();
        host.RunFor(6f);

        Assert.Equal(new Colour(200, 100, 50, 255), sprite.Colour);
        Assert.False(otherDone);
        Assert.True(pulse.HasSprites && !pulse.HasTexts && !pulse.HasImages);
    }

    [Theory]
    [InlineData(0, 5, 0.5f, 2)]   // 2.5 rounds to even
    [InlineData(0, 7, 0.5f, 4)]   // 3.5 rounds to even
    [InlineData(10, 0, 2f, 0)]    // clamped above
    [InlineData(10, 0, -1f, 10)]  // clamped below
    public void WholeNumberLerpsClampAndRoundHalvesToEven(int a, int b, float t, int expected)
    {
        Assert.Equal(expected, ValueLerp.Lerp(a, b, t));
        // The long overload must agree with the int one. Rounding halves up would turn 2.5 into 3,
        // so the first case tells the two rules apart.
        Assert.Equal((long)expected, ValueLerp.Lerp((long)a, b, t));
    }

    /// <summary>
    /// Straight down is 270 rather than the -90 that Atan2 gives, and the zero vector, which has no
    /// direction, yields 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 270f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-1f, 1f, 135f)]
    public void AnglesRunCounterClockwiseFromPlusX(float x, float y, float degrees) =>
        Assert.Equal(degrees, ValueLerp.AngleDegrees(new Vector2(x, y)), 3);
}
