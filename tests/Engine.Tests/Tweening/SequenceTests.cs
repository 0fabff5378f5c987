/*
 * Checks how a tween Sequence lays out its steps in time and how it ends: by running out, by Kill,
 * by Complete, by looping or through a parent sequence. A test builds a sequence on a TweenBed,
 * lets the headless host run for some seconds, then compares values and the bed's journal of
 * callbacks. Steps can be added only before the sequence's first frame, so the chain is built
 * whole before time moves. The expected numbers follow from the step positions, mostly with linear
 * easing.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void PlacesAppendJoinInsertIntervalsAndCallbacksOnOneTimeline()
    {
        using var bed = new TweenBed();
        float a = 0f, b = 0f, c = 0f, d = 0f;
        var sequence = Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 0.2f))      // 0.0 - 0.2
            .Join(Linear(() => b, v => b = v, 0.4f))        // 0.0 - 0.4, with the one before
            .AppendInterval(0.1f)                           // 0.4 - 0.5
            .AppendCallback(bed.Note("callback"))           // 0.5
            .Append(Linear(() => c, v => c = v, 0.2f))      // 0.5 - 0.7
            .Insert(0.1f, Linear(() => d, v => d = v, 0.1f)); // 0.1 - 0.2
        // The joined 0.4 s tween outlasts the 0.2 s one, so the interval starts at 0.4. The
        // inserted tween ends at 0.2 and adds no length: 0.4 + 0.1 + 0.2 = 0.7.
        Assert.Equal(0.7f, sequence.Duration, 5);

        bed.Seconds(0.1f);
        Near([0.5f, 0.25f, 0f, 0f], [a, b, c, d]);
        // At 0.3 s in total b is at 0.3 / 0.4 = 0.75 and d, which ran from 0.1 to 0.2, is done.
        bed.Seconds(0.2f);
        Near([1f, 0.75f, 0f, 1f], [a, b, c, d]);
        Assert.Empty(bed.Journal);
        bed.Seconds(0.2f);
        Assert.Equal(["callback"], bed.Journal);
        Assert.True(sequence.IsActive);
        bed.Seconds(0.2f);
        Near([1f, 1f, 1f, 1f], [a, b, c, d]);
        Assert.False(sequence.IsActive);
        Assert.Equal(["callback"], bed.Journal);
    }

    /// <summary>
    /// Each row gives the way of ending, the expected alpha and x position, and the journal in
    /// order. The end comes at 0.1 s, half way through the first fade, so a kill leaves alpha at
    /// 0.5 and the slide at 0. The second fade has not begun by then, yet its kill callback still
    /// runs.
    /// </summary>
    public static TheoryData<string, float, float, string[]> Endings => new()
    {
        // Kill: stops where it is; only the kill callbacks run (the tweens' own, then the sequence's).
        { "kill", 0.5f, 0f, ["fade in killed", "fade out killed", "sequence killed"] },
        // Complete: every step not run yet runs, in timeline order, then the ends.
        { "complete", 0f, 1f, ["fade in done", "shown", "fade out done", "sequence done", "fade in killed", "fade out killed", "sequence killed"] },
        { "kill and complete", 0f, 1f, ["fade in done", "shown", "fade out done", "sequence done", "fade in killed", "fade out killed", "sequence killed"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void KillStopsWithoutCompletionStepsAndCompleteRunsThemAll(string ending, float alpha, float slid, string[] journal)
    {
        using var bed = new TweenBed();
        var rect = bed.Panel.AddComponent(new UIRect());
        var sequence = Tweens.Sequence()
            .Append(bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear).OnComplete(bed.Note("fade in done")).OnKill(bed.Note("fade in killed")))
            .AppendCallback(bed.Note("shown"))
            .Append(bed.Group.FadeTo(0f, 0.2f).OnComplete(bed.Note("fade out done")).OnKill(bed.Note("fade out killed")))
            .Join(rect.AnchoredXTo(1f, 0.2f))
            .OnComplete(bed.Note("sequence done"))
            .OnKill(bed.Note("sequence killed"));
        var ended = sequence.WhenEnded();
        bed.Seconds(0.1f);

        if (ending == "kill")
            sequence.Kill();
        else if (ending == "complete")
            sequence.Complete();
        else
            sequence.Kill(complete: true);
        // More time passes after the end, so a tween that was still running would move the values
        // or add to the journal.
        bed.Seconds(0.1f);

        Assert.Equal(alpha, bed.Group.Alpha, 4);
        Assert.Equal(slid, rect.AnchoredPosition().X, 4);
        Assert.Equal(journal, bed.Journal);
        Assert.False(sequence.IsActive);
        Assert.True(ended.IsCompletedSuccessfully); // awaiters finish either way, never as cancelled
    }

    [Fact]
    public void TweensOfOneValueHandOverInTurn()
    {
        // A banner: grow with an overshoot, fade in with it, hold, fade out.
        using var bed = new TweenBed();
        var text = bed.Panel.AddComponent(new UIText { Colour = Colour.White.WithAlpha(0f) });
        bed.Panel.Transform.LocalScale = Vector3.Zero;
        // The fade joins the 0.5 s scale, so the hold runs from 0.5 to 0.85 and the second fade
        // from 0.85 to 1.35. The checks fall at 0.3, 0.8 and 1.4 s. Both fades write the same
        // alpha, so the second must not touch it before its turn.
        Tweens.Sequence()
            .Append(bed.Panel.Transform.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack))
            .Join(text.FadeTo(1f, 0.3f))
            .AppendInterval(0.35f)
            .Append(text.FadeTo(0f, 0.5f))
            .OnComplete(() => bed.Panel.Transform.LocalScale = Vector3.Zero);

        bed.Seconds(0.3f);
        Assert.Equal(255, text.Colour.A);
        Assert.True(bed.Panel.Transform.LocalScale.X > 1f); // overshooting
        bed.Seconds(0.5f);
        Assert.Equal(255, text.Colour.A);                    // holding: the later fade has not started
        Assert.Equal(Vector3.One, bed.Panel.Transform.LocalScale);
        bed.Seconds(0.6f);
        Assert.Equal(0, text.Colour.A);
        Assert.Equal(Vector3.Zero, bed.Panel.Transform.LocalScale);
    }

    [Fact]
    public void AYoyoPulseEndsAtRestWhetherItRunsOutOrIsCompleted()
    {
        using var bed = new TweenBed();
        var text = bed.Panel.AddComponent(new UIText { Colour = Colour.White });
        // Two yoyo cycles are one trip out and one back, 0.6 s in all. A fresh sequence is built
        // per call, and it can rest at scale 1 and white only because the pulse before it ended
        // there.
        Sequence Pulse() => Tweens.Sequence()
            .Append(bed.Panel.Transform.ScaleTo(1.1f, 0.3f))
            .Join(text.ColourTo(new Colour(255, 0, 0), 0.3f))
            .WithLoops(2, LoopKind.Yoyo)
            .LinkTo(bed.Panel);

        var first = Pulse();
        bed.Seconds(0.3f);
        Assert.Equal(1.1f, bed.Panel.Transform.LocalScale.X, 4);
        Assert.Equal(new Colour(255, 0, 0), text.Colour);
        bed.Seconds(0.3f);
        Assert.False(first.IsActive);
        Assert.Equal((Vector3.One, Colour.White), (bed.Panel.Transform.LocalScale, text.Colour));

        var second = Pulse();
        bed.Seconds(0.2f);
        second.Complete(); // a new second of the countdown completes the running pulse first
        Assert.Equal((Vector3.One, Colour.White), (bed.Panel.Transform.LocalScale, text.Colour));
    }

    [Fact]
    public void ARestartingSequencePutsLaterTweensBackBeforeEachRun()
    {
        using var bed = new TweenBed();
        int shown = 0;
        Tweens.Sequence()
            .Append(bed.Group.FadeTo(1f, 0.1f).WithEase(Ease.Linear))
            .Append(bed.Group.FadeTo(0.5f, 0.1f).WithEase(Ease.Linear))
            .AppendCallback(() => shown++)
            .WithLoops(3);

        // The second run is 0.06 s into its first 0.1 s tween, so alpha is 0.6 when it starts from
        // 0 again. Had it started from the 0.5 left by the first run, it would read 0.8.
        bed.Seconds(0.26f);
        Assert.Equal(0.6f, bed.Group.Alpha, 4); // in the second run, rising from the first tween's start again
        Assert.Equal(1, shown);
        bed.Seconds(0.34f);
        Assert.Equal(0.5f, bed.Group.Alpha, 4);
        Assert.Equal(3, shown);                  // the callback runs once per run
    }

    [Fact]
    public void ANestedSequencePlaysInItsSlotAndCompletesWithItsParent()
    {
        using var bed = new TweenBed();
        var inner = Tweens.Sequence()
            .AppendInterval(0.2f)
            .AppendCallback(bed.Note("inner callback"))
            .Append(bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear));
        // The inner sequence lasts 0.4 s and fills 0.1 to 0.5 of the outer one. At 0.4 s its own
        // time is 0.3, half way through its fade. Completing the outer one finishes that fade and
        // runs only the callback not yet run.
        var outer = Tweens.Sequence().AppendInterval(0.1f).Append(inner).AppendCallback(bed.Note("outer callback"));
        Assert.Equal(0.5f, outer.Duration, 5);

        bed.Seconds(0.4f);
        Assert.Equal(["inner callback"], bed.Journal);
        Assert.Equal(0.5f, bed.Group.Alpha, 4);

        outer.Complete();
        Assert.Equal(["inner callback", "outer callback"], bed.Journal);
        Assert.Equal(1f, bed.Group.Alpha);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void MisuseIsRefusedWithTheFix()
    {
        using var bed = new TweenBed();
        var running = bed.Group.FadeTo(1f, 1f);
        bed.Host.Step();
        var started = Tweens.Sequence().AppendInterval(1f);
        bed.Host.Step();
        // Being appended to a sequence is what makes this tween refuse a Kill of its own; it has
        // not run a frame.
        var inner = bed.Group.FadeTo(1f, 1f);
        Tweens.Sequence().Append(inner);

        // Assert.Throws needs the exact exception type: a tween that cannot be appended is an
        // ArgumentException, while a call made in the wrong state is an InvalidOperationException.
        // An endless tween is refused because the steps after it would have no start time.
        Assert.Contains("has not started", Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(running)).Message);
        Assert.Contains("before its first frame", Assert.Throws<InvalidOperationException>(() => started.AppendInterval(1f)).Message);
        Assert.Contains("control the sequence", Assert.Throws<InvalidOperationException>(() => inner.Kill()).Message);
        Assert.Contains("loops forever", Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(bed.Group.FadeTo(0f, 1f).WithLoops(-1))).Message);
    }

    /// <summary>
    /// Zip stops at the shorter array, so both must have the same length for all values to be
    /// compared.
    /// </summary>
    private static void Near(float[] expected, float[] actual) =>
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 4));

    /// <summary>
    /// The end value is 1 and the tests start from 0, so the value equals the share of the duration
    /// that has passed.
    /// </summary>
    private static Tween Linear(Func<float> get, Action<float> set, float duration) =>
        Tweens.To(get, set, 1f, duration).WithEase(Ease.Linear);
}
