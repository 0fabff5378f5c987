/*
 * Checks how SimpleTween delivers values, delays, cancels, cycles and reuses its slots. A tween
 * belongs to an owner object and advances as the host steps, 0.02 seconds a frame, so the expected
 * values come from counting frames. Callbacks collect what was delivered, and a tween can be
 * cancelled through its owner, its id or itself.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SimpleTweenTests
{
    /// <summary>
    /// Half way is t = 0.5: the quadratic gives 0.5 × 0.5 = 0.25, and the bounce gives 0.75 +
    /// 0.015625. A kind outside the enum must fall back to linear without throwing.
    /// </summary>
    [Theory]
    [InlineData(EaseAnim.EaseLinear, 0.5f)]
    [InlineData(EaseAnim.EaseInQuad, 0.25f)]
    [InlineData(EaseAnim.EaseOutBounce, 0.765625f)]
    [InlineData(EaseAnim.EaseOutBack, 1.0877f)]   // overshoots before it settles
    [InlineData((EaseAnim)31, 0.5f)]            // outside the kinds: linear
    [InlineData((EaseAnim)(-1), 0.5f)]
    public void AnEasedTweenHasItsShapeHalfWayAndLandsExactlyOnItsEnd(EaseAnim ease, float halfWay)
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seen = new List<float>();
        var tween = SimpleTween.Value(owner, 0f, 1f, 0.2f).SetEase(ease).SetOnUpdate(seen.Add);

        // Five frames of 0.02 seconds are 0.1 seconds, half of the 0.2 second duration.
        host.Step(5);
        Assert.Equal(halfWay, seen[^1], 4);
        // The unknown kind is kept as it was set; only the curve falls back to linear.
        Assert.Equal(ease, tween.ease);
        // Fifteen frames make 0.3 seconds, past the end, so the last value shows that the
        // overshooting time is cut to exactly 1.
        host.Step(10);

        Assert.Equal(1f, seen[^1]);
        Assert.True(tween.IsComplete);
        Assert.True(tween.isDone);
    }

    [Fact]
    public void ADelayedTweenDeliversNothingUntilTheDelayIsUsedAndAZeroDurationEndsOnItsFirstStep()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var delayed = new List<float>();
        var instant = new List<float>();
        SimpleTween.Value(owner, 0f, 1f, 1f).SetDelay(0.05f).SetOnUpdate(delayed.Add);
        // This delay goes 0.03 → 0.01 → -0.01 in two frames, so the third is the first frame of
        // the tween itself. With no duration it goes straight to 9 and never delivers the start
        // value 3.
        SimpleTween.Value(owner, 3f, 9f, 0f).SetDelay(0.03f).SetOnUpdate(instant.Add);

        host.Step(3); // 0.05 → 0.03 → 0.01 → -0.01: the delays run out, no value yet
        Assert.Empty(delayed);
        Assert.Equal([9f], instant);
        host.Step();

        // The 0.01 seconds by which the delay was overrun are not carried over. If they were, this
        // value would be 0.03.
        Assert.Equal(0.02f, delayed.Single(), 5); // from that frame's time alone
    }

    [Theory]
    [InlineData(SimpleTween.CancelMode.KeepCurrentValue, false, 0.2f, 0)]
    [InlineData(SimpleTween.CancelMode.KeepCurrentValue, true, 0.2f, 1)]
    [InlineData(SimpleTween.CancelMode.SetEndValue, false, 1f, 0)]
    [InlineData(SimpleTween.CancelMode.SetStartValue, true, 0f, 1)]
    public void ACancelDeliversItsModesValueOnceAndRunsCompletionOnlyWhenAsked(
        SimpleTween.CancelMode mode, bool complete, float expected, int completions)
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var seen = new List<float>();
        int completed = 0;
        SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate(seen.Add).AddCompleteCallBack(() => completed++);
        // A fifth of the one second duration has run, so the current value is 0.2 when the cancel
        // comes.
        host.RunFor(0.2f);
        int before = seen.Count;

        SimpleTween.Cancel(owner, complete, mode);
        SimpleTween.Cancel(owner, true); // already complete: nothing runs again
        host.RunFor(1f);

        // Keeping the current value also delivers it once more. The count shows as well that the
        // second cancel and the following second add nothing.
        Assert.Equal(before + 1, seen.Count);
        Assert.Equal(expected, seen[^1], 4);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void ACycledTweenCompletesEveryCycleUntilCancelledById()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        int cycles = 0;
        var tween = SimpleTween.Value(owner, 0f, 1f, 0.09f).SetCycled().AddCompleteCallBack(() => cycles++); // five frames a cycle

        // A frame is 0.02 seconds, so 0.09 is passed on the fifth. Half a second is 25 frames,
        // which makes five cycles; without the cancel the next half second would add five more.
        host.RunFor(0.5f);
        Assert.Equal(5, cycles);
        SimpleTween.Cancel(tween.Id, false);
        host.RunFor(0.5f);

        Assert.Equal(5, cycles);
        Assert.False(tween.IsCycled);
    }

    [Fact]
    public void TweensStartedFromACallbackIntoASlotFreedThisFrameAreNeverDropped()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("owner", host.Scene);
        var other = new SceneObject("other", host.Scene);
        var followers = new SceneObject("followers", host.Scene);
        // Past the trim threshold, with a free slot that the frame's walk passes before the cycled tween refills it.
        var fillers = Enumerable.Range(0, 55).Select(_ => SimpleTween.Value(other, 0f, 1f, 100f)).ToList();
        // Frees a slot early in the list while 54 long tweens keep the rest occupied, so a tween
        // started later can land in a slot that the current frame has already walked past.
        fillers[3].Cancel(false);
        int followersDone = 0, survivorSteps = 0;
        // The duration is one frame, so this tween completes on each step and its callback starts
        // one follower while the tweens are still being walked.
        SimpleTween.Value(owner, 0f, 1f, 0.02f).SetCycled()
            .AddCompleteCallBack(() => SimpleTween.Value(followers, 0f, 1f, 0.09f).AddCompleteCallBack(() => followersDone++));
        // Started last, behind the fillers, so a trim that cut the list too short would drop it.
        // It runs for a second and is still going when the test ends.
        SimpleTween.Value(other, 0f, 1f, 1f).SetOnUpdate((float _) => survivorSteps++);

        host.Step(10);
        SimpleTween.Cancel(owner, false);
        // The follower started in the tenth step needs five frames to finish, and these ten are
        // enough for it.
        host.RunFor(0.2f);

        Assert.Equal(10, followersDone);
        // Ten steps and then ten more frames, with one update in each: the survivor was neither
        // skipped nor updated twice.
        Assert.Equal(20, survivorSteps);
    }

    [Fact]
    public void AMoveWritesItsOwnersWorldPositionAndTheTimeScaleFreezesIt()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("parent", host.Scene);
        parent.Transform.Position = new(10f, 0f, 0f);
        // The parent stands at x = 10, so writing the local position instead of the world position
        // would show as an error of 10.
        var moved = new SceneObject("moved", parent);
        var handed = Vector3.Zero;
        var tween = SimpleTween.Move(moved, Vector3.Zero, new(4f, 2f, 0f), 0.2f).SetOnUpdate((Vector3 v) => handed = v);

        host.Step(5);
        Time.Scale = 0f;
        host.RunFor(1f);
        // Half of the 0.2 seconds had run before the freeze, so the object must still be half way
        // to (4, 2, 0) after a further second at scale 0.
        Assert.True(Vector3.Distance(new(2f, 1f, 0f), moved.Transform.Position) < 1e-5f);
        Time.Scale = 1f;

        host.RunFor(0.2f);
        Assert.Equal(new Vector3(4f, 2f, 0f), moved.Transform.Position);
        Assert.Equal(handed, moved.Transform.Position);
        Assert.Equal(STT.Vector3TweenMove, tween.kind);
    }
}
