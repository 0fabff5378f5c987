/*
 * Checks the geometry helpers against points worked out by hand: arcs, spirals, tangents,
 * parabolas and offset lines, then the copying of structs to bytes and back. Arcs and spirals are
 * placed off the origin, where a forgotten centre would show. Results with rounding go through
 * AssertPoints or a number of decimals; the rest are compared exactly.
 */
using System.Numerics;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class GeometryMathTests
{
    private static readonly Vector3 centre = new(5, 3, 2);

    [Fact]
    public void ArcsAndSpiralsLieAroundACentreOffTheOrigin()
    {
        // Three points over 90 degrees stand at 0, 45 and 90; the middle one is 2·cos 45° = √2
        // from the centre on both axes.
        GeometryMath.ArcPoints(centre, 2f, 0f, 90f, 3, out var arc);
        AssertPoints([new(7, 3, 2), new(5 + MathF.Sqrt(2), 3 + MathF.Sqrt(2), 2), new(5, 5, 2)], arc);

        GeometryMath.ArcPoints(centre, 2f, 90f, 90f, 5, out var single); // equal angles: one point, still on the circle
        AssertPoints([new(5, 5, 2)], single);
        AssertPoints([new(5, 5, 2)], GeometryMath.ArcPoints(centre, 2f, Vector2.UnitY, Vector2.UnitY, 4));
        AssertPoints([new(7, 3, 2), new(5, 5, 2)], GeometryMath.ArcPoints(centre, 2f, Vector2.UnitX, Vector2.UnitY, 2));

        // A full turn in five points: the radius grows by 1 per radian from the centre.
        float q = MathF.PI / 2f;
        // Five points make four steps of 90 degrees, so the radius is q, 2q, 3q and 4q with q =
        // π/2. A turn of zero gives just two points, both at the centre, though five are asked
        // for.
        AssertPoints(
            [centre, centre + new Vector3(0, q, 0), centre + new Vector3(-2 * q, 0, 0), centre + new Vector3(0, -3 * q, 0), centre + new Vector3(4 * q, 0, 0)],
            GeometryMath.SpiralPoints(centre, 360f, 1f, 5));
        AssertPoints([centre, centre], GeometryMath.SpiralPoints(centre, 0f, 1f, 5));

        // From a start point a quarter turn in two steps of 45 degrees: the last point stops one step short.
        AssertPoints([new(7, 3, 2), new(5 + MathF.Sqrt(2), 3 + MathF.Sqrt(2), 2)], GeometryMath.ArcFromPoint(new Vector3(7, 3, 2), centre, 90f, 2));
    }

    [Fact]
    public void TangentsTouchTheCircleAndAPointInsideHasNone()
    {
        using var host = HeadlessHost.Create();
        var tangents = GeometryMath.TangentPoints(Vector2.Zero, 1f, new Vector2(2, 0));
        // The touch point lies at x = r²/d = 1/2 and y = ±√(1 − 0.25).
        Assert.Equal(0.5f, tangents[0].X, 5);
        Assert.Equal(MathF.Sqrt(0.75f), tangents[0].Y, 5); // the upper one first
        Assert.Equal(-MathF.Sqrt(0.75f), tangents[1].Y, 5);

        var offCentre = new Vector2(5, 3);
        var inside = GeometryMath.TangentPoints(offCentre, 2f, new Vector2(6, 3));
        Assert.Equal([offCentre, offCentre], inside);
        Assert.True(host.LogLines.Contains("No tangents, point inside circle"));
    }

    [Fact]
    public void LinesAndParabolasBulgeToTheirSide()
    {
        var arc = GeometryMath.ParabolaArcPoints(new Vector2(0, 0), new Vector2(2, 0), 1, 1f);
        Assert.Equal([new Vector2(0, 0), new Vector2(1, -1), new Vector2(2, 0)], arc); // the right-hand side of a chord going +x is −y

        // A count of n gives 2n + 1 points: 3 above, 5 here. With h = −2 and half a chord of 2, g
        // is 2 / 2² = 0.5, so x = −1 gives 0.5 − 2 = −1.5.
        var wide = GeometryMath.ParabolaArcPoints(new Vector2(0, 0), new Vector2(4, 0), 2, 2f);
        Assert.Equal(5, wide.Count);
        Assert.Equal(new Vector2(1, -1.5f), wide[1]); // g·x² + h at a quarter of the chord
        Assert.Equal(new Vector2(2, -2f), wide[2]);

        var line = GeometryMath.OffsetLinePoints(new Vector3(0, 0, 0), new Vector3(4, 0, 0), 5, 0.5f);
        Assert.Equal(new Vector3(0, 0, 0), line[0]);
        Assert.Equal(new Vector3(2, 0.5f, 0), line[2]);
        Assert.Equal(new Vector3(4, 0, 0), line[4]);
    }

    private struct Sample
    {
        public int Id;
        public float Weight;
    }

    [Fact]
    public void RecordsRoundTripThroughBytesAndTrailingBytesAreIgnored()
    {
        Sample[] records = [new() { Id = 7, Weight = 0.5f }, new() { Id = -1, Weight = 3f }];

        byte[] bytes = GeometryMath.ArrayToBytes(records);
        Assert.Equal(16, bytes.Length);
        // Two records of 8 bytes fill 16; the 3 extra bytes are less than a record and are
        // dropped.
        Assert.Equal(records, GeometryMath.BytesToArray<Sample>([.. bytes, 1, 2, 3]));
    }

    private static void AssertPoints(Vector3[] expected, Vector3[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector3.Distance(expected[i], actual[i]) < 1e-4f, $"point {i}: expected {expected[i]}, got {actual[i]}");
    }
}
