/*
 * Checks when tweens and sequences end and what their handles do afterwards: destroyed targets,
 * kills by target or id, reuse from the pool, pausing, cancelled waits and failing callbacks. A
 * test starts tweens on a TweenBed, runs host frames, then reads handle state, the journal and the
 * counters on Tweens. Those counters and capacities are static, so the pool tests depend on what
 * is in use when they begin.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class TweenLifetimeTests
{
    [Fact]
    public void ATweenWhoseTargetIsDestroyedStopsAsKilled()
    {
        using var bed = new TweenBed();
        var fade = bed.Group.FadeTo(1f, 1f).OnComplete(bed.Note("done")).OnKill(bed.Note("ended"));
        var ended = fade.WhenEnded();
        var paused = bed.Panel.Transform.ScaleTo(2f, 1f);
        paused.Pause();
        bed.Seconds(0.2f);

        // The journal must hold only the kill callback, since a tween that loses its target has
        // not completed, yet its awaiter still finishes without an error.
        SceneObject.Destroy(bed.Panel);
        bed.Host.Step(); // the object goes at the end of this frame, after the tween wrote to it one last time
        bed.Host.Step();

        Assert.False(fade.IsActive);
        Assert.False(paused.IsActive); // a paused tween does not outlive its object either
        Assert.Equal(["ended"], bed.Journal);
        Assert.True(ended.IsCompletedSuccessfully);
        fade.Complete(); // a stale handle does nothing
        Assert.Equal(["ended"], bed.Journal);
    }

    [Fact]
    public void ASequenceLinkedToAnObjectDiesWithItButATweenInsideOutlivesItsOwnTarget()
    {
        using var bed = new TweenBed();
        var badge = bed.Spawn("badge");
        var badgeGroup = badge.AddComponent(new CanvasGroup { Alpha = 0f });
        // Not linked to the badge, so losing the badge ends just the tween on it. The other fade
        // runs on, and at 0.5 s the 0.4 s sequence has completed as usual.
        var panelSequence = Tweens.Sequence()
            .Append(bed.Group.FadeTo(1f, 0.4f))
            .Join(badgeGroup.FadeTo(1f, 0.4f))
            .OnComplete(bed.Note("panel shown"));
        var linked = Tweens.Sequence()
            .AppendInterval(1f)
            .OnComplete(bed.Note("linked done"))
            .OnKill(bed.Note("linked ended"))
            .LinkTo(badge);
        bed.Seconds(0.1f);

        SceneObject.Destroy(badge);
        bed.Seconds(0.4f);

        Assert.False(linked.IsActive);
        Assert.False(panelSequence.IsActive);
        Assert.Equal(1f, bed.Group.Alpha);              // the panel's own fade went on
        Assert.Equal(["linked ended", "panel shown"], bed.Journal);
    }

    [Fact]
    public void KillFindsTweensByTargetByObjectAndById()
    {
        using var bed = new TweenBed();
        var text = bed.Panel.AddComponent(new UIText());
        var other = bed.Spawn("other");
        var byGroup = bed.Group.FadeTo(1f, 1f);
        var byText = text.FadeTo(1f, 1f);
        var byId = Tweens.DelayedCall(1f, bed.Note("spun")).WithId("SpinRoulette");
        var inSequence = Tweens.Sequence().Append(other.Transform.LocalMoveYTo(1f, 1f));

        // Kill returns how many it ended. Killing by component leaves the text's tween alone;
        // killing by object then reaches it through its component, and counts 1 because the
        // group's tween is already gone.
        Assert.Equal(1, Tweens.Kill(bed.Group));
        Assert.False(byGroup.IsActive);
        Assert.True(byText.IsActive);
        Assert.True(Tweens.IsTweening(bed.Panel));     // the text's tween is on a component of the panel
        Assert.Equal(1, Tweens.Kill(bed.Panel));
        Assert.Equal(1, Tweens.Kill("SpinRoulette", complete: true));
        Assert.Equal(["spun"], bed.Journal);
        Assert.Equal(1, Tweens.Kill(other.Transform)); // a sequence goes with a tween of the target inside it
        Assert.False(inSequence.IsActive || byText.IsActive || byId.IsActive);
        Assert.False(Tweens.IsTweening("SpinRoulette"));
    }

    [Fact]
    public void PooledTweensAreReusedAndAnOldHandleNeverReachesTheNewTween()
    {
        using var bed = new TweenBed();
        var first = bed.Group.FadeTo(1f, 0.1f);
        bed.Seconds(0.2f);
        int inUse = Tweens.TweensInUse;

        // The first tween has finished, so its place may be used again. Killing and pausing
        // through the old handle must leave the count and the new tween unchanged.
        var second = bed.Group.FadeTo(0f, 1f);
        first.Kill();
        first.Pause();

        Assert.Equal(inUse + 1, Tweens.TweensInUse);
        Assert.True(second.IsPlaying);
        Assert.NotEqual(first, second);
        bed.Seconds(0.1f);
        Assert.True(bed.Group.Alpha < 1f);
        Assert.True(default(Tween).WhenEnded().IsCompletedSuccessfully);
    }

    [Fact]
    public void ThePoolGrowsPastItsCapacityWithOneWarningAndEmptiesAgain()
    {
        using var bed = new TweenBed();
        // The first check holds only while the capacities still stand at 200 and 50, because Setup
        // does not lower them.
        Tweens.Setup(4, 2);
        Assert.Equal((200, 50), (Tweens.TweenCapacity, Tweens.SequenceCapacity)); // capacities only grow
        Tweens.Setup(1024, 512);
        Assert.Equal((1024, 512), (Tweens.TweenCapacity, Tweens.SequenceCapacity));

        // One tween more than the 1024 allowed: it must still run, with a single warning in the
        // log.
        var tweens = Enumerable.Range(0, 1025).Select(_ => bed.Group.FadeTo(1f, 0.1f)).ToList();
        Assert.Equal(1, bed.Host.LogLines.Count("beyond the capacity"));
        bed.Seconds(0.2f);

        Assert.All(tweens, t => Assert.False(t.IsActive));
        Assert.Equal(0, Tweens.TweensInUse);
        Assert.Equal(1f, bed.Group.Alpha);
    }

    [Fact]
    public void PauseHoldsATweenAndPlayResumesIt()
    {
        using var bed = new TweenBed();
        var fade = bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear);
        bed.Seconds(0.1f);

        fade.Pause();
        // A whole second passes, five times the tween's duration, and alpha stays at the half
        // reached after 0.1 s.
        bed.Seconds(1f);
        Assert.Equal(0.5f, bed.Group.Alpha, 4);
        Assert.True(fade.IsActive && !fade.IsPlaying);

        fade.Play();
        bed.Seconds(0.1f);
        Assert.Equal(1f, bed.Group.Alpha);
    }

    [Fact]
    public async Task AnAwaiterEndsAsCancelledWhenItsTokenIsCancelledFirst()
    {
        using var bed = new TweenBed();
        using var cancel = new CancellationTokenSource();
        var fade = bed.Group.FadeTo(1f, 1f);
        var waiting = fade.WhenEnded(cancel.Token);

        cancel.Cancel();
        // A frame runs after the cancellation, before the wait is checked. ThrowsAny also accepts
        // types derived from OperationCanceledException.
        bed.Host.Step();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting);
        Assert.True(fade.IsActive); // cancelling the wait leaves the tween running
    }

    [Fact]
    public void AFailingCallbackIsReportedAndTheTweenGoesOn()
    {
        using (var strict = new TweenBed())
        {
            // The duration is one 0.02 s frame, so the completion callback throws within the
            // single step below.
            strict.Group.FadeTo(1f, 0.02f).OnComplete(() => throw new InvalidOperationException("boom"));
            Assert.Throws<LoopException>(() => strict.Host.Step()); // the test host surfaces it at the end of the frame
        }

        using var bed = new TweenBed(rethrow: false);
        // Without rethrowing, the exception is only logged. The update callback fails while the
        // fade is running, yet the tween must still reach 1 and run its kill callback.
        var fade = bed.Group.FadeTo(1f, 0.1f).OnUpdate(() => throw new InvalidOperationException("boom")).OnKill(bed.Note("ended"));
        bed.Seconds(0.2f);

        Assert.True(bed.Host.LogLines.Contains("A callback of the tween failed"));
        Assert.False(fade.IsActive);
        Assert.Equal(["ended"], bed.Journal);
        Assert.Equal(1f, bed.Group.Alpha);
    }
}
