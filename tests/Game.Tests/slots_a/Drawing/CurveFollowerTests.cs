/*
 * Checks how a follower moves scene objects along its curve, by running a headless host through
 * simulated time and reading positions and callback counts. All tests but the first share the path
 * from TenLongPath, 10 units along x in a frame set off the origin, so a finished move must land
 * at origin + (10, 0, 0). MoveAlong has two forms: one takes a start and an end speed, and a new
 * such move replaces the last; the other takes a duration, a delay and an ease, and lets two
 * objects move at once.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.Tweening;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class CurveFollowerTests
{
    private static readonly Vector3 origin = new(100, 20, 0);

    [Fact]
    public void TheDefaultCurveRunsUpThroughARectangleOrDipsElsewhere()
    {
        using var host = HeadlessHost.Create();
        var panel = new SceneObject("panel", host.Scene);
        panel.AddComponent(new UIRect { SizeDelta = new Vector2(200, 300) });
        var onRect = panel.AddComponent<CurveFollower>();
        var plain = new SceneObject("plain", host.Scene).AddComponent<CurveFollower>();

        Assert.True(onRect.IsCreated);
        // The 300 high rectangle spans −150 to 150 about its middle, and four points split that
        // into three equal steps of 100.
        Assert.Equal([-150f, -50f, 50f, 150f], Enumerable.Range(0, onRect.ControlPointsCount).Select(i => onRect.GetControlPoint(i).Y));
        Assert.Equal(new Vector3(0, -1, 0), plain.GetControlPoint(1));
        Assert.True(host.LogLines.Contains("createdTrue"));
    }

    [Fact]
    public void AnAcceleratedMoveSpeedsUpUniformlyAndEndsExactlyAtTheEnd()
    {
        using var host = HeadlessHost.Create();
        var (follower, coin, frame) = TenLongPath(host);
        int done = 0;

        follower.MoveAlong(coin, frame, 0f, 5f, 0f, () => done++); // a = 25 / 10 = 2.5: d = 1.25 t²

        host.RunFor(2f);
        Assert.Equal(origin.X + 5f, coin.Transform.Position.X, 0.2f);
        host.RunFor(0.78f); // the end is reached after √8 ≈ 2.83 s
        Assert.Equal(0, done);
        host.RunFor(0.1f);
        Assert.Equal(1, done);
        Assert.Equal(origin + new Vector3(10, 0, 0), coin.Transform.Position);
    }

    [Theory]
    [InlineData(5f, 0f)] // a slower end speed still speeds the object up
    [InlineData(0f, 5f)]
    public void TheAccelerationIsNeverNegative(float startSpeed, float endSpeed)
    {
        using var host = HeadlessHost.Create();
        var (follower, coin, frame) = TenLongPath(host);
        bool done = false;

        // With an acceleration of −2.5 the first case would cover 5t − 1.25t², which peaks at 5
        // after 2 s, so the object would never reach the end.
        follower.MoveAlong(coin, frame, startSpeed, endSpeed, 0f, () => done = true);

        host.RunUntil(() => done, 4f, "the move ends");
        Assert.Equal(origin + new Vector3(10, 0, 0), coin.Transform.Position);
    }

    [Fact]
    public void ASecondAcceleratedMoveReplacesTheFirst()
    {
        using var host = HeadlessHost.Create();
        var (follower, coin, frame) = TenLongPath(host);
        var other = new SceneObject("other", host.Scene);
        int first = 0, second = 0;

        follower.MoveAlong(coin, frame, 0f, 5f, 0f, () => first++);
        host.RunFor(1f);
        var left = coin.Transform.Position;
        follower.MoveAlong(other, frame, 0f, 5f, 0f, () => second++);
        // The replaced move had covered only about 1.25 units; 4 s is more than either move needs,
        // so a first move still running would show in both its count and its position.
        host.RunFor(4f);

        Assert.Equal((0, 1), (first, second));
        Assert.Equal(left, coin.Transform.Position);
        Assert.Equal(origin + new Vector3(10, 0, 0), other.Transform.Position);
    }

    [Fact]
    public void ATimedMoveWaitsForItsDelayAndFollowsItsEase()
    {
        using var host = HeadlessHost.Create();
        var (follower, coin, frame) = TenLongPath(host);
        var eased = new SceneObject("eased", host.Scene);
        int done = 0;

        follower.MoveAlong(coin, frame, 2f, 0.5f, Ease.Linear, () => done++);
        follower.MoveAlong(eased, frame, 2f, 0.5f, Ease.InQuad, null);
        host.RunFor(0.4f);
        Assert.Equal(Vector3.Zero, coin.Transform.Position); // not placed before its delay

        host.RunFor(1.1f); // half the time after the delay: half the length, or a quarter of it for the quadratic ease
        Assert.Equal(origin.X + 5f, coin.Transform.Position.X, 0.1f);
        // A quarter of the length is 2.5, but x there is asked from the curve, because distance
        // along it and x do not agree throughout a span; at the halfway mark above they do.
        Assert.Equal(origin.X + follower.Curve!.GetPosition(2.5f).X, eased.Transform.Position.X, 0.15f);

        host.RunFor(1.1f);
        Assert.Equal(1, done);
        Assert.Equal(origin + new Vector3(10, 0, 0), coin.Transform.Position);
    }

    [Fact]
    public void CancellingAnObjectsMovesStopsThemWithoutTheirCallback()
    {
        using var host = HeadlessHost.Create();
        var (follower, coin, frame) = TenLongPath(host);
        int done = 0;

        follower.MoveAlong(coin, frame, 1f, 0f, Ease.Linear, () => done++);
        host.RunFor(0.5f);
        follower.CancelMoves(coin);
        var stopped = coin.Transform.Position;
        // The move lasts 1 s, so by now it would have ended and called back.
        host.RunFor(1f);

        Assert.Equal(0, done);
        Assert.Equal(stopped, coin.Transform.Position);
    }

    // A straight path of length 10 laid out in a frame placed at `origin`.
    private static (CurveFollower Follower, SceneObject Coin, Transform Frame) TenLongPath(HeadlessHost host)
    {
        // The coin is not a child of the frame and starts at zero, so a world position near
        // `origin` shows that the move placed it.
        var frame = new SceneObject("frame", host.Scene);
        frame.Transform.LocalPosition = origin;
        var follower = frame.AddComponent<CurveFollower>();
        follower.curve = new CatmullRomSpline([Vector3.Zero, new Vector3(10, 0, 0)]);
        return (follower, new SceneObject("coin", host.Scene), frame.Transform);
    }
}
