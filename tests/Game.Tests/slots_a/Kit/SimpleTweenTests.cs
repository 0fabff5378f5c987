/*
 * Exercises the tween engine: easing curves, delays, cycles, the cancel modes, reuse of finished
 * tween objects and trimming of the shared list. A tween is started on an owner object, configured
 * by chained setters and then advanced by stepping the headless host, 0.02 s a frame. Tweens live
 * in one static list, so the ids and counts asserted here hold only if that list starts fresh for
 * each test. Several tests change the list from inside a callback, where a careless loop would
 * skip, revive or lose a tween.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class SimpleTweenTests
{
    /// <summary>
    /// Built from the enum, so a newly added ease is tested without touching this class.
    /// </summary>
    public static TheoryData<EaseKind> AllEases => [.. Enum.GetValues<EaseKind>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtTheStartAndTheTweenLandsOnTheEnd(EaseKind ease)
    {
        // An ease takes the elapsed time, the change in value and the duration, and returns the
        // offset from the start. The second sample sits just short of the duration, so the curve
        // itself must come near 5, to one decimal.
        var f = SimpleTween.TweenObject.EaseOf(ease);
        Assert.Equal(0f, f(0f, 5f, 2f), 3);
        Assert.Equal(5f, f(2f * 0.99999f, 5f, 2f), 1);

        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seen = new List<float>();
        int completed = 0;
        SimpleTween.Value(owner, 2f, 7f, 0.3f).SetEase(ease).SetOnUpdate(seen.Add).AddCompleteCallBack(() => completed++);

        host.RunFor(0.5f);

        Assert.Equal(7f, seen[^1]); // exactly, whatever the overshoot of the last frame
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Each ease is sampled at time 1 of 2 with a change of 1. EaseInQuad gives 0.5² = 0.25, and
    /// the usual bounce formula gives 7.5625 × (0.5 − 1.5/2.75)² + 0.75 = 0.765625.
    /// </summary>
    [Theory]
    [InlineData(EaseKind.EaseInQuad, 0.25f)]
    [InlineData(EaseKind.EaseInOutQuad, 0.5f)]
    [InlineData(EaseKind.EaseOutBounce, 0.765625f)]
    [InlineData(EaseKind.EaseInOutBack, 0.5f)]
    [InlineData(EaseKind.EaseInOutElastic, 0f)] // the midpoint guard of the small-amplitude curve
    public void EasesHaveTheirShapeHalfWay(EaseKind ease, float expected) =>
        Assert.Equal(expected, SimpleTween.TweenObject.EaseOf(ease)(1f, 1f, 2f), 4);

    [Fact]
    public void IdsStartAtTwoAndAReusedObjectTakesANewOne()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        // With no duration it ends in the next step, which frees its object for the second call.
        var first = SimpleTween.Value(owner, 0f, 1f, 0f);
        Assert.Equal(2, first.ID);
        host.Step();

        // A value outside the enum must be accepted without throwing.
        var second = SimpleTween.Value(owner, 0f, 1f, 1f).SetEase((EaseKind)99);

        Assert.Same(first, second);
        // The object is the same but its id is new, so an id kept from the first tween does not
        // match the second.
        Assert.Equal(3, second.ID);
        Assert.Single(SimpleTween.Tweens);
    }

    [Fact]
    public void ADelayOnlyCountsDownUntilItRunsOut()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seen = new List<float>();
        var tween = SimpleTween.Value(owner, 0f, 1f, 1f).SetDelay(0.05f).SetOnUpdate(seen.Add);

        // The third frame uses up the delay without moving the tween, and its 0.01 s of overshoot
        // is not credited. The fourth frame is the first to count, so elapsed is 0.02 and not
        // 0.03.
        host.Step(3); // 0.03, 0.01, -0.01 left
        Assert.Empty(seen);
        host.Step();

        Assert.Equal(0.02f, tween.elapsed, 5);
        Assert.Equal(0.02f, seen.Single(), 5);
    }

    [Theory]
    [InlineData(CancelMode.KeepCurrent, false, 0.2f, 0)]
    [InlineData(CancelMode.KeepCurrent, true, 0.2f, 1)]
    [InlineData(CancelMode.JumpToEnd, false, 1f, 0)]
    [InlineData(CancelMode.ResetToStart, true, 0f, 1)] // the mode sets the value, only the flag runs completion
    public void CancelAppliesItsModeAndRunsCompletionOnlyWhenAsked(CancelMode mode, bool complete, float expected, int completions)
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        // Starts outside the 0 to 1 range, so a missing update cannot pass for a real value.
        float last = -1f;
        int completed = 0;
        SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate((float v) => last = v).AddCompleteCallBack(() => completed++);
        host.RunFor(0.2f);

        SimpleTween.Cancel(owner, complete, mode);
        // A second completion here would raise the count above the 0 or 1 expected.
        SimpleTween.Cancel(owner, true); // already free: nothing more
        host.RunFor(1f);

        Assert.Equal(expected, last, 4);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void ACycledTweenCompletesEachCycleRestartsWithoutItsDelayAndStopsWhenCancelled()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var values = new List<float>();
        int cycles = 0;
        var tween = SimpleTween.Value(owner, 0f, 1f, 0.09f).SetDelay(0.05f).SetCycled().SetOnUpdate(values.Add).AddCompleteCallBack(() => cycles++);
        int id = tween.ID;

        // At 0.02 s a frame the 0.05 s delay takes three frames and the 0.09 s cycle five. If the
        // delay were repeated, the second cycle would need eight frames and the next check would
        // still see 1.
        host.Step(3 + 5); // the delay, then one cycle of five frames
        Assert.Equal(1, cycles);
        host.Step(5);     // the next cycle starts at once, without the delay
        Assert.Equal(2, cycles);

        // The id taken at the start still finds the tween after two cycles, so restarting a cycle
        // keeps its id.
        SimpleTween.Cancel(id, false);
        host.RunFor(0.5f);
        Assert.Equal(2, cycles);
        Assert.True(tween.IsFree);
    }

    [Fact]
    public void ATweenStartedByACancelsCompletionKeepsRunning()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        bool followerDone = false;
        // The completion starts a tween on the very owner being cancelled. The cancel must not
        // catch this newcomer, or followerDone would stay false.
        SimpleTween.Value(owner, 0f, 1f, 1f)
            .AddCompleteCallBack(() => SimpleTween.Value(owner, 0f, 1f, 0.1f).AddCompleteCallBack(() => followerDone = true));

        SimpleTween.Cancel(owner, true);
        host.RunFor(0.2f);

        Assert.True(followerDone);
    }

    [Fact]
    public void ACancelInsideACancelsCompletionEndsTheOtherTargetsTweensAndTheSlotsServeFreshTweens()
    {
        using var host = HeadlessHost.Create();
        var (a, b) = (new SceneObject("a", host.Scene), new SceneObject("b", host.Scene));
        int bDone = 0;
        var seen = new List<float>();
        SimpleTween.Value(b, 0f, 1f, 5f).AddCompleteCallBack(() => bDone++);
        SimpleTween.Value(b, 0f, 1f, 5f).SetCycled().AddCompleteCallBack(() => bDone++);
        // Cancelling a runs this completion, which cancels b while the outer cancel is still under
        // way. Both tweens of b complete once, and the cycled one must not start again.
        SimpleTween.Value(a, 0f, 1f, 5f).SetEase(EaseKind.EaseInQuad).SetDelay(1f).AddCompleteCallBack(() => SimpleTween.Cancel(b, true));

        SimpleTween.Cancel(a, true);
        Assert.Equal(2, bDone);
        Assert.All(SimpleTween.Tweens, t => Assert.True(t.IsFree));

        // The freed slots, one of them killed while cycled and delayed, start plain: linear, no delay, one cycle, no old callbacks.
        var fresh = SimpleTween.Value(a, 0f, 2f, 0.5f).SetOnUpdate(seen.Add);
        host.RunFor(0.25f);
        // A linear tween is near 1 at half its time, give or take a frame. A leftover EaseInQuad
        // would give about 0.5, and a leftover 1 s delay would leave the list empty.
        Assert.InRange(seen[^1], 0.9f, 1.1f);
        host.RunFor(0.5f);
        Assert.Equal(2f, seen[^1]);
        Assert.True(fresh.IsFree);
        Assert.Equal(2, bDone);
    }

    [Fact]
    public void AMoveWritesItsTargetsWorldPositionAndADestroyedTargetIsSkipped()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("parent", host.Scene);
        // The offset parent tells world from local: written as a local position, the end point
        // would put the child at x = 14 instead of 4.
        parent.Transform.Position = new(10f, 0f, 0f);
        var moved = new SceneObject("moved", parent);
        var gone = new SceneObject("gone", host.Scene);
        var handed = System.Numerics.Vector3.Zero;
        SimpleTween.Move(moved, new(0f, 0f, 0f), new(4f, 2f, 0f), 0.1f);
        SimpleTween.Move(gone, new(0f, 0f, 0f), new(1f, 1f, 1f), 0.1f).SetOnUpdate((System.Numerics.Vector3 v) => handed = v);
        // Destroyed before the first frame, yet the tween must run on and hand its end value to
        // the callback.
        SceneObject.DestroyNow(gone);

        host.RunFor(0.2f);

        Assert.Equal(new(4f, 2f, 0f), moved.Transform.Position);
        Assert.Equal(new(1f, 1f, 1f), handed);
    }

    [Fact]
    public void RemovingATweenFromItsOwnCallbackSkipsNoOtherTween()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        SimpleTween.TweenObject? removed = null;
        // Takes itself out of the list during the first frame. The entries behind it move up, and
        // a loop that then stepped on would miss the next one, leaving afterUpdates at 2.
        removed = SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate((float _) => SimpleTween.RemoveTween(removed!.ID));
        int afterUpdates = 0, lastUpdates = 0;
        SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate((float _) => afterUpdates++);
        SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate((float _) => lastUpdates++);

        host.Step(3);

        Assert.Equal(3, afterUpdates);
        Assert.Equal(3, lastUpdates);
        Assert.Equal(2, SimpleTween.Tweens.Count);
    }

    [Fact]
    public void TheTrimDropsOneFreeEntryAFrameDownToFifty()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var all = Enumerable.Range(0, 60).Select(_ => SimpleTween.Value(owner, 0f, 1f, 100f)).ToList();
        // Frees twelve of the sixty. Ten frames of trimming reach fifty, so two free entries
        // remain beside the 48 running ones, and the extra steps prove that the trim stops there.
        for (int i = 0; i < 60; i += 5)
            all[i].Cancel(false);

        host.Step();
        Assert.Equal(59, SimpleTween.Tweens.Count);
        Assert.DoesNotContain(all[55], SimpleTween.Tweens); // the highest free index goes first
        host.Step(20);

        Assert.Equal(50, SimpleTween.Tweens.Count);
        Assert.All(all.Where(t => !t.IsFree), t => Assert.Contains(t, SimpleTween.Tweens));
    }

    [Fact]
    public void TheTrimKeepsASlotRebuiltLaterInTheSameFrame()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        bool started = false, followerDone = false;
        for (int i = 0; i < 51; i++)
        {
            var t = SimpleTween.Value(owner, 0f, 1f, 100f);
            if (i == 10)
                t.Cancel(false); // the only free slot, found before the cycled tween below
            if (i == 20)
            {
                // One frame long, so the completion already runs in the first step.
                t.Rebuild(owner, 0f, 1f, 0.02f);
                t.SetCycled().AddCompleteCallBack(() =>
                {
                    // The cycled tween completes again and again, and the flag lets only its first
                    // completion start a follower.
                    if (started)
                        return;
                    started = true;
                    SimpleTween.Value(owner, 0f, 1f, 0.1f).AddCompleteCallBack(() => followerDone = true);
                });
            }
        }

        host.RunFor(0.3f);

        Assert.True(followerDone);
    }
}
