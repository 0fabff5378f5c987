/*
 * Checks the path component that carries an object along a curve, by speed or by time. Most tests
 * take the same straight path and mover from a helper, start a move and run the host until the end
 * callback should have come. The curve's points are local to the path's object, so world positions
 * include that object's own place.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class CurvePathTests
{
    // A path 20 units long along x, moved 5 units off the origin, and a mover.
    private static (CurvePath Path, SceneObject Mover) Straight(HeadlessHost host)
    {
        var holder = new SceneObject("path", host.Scene);
        // The height of 5 is not in the curve's points. A mover that ends at Y = 5 shows that the
        // path's transform was applied.
        holder.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        var path = holder.AddComponent(new CurvePath());
        path.curve = new PolyLineCurve([Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f)]);
        return (path, new SceneObject("mover", host.Scene));
    }

    [Fact]
    public void AUIPathRunsUpThroughItsRectangle()
    {
        using var host = HeadlessHost.Create();
        var holder = new SceneObject("rect", UIBuild.Canvas(host.Scene, "Canvas"));
        // Placed before the path is added, because the path makes its points from the rectangle
        // right then. A height of 300 about the centre runs from -150 to 150, and four points
        // split it into steps of 100.
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 300f));

        var path = holder.AddComponent(new CurvePath());

        Assert.True(path.Created);
        Assert.Equal([-150f, -50f, 50f, 150f], Enumerable.Range(0, path.PointCount).Select(i => path.ControlPoint(i).Y));
    }

    [Theory]
    [InlineData(0f, 10f, 2.83f)] // a = 5: the end after √8 s
    [InlineData(4f, 4f, 5f)]     // equal speeds: constant speed
    [InlineData(0f, 0f, 0f)]     // no speed at all: ends at once, at the start
    public void AnAcceleratedMoveEndsOnTime(float startSpeed, float endSpeed, float seconds)
    {
        using var host = HeadlessHost.Create();
        var (path, mover) = Straight(host);
        double? endedAt = null;
        path.MoveAlong(mover, path.Transform, startSpeed, endSpeed, 0f, () => endedAt = Engine.Loop.Time.SinceStart);

        host.RunUntil(() => endedAt is not null, 10f);

        Assert.Equal(seconds, (float)endedAt!.Value, 1);
        Assert.Equal(5f, mover.Transform.Position.Y, 3);
        // The mover must have reached the end at x = 20, except when there is no speed: then the
        // move ends at once and the mover may still be at 0. At a steady speed of 4 the time is 20
        // / 4 = 5 s.
        Assert.True(mover.Transform.Position.X >= (seconds > 0f ? 20f : 0f) - 1e-3f);
    }

    [Fact]
    public void ASecondAcceleratedMoveReplacesTheFirst()
    {
        using var host = HeadlessHost.Create();
        var (path, mover) = Straight(host);
        var ended = new List<string>();
        path.MoveAlong(mover, path.Transform, 1f, 1f, 0f, () => ended.Add("slow"));
        host.RunFor(0.5f);

        // The first move would need 20 s for its 20 units at speed 1. This one needs 20 / 40 = 0.5
        // s, so it is over well within the next second.
        path.MoveAlong(mover, path.Transform, 40f, 40f, 0f, () => ended.Add("fast"));
        host.RunFor(1f);

        Assert.Equal(["fast"], ended);
    }

    [Fact]
    public void ATweenedMoveCoversTheCurveInItsTime()
    {
        using var host = HeadlessHost.Create();
        var (path, mover) = Straight(host);
        bool done = false;
        // The move lasts 1 s after a delay of 0.5 s. At 1 s it is halfway, near x = 10, and it
        // ends at 1.5 s, inside the second run.
        path.MoveAlong(mover, path.Transform, 1f, 0.5f, EaseAnim.EaseLinear, () => done = true);

        host.RunFor(1f);
        Assert.False(done);
        Assert.InRange(mover.Transform.Position.X, 9f, 11f);
        host.RunFor(0.6f);

        Assert.True(done);
        Assert.Equal(new Vector3(20f, 5f, 0f), mover.Transform.Position);
    }
}
