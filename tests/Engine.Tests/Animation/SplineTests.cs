/*
 * Checks the spline's geometry and the component that moves an object along it. The geometry tests
 * evaluate positions directly over the range 0 to 1. The animator tests share a straight path 10
 * units long with a duration of one second, so elapsed seconds, path position and X can be
 * converted by hand. They call play first and then run the host, since the object moves as the
 * loop advances.
 */
using System.Numerics;
using Engine.Animation.Splines;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class SplineTests
{
    [Fact]
    public void ASplineRunsThroughItsKnotsAtASteadySpeed()
    {
        var spline = new Spline([Vector3.Zero, new(1f, 0f, 0f), new(3f, 0f, 1f), new(3f, 0f, 4f)]);

        Assert.Equal(Vector3.Zero, spline.EvaluatePosition(0f));
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 4f), spline.EvaluatePosition(1f)) < 1e-4f);
        // Ten equal steps of the parameter should cover nearly equal distances, although the
        // straight gaps between the knots are 1, about 2.24 and 3. The spread may be at most 5% of
        // the average step.
        var steps = Enumerable.Range(0, 10).Select(i => Vector3.Distance(spline.EvaluatePosition(i / 10f), spline.EvaluatePosition((i + 1) / 10f))).ToList();
        Assert.True(steps.Max() - steps.Min() < 0.05f * steps.Average(), string.Join(", ", steps));
    }

    [Fact]
    public void AClosedSplineEndsWhereItStarts()
    {
        // The last knot is not the first one repeated; the closed flag has to add the stretch back
        // to the start.
        var spline = new Spline([Vector3.Zero, new(1f, 0f, 0f), new(1f, 0f, 1f)], closed: true);

        Assert.True(Vector3.Distance(Vector3.Zero, spline.EvaluatePosition(1f)) < 1e-4f);
    }

    /// <summary>
    /// One run takes a second, so the seconds count runs. Ping-pong at 1.3 is 0.3 into the way
    /// back, at 1 − 0.3 = 0.7; at 2.5 it has gone out and back in 2 and is 0.5 out again.
    /// </summary>
    [Theory]
    [InlineData(SplineLoopMode.Once, 1.5f, 1f, false)]     // past the end: stopped at the end
    [InlineData(SplineLoopMode.Loop, 1.3f, 0.3f, true)]  // past the end: round again
    [InlineData(SplineLoopMode.PingPong, 1.3f, 0.7f, true)] // past the end: on the way back
    [InlineData(SplineLoopMode.PingPong, 2.5f, 0.5f, true)]   // back at the start and out again
    public void TheAnimatorMovesItsObjectAlongThePathByItsLoopMode(SplineLoopMode mode, float seconds, float along, bool playing)
    {
        using var host = HeadlessHost.Create();
        var (animator, point) = Follower(host, mode);
        animator.Play();

        host.RunFor(seconds);

        Assert.Equal(along, animator.PathPosition, 3);
        Assert.Equal(along * 10f, point.Transform.Position.X, 2);
        Assert.Equal(playing, animator.IsPlaying);
    }

    [Fact]
    public void PlayingARunThatEndedStartsItOverAndPauseHoldsTheObject()
    {
        using var host = HeadlessHost.Create();
        var (animator, point) = Follower(host, SplineLoopMode.Once);
        animator.Play();
        host.RunFor(1.2f);

        // The first run ended at 1 second, at X = 10. Playing again must begin from 0, so 0.3
        // seconds later X is 3.
        animator.Play();
        host.RunFor(0.3f);
        Assert.Equal(3f, point.Transform.Position.X, 2);

        animator.Pause();
        host.RunFor(0.5f);
        Assert.Equal(3f, point.Transform.Position.X, 2);
    }

    /// <summary>
    /// The knots are evenly spaced along X, which makes X ten times the path position; the callers'
    /// expected values rely on that and on the one-second duration.
    /// </summary>
    private static (SplineAnimator Animator, SceneObject Point) Follower(HeadlessHost host, SplineLoopMode mode)
    {
        var path = new SceneObject("Path", host.Scene).AddComponent(new SplineContainer { Spline = new Spline([Vector3.Zero, new(5f, 0f, 0f), new(10f, 0f, 0f)]) });
        var point = new SceneObject("Point", host.Scene);
        var animator = point.AddComponent(new SplineAnimator { Container = path, Duration = 1f, LoopMode = mode });
        return (animator, point);
    }
}
