/*
 * Checks two kinds of curve that are looked up by distance. CurveMaker samples a spline through
 * its handles and runs straight on beyond either end, while PolyLineCurve joins its control points
 * with straight pieces and wraps distances round its length. The shapes are simple enough for
 * lengths and positions to be worked out by hand. Edits to a PolyLineCurve go into the very list
 * its owner passed in.
 */
using System.Numerics;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class CurveMakerTests
{
    private static readonly Vector3[] straight = [Vector3.Zero, new(10f, 0f, 0f)];

    [Theory]
    [InlineData(5f, 5f)]   // inside: on the spline
    [InlineData(-2f, -2f)] // before the start: straight on along the start handle
    [InlineData(12f, 12f)] // past the end: straight on along the end handle
    [InlineData(10f, 10f)] // exactly the end
    public void AStraightSplineIsLookedUpByArcLength(float dist, float x)
    {
        var curve = new CurveMaker(straight, 0.05f);

        Assert.Equal(23, curve.points.Count);
        Assert.Equal(10f, curve.Length, 4);
        var p = curve.GetPosition(dist, out var direction);
        Assert.Equal(x, p.X, 3);
        Assert.Equal(0f, p.Y, 4);
        // The sign matters before the start as well: at -2 the position lies behind the first
        // handle, but the direction still points forward.
        Assert.True(direction.X > 0f, "the direction points along the curve, also beyond its ends");
    }

    [Fact]
    public void ABentSplinePassesThroughItsHandlesAndSpreadsPointsEvenly()
    {
        Vector3[] handles = [Vector3.Zero, new(5f, 5f, 0f), new(10f, 0f, 0f)];
        var curve = new CurveMaker(handles, 0.05f);

        // The two chords are √50 ≈ 7.07 each, 14.14 together. A curve through all three handles
        // cannot be shorter than that, and the factor 0.99 leaves room for sampling.
        Assert.True(curve.Length > Vector3.Distance(handles[0], handles[1]) * 2f * 0.99f);
        Assert.Contains(curve.points, p => Vector3.Distance(p.position, handles[1]) < 1e-4f);
        var spread = curve.GetPositions(5);
        Assert.Equal(5, spread.Count);
        Assert.Equal(handles[0], spread[0]);
        Assert.True(Vector3.Distance(handles[2], spread[^1]) < 1e-4f);
        // Five positions spread evenly put index 2 at half the length, which on this symmetric
        // shape is the middle handle.
        Assert.True(Vector3.Distance(handles[1], spread[2]) < 0.1f, "the middle sample lies at the symmetric curve's top");
    }

    [Fact]
    public void TooFewPointsGiveAnEmptyCurveThatAnswersZero()
    {
        var one = new CurveMaker([Vector3.One], 0.05f);
        // The two constructors differ in what they need: the one with a step makes a curve from
        // two handles, while this one, given a list alone, stays empty with three points.
        var three = new CurveMaker(new List<Vector3> { Vector3.Zero, Vector3.One, Vector3.UnitX });

        foreach (var curve in new[] { one, three })
        {
            Assert.Empty(curve.points);
            Assert.Equal(0f, curve.Length);
            Assert.Equal(Vector3.Zero, curve.GetPosition(3f));
        }
    }

    [Fact]
    public void AnOffsetCurveRunsBesideTheSource()
    {
        var source = new CurveMaker(straight, 0.05f);
        var beside = new CurveMaker(source, true, 2f);

        Assert.Equal(source.points.Count, beside.points.Count);
        // The source runs along x, so an offset of 2 to its side shows as a height of 2 at every
        // point, and the length stays 10.
        Assert.All(beside.points, p => Assert.Equal(2f, p.position.Y, 4));
        Assert.Equal(10f, beside.Length, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(15f, 15f, 0f)]    // the middle of the open poly-line
    [InlineData(45f, 15f, 0f)]    // past the length: wraps round
    public void APolyLineCurveWrapsItsDistances(float dist, float x, float y)
    {
        var controls = new List<Vector3> { Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f), new(30f, 0f, 0f) };
        var curve = new PolyLineCurve(controls);

        Assert.Equal(30f, curve.Length, 4);
        // A distance beyond the length of 30 is wrapped, so 45 is looked up as 45 - 30 = 15.
        var p = curve.GetPosition(dist);
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
    }

    [Fact]
    public void PolyLineEditsReachTheOwnersListAndRebuild()
    {
        var controls = new List<Vector3> { Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f) };
        var curve = new PolyLineCurve(controls);

        curve.RemovePoint(1); // three points are kept
        Assert.Equal(3, controls.Count);
        curve.AddPoint(0);
        // The new point goes in after point 0, halfway to the next one: (0 + 10) / 2 = 5. Reading
        // it from controls shows that the owner's list has changed.
        Assert.Equal(new Vector3(5f, 0f, 0f), controls[1]);
        // The list now holds four points at x = 0, 5, 10 and 20, so index 3 is the end. Moving it
        // to 40 must rebuild the curve for the length to follow.
        curve.SetPoint(3, new Vector3(40f, 0f, 0f));
        Assert.Equal(40f, curve.Length, 4);
        // Indexes wrap round a count of 4 instead of stopping at its ends: -1 becomes 3, 4 becomes
        // 0 and 5 becomes 1.
        Assert.Equal([3, 0, 1, 2], new[] { -1, 4, 5, 2 }.Select(i => CurveDisplay.ClampIndex(i, 4)));
        // A single point answers every distance with itself, and an empty curve answers zero.
        Assert.Equal(new Vector3(7f, 8f, 9f), new PolyLineCurve([new Vector3(7f, 8f, 9f)]).GetPosition(3f));
        Assert.Equal(Vector3.Zero, new PolyLineCurve([]).GetPosition(3f));
    }
}
