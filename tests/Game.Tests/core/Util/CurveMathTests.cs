using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class CurveMathTests
{
    private static readonly Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
    private static readonly Vector3[] wall = [new(0, 0, 0), new(0, 1, 0), new(0, 1, 1), new(0, 0, 1)]; // normal along x

    public static TheoryData<Vector3, Vector3, float, Vector3> RayHits => new()
    {
        { new(0, 0, -5), Vector3.UnitZ, -2f, new(0, 0, 2) }, // plane z = 2 ahead
        { new(0, 0, -5), Vector3.UnitZ, 0f, Vector3.Zero },  // a hit at the world origin reads like a miss
        { new(0, 0, 5), Vector3.UnitZ, 0f, Vector3.Zero },   // the plane lies behind the origin
        { new(0, 0, 2), Vector3.UnitZ, -2f, Vector3.Zero },  // the origin on the plane: enter = 0 is no hit
        { new(0, 0, -5), Vector3.UnitX, 0f, Vector3.Zero },  // parallel
    };

    [Theory]
    [MemberData(nameof(RayHits))]
    public void RayMeetsPlaneOnlyInFrontOfItsOrigin(Vector3 origin, Vector3 direction, float distance, Vector3 expected) =>
        Assert.Equal(expected, CurveMath.RayPlaneIntersection(new Ray(origin, direction * 3f), new Plane(Vector3.UnitZ, distance)));

    [Theory]
    [InlineData(-1f, 0f, 0f)]  // t clamps to the start
    [InlineData(2f, 2f, 0f)]   // ... and to the end
    [InlineData(0.5f, 1f, 1f)] // half way on the curve through the handle (1, 2, 0)
    public void BezierPointClampsItsParameter(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0f), CurveMath.BezierPoint(Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), t));

    [Fact]
    public void TangentIsUnitOrZeroForACurveWithoutLength()
    {
        Assert.Equal(1f, CurveMath.BezierTangent(Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 0.3f).Length(), 5);
        Assert.Equal(Vector3.Zero, CurveMath.BezierTangent(Vector3.One, Vector3.One, Vector3.One, 0.5f));
    }

    [Theory]
    [InlineData(1f, 0.01f, true, 1f)]   // found within the tolerance
    [InlineData(5f, 0.01f, false, 2f)]  // beyond the curve: the sample nearest the end
    [InlineData(-5f, 0.01f, false, 0f)] // before it: the sample nearest the start
    public void BezierPointAtZBisectsTowardsThePlane(float planeZ, float tolerance, bool within, float nearZ)
    {
        var p = CurveMath.BezierPointAtZ(Vector3.Zero, new Vector3(0, 1, 1), new Vector3(0, 0, 2), planeZ, tolerance);
        Assert.InRange(p.Z, nearZ - 0.05f, nearZ + 0.05f);
        if (within)
            Assert.InRange(MathF.Abs(p.Z - planeZ), 0f, tolerance);
    }

    [Fact]
    public void AToleranceOfOneSamplesNothing() =>
        Assert.Equal(Vector3.Zero, CurveMath.BezierPointAtZ(Vector3.One, Vector3.One * 2, Vector3.One * 3, 2f, 1f));

    public static TheoryData<Vector3[], Vector3, bool> PolygonPoints => new()
    {
        { square, new(0.5f, 0.5f, 0f), true },
        { square, new(1.5f, 0.5f, 0f), false },
        { square, new(0.5f, 0.5f, 3f), true },   // off the plane along its normal: tested as its projection
        { square, new(0.5f, 0f, 0f), false },    // on the lower edge, level with two corners: those edges never count
        { wall, new(0f, 0.5f, 0.5f), true },     // a plane whose normal is x: the local axes fall back to up
        { wall, new(0f, 1.5f, 0.5f), false },
        { square[..2], new(0.5f, 0f, 0f), false }, // two corners enclose nothing
    };

    [Theory]
    [MemberData(nameof(PolygonPoints))]
    public void PointInPolygonByCrossings(Vector3[] corners, Vector3 point, bool inside) =>
        Assert.Equal(inside, CurveMath.IsPointInPolygon(corners, point));

    [Fact]
    public void ClosestPoints()
    {
        Assert.Equal(Vector3.One, CurveMath.ClosestPointOnSegment(Vector3.One, Vector3.One, new Vector3(5, 5, 5)));
        Assert.Equal(new Vector3(1, 0, 0), CurveMath.ClosestPointOnSegment(Vector3.Zero, new Vector3(1, 0, 0), new Vector3(3, 1, 0)));
        Assert.Equal(new Vector3(1, 0.5f, 0), CurveMath.ClosestPointOnPolygon(square, new Vector3(2, 0.5f, 0)));
        Assert.Equal(Vector3.One, CurveMath.ClosestPointOnPolygon([Vector3.One], new Vector3(4, 0, 0)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]    // inside: the point itself
    [InlineData(10f, 0f, 0f, 2f, 0f, 0f)]   // beyond the turned box's long side, which lies along world x
    [InlineData(0f, 0f, 10f, 0f, 0f, 1f)]   // beyond its short side
    [InlineData(10f, 9f, -10f, 2f, 2f, -1f)] // off a corner, the offset centre lifting the box
    public void ClosestPointOnATurnedBoxClampsInItsOwnAxes(float x, float y, float z, float ex, float ey, float ez)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Box", host.Scene);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var box = obj.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 4f), Center = new Vector3(0f, 1f, 0f) });
        var closest = CurveMath.ClosestPointOnBox(box, new Vector3(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), closest) < 1e-4f, closest.ToString());
    }

    [Fact]
    public void RemapAndRangeDoNotClamp()
    {
        Assert.Equal(150f, CurveMath.Remap(15f, 0f, 10f, 0f, 100f));
        Assert.Equal(1.5f, CurveMath.InverseLerpUnclamped(0f, 10f, 15f));
        Assert.True(CurveMath.InRange(2f, 1f, 2f));
        Assert.False(CurveMath.InRange(float.NaN, float.MinValue, float.MaxValue));
    }
}
