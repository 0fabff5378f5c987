using System.Numerics;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class CatmullRomSplineTests
{
    private static CatmullRomSpline Straight() => new([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)]);

    [Theory]
    [InlineData(0f, 0f)]        // the start is the first control point
    [InlineData(1f, 1f)]        // the middle control point
    [InlineData(2f, 2f)]        // exactly the length is the end, not the start again
    [InlineData(3f, 1f)]        // distances repeat around the length
    [InlineData(1.5f, 1.5625f)] // the doubled end bends the last span
    [InlineData(-0.5f, 1.5625f)] // a negative distance wraps from the end
    public void AStraightSplineIsSampledByDistance(float distance, float expectedX)
    {
        var spline = Straight();

        Assert.Equal(2f, spline.Length);
        var point = spline.GetPosition(distance);
        Assert.Equal(expectedX, point.X, 5);
        Assert.Equal(0f, point.Y, 5);
    }

    [Fact]
    public void ABentSplinePassesThroughEveryControlPointAtItsChordDistance()
    {
        List<Vector3> points = [new(0, 0, 0), new(1, 2, 0), new(3, 1, 1), new(4, 4, -2)];
        var spline = new CatmullRomSpline(points);

        float along = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            if (i > 0)
                along += Vector3.Distance(points[i - 1], points[i]);
            AssertNear(points[i], spline.GetPosition(along));
        }

        Assert.Equal(along, spline.Length, 4);
        var even = spline.GetPositions(5);
        Assert.Equal(5, even.Count);
        AssertNear(points[0], even[0]);
        AssertNear(points[^1], even[^1]);
        var three = Straight().GetPositions(3);
        Assert.Equal(3, three.Count);
        for (int i = 0; i < 3; i++)
            AssertNear(new Vector3(i, 0, 0), three[i]);
    }

    [Fact]
    public void EditsRebuildTheLengthsAndRemovalNeverGoesBelowThreePoints()
    {
        List<Vector3> points = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];
        var spline = new CatmullRomSpline(points);

        spline.RemovePoint(1);
        Assert.Equal(3, spline.ControlPointsCount); // three points: removal refused

        spline.AddPoint(new Vector3(2, 3, 0));
        Assert.Equal(5f, spline.Length, 5);
        AssertNear(new Vector3(2, 3, 0), spline.GetPosition(5f));

        spline.AddPoint(0); // the midpoint of the first two
        Assert.Equal(new Vector3(0.5f, 0, 0), points[1]); // the curve edits the caller's own list

        spline.RemovePoint(4);
        spline.ChangePoint(0, new Vector3(-1, 0, 0));
        Assert.Equal(3f, spline.Length, 5);
        AssertNear(new Vector3(2, 0, 0), spline.GetPosition(3f));
    }

    [Theory]
    [InlineData(-1, 5, 4)] // before the first: the last
    [InlineData(5, 5, 0)]  // one past the end: the first
    [InlineData(6, 5, 1)]  // two past the end: the second
    [InlineData(9, 5, 1)]  // further on still gives the second
    [InlineData(3, 5, 3)]  // inside: unchanged
    public void LoopIndexWrapsNeighbours(int pos, int count, int expected) =>
        Assert.Equal(expected, Curve.LoopIndex(pos, count));

    [Fact]
    public void DisplayDrawsFiveLinesPerInnerSpanInWorldSpace()
    {
        var lines = new List<(Vector3 From, Vector3 To)>();
        var toWorld = Matrix4x4.CreateTranslation(10, 0, 0);

        Straight().Display(toWorld, (a, b) => lines.Add((a, b)));

        Assert.Equal(10, lines.Count); // curve points 1 and 2 start a span each
        AssertNear(new Vector3(10, 0, 0), lines[0].From);
        AssertNear(new Vector3(12, 0, 0), lines[^1].To);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
