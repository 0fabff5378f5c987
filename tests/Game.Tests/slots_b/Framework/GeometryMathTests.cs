/*
 * Checks GeometryMath against points that can be worked out by hand. The arc and spiral cases turn
 * about a centre away from the origin, while the circle, tangent and bulge cases use the origin to
 * keep the numbers simple.
 */
using System.Numerics;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class GeometryMathTests
{
    private static readonly Vector3 centre = new(5f, -3f, 2f);

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    [Fact]
    public void ArcsLieRoundAnOffOriginCentre()
    {
        // Both ends count as points, so three over 180 degrees lie 90 apart.
        GeometryMath.ArcPoints(centre, 2f, 0f, 180f, 3, out var arc);
        Near(centre + new Vector3(2f, 0f, 0f), arc[0]);
        Near(centre + new Vector3(0f, 2f, 0f), arc[1]);
        Near(centre + new Vector3(-2f, 0f, 0f), arc[2]);

        // Equal start and end angles collapse to a single point, whatever count is asked for.
        GeometryMath.ArcPoints(centre, 2f, 90f, 90f, 5, out var single);
        Near(centre + new Vector3(0f, 2f, 0f), Assert.Single(single));

        var byDirection = GeometryMath.ArcPoints(centre, 2f, Vector2.UnitY, Vector2.UnitY, 4);
        Near(centre + new Vector3(0f, 2f, 0f), Assert.Single(byDirection));
    }

    [Fact]
    public void ASpiralStartsAtItsCentre()
    {
        // The radius grows with the angle in radians: π/2 at 90 degrees, π at 180.
        var spiral = GeometryMath.SpiralPoints(centre, 180f, 1f, 3);

        Near(centre, spiral[0]);
        Near(centre + new Vector3(0f, MathF.PI / 2f, 0f), spiral[1]);
        Near(centre + new Vector3(-MathF.PI, 0f, 0f), spiral[2]);
        // A zero sweep gives two points at the centre, not the three requested.
        Assert.Equal([centre, centre], GeometryMath.SpiralPoints(centre, 0f, 1f, 3));
    }

    [Fact]
    public void CirclesTangentsAndBulgesHaveTheirKnownPoints()
    {
        // A full turn is divided by 4, not 3, so the last point does not repeat the first.
        var circle = GeometryMath.CirclePointsAroundZ(new Vector3(1f, 0f, 0f), Vector3.Zero, 360f, 4);
        Vector3[] quarterTurns = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(-1f, 0f, 0f), new(0f, -1f, 0f)];
        for (int i = 0; i < 4; i++)
            Near(quarterTurns[i], circle[i]);

        // The touching point has cosine radius / distance = 1/2, hence x 0.5 and y ±√3/2; which
        // sign comes first is left open.
        var tangents = GeometryMath.GetTangenteToCircleFromOuterPoint(Vector2.Zero, 1f, new Vector2(2f, 0f));
        Assert.Equal(0.5f, tangents[0].X, 4);
        Assert.Equal(MathF.Sqrt(3f) / 2f, MathF.Abs(tangents[0].Y), 4);
        Assert.Equal(-tangents[0].Y, tangents[1].Y, 4);

        // The curve is a parabola: a quarter of the way along, the depth is 1 - 0.5² = 0.75 of the
        // full bulge.
        var bulge = GeometryMath.BulgedSegment2D(Vector2.Zero, new Vector2(4f, 0f), 2, 1f);
        Assert.Equal([new(0f, 0f), new(1f, -0.75f), new(2f, -1f), new(3f, -0.75f), new(4f, 0f)], bulge);
    }
}
