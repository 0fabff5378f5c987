using Kit = Varlo.GeometryMath;

namespace Varlone;

/// <summary>Point lists for arcs, circles, tangents, spirals and bulged segments in the x-y plane; arcs and spirals lie round their given centre.</summary>
public static class GeometryMath
{
    /// <summary>The inner points of the segment lifted by |<paramref name="h"/>| to the side the sign of h gives.</summary>
    public static Vector3[] PointsOnRaisedSegment(Vector3 start, Vector3 end, int pointsCount, float h) => Kit.OffsetLinePoints(start, end, pointsCount, h);

    /// <summary>A parabola from start to end whose middle bulges by <paramref name="h"/> to the right of the direction of travel.</summary>
    public static List<Vector2> BulgedSegment2D(Vector2 start, Vector2 end, int sidePointsNumber, float h) => Kit.ParabolaArcPoints(start, end, sidePointsNumber, h);

    public static Vector2 Perpendicular(Vector2 v, bool left) => Kit.Perpendicular(v, left);

    public static Vector3[] CirclePointsAroundZ(Vector3 startPoint, Vector3 center, float degAngle, int pointsCount) => Kit.ArcFromPoint(startPoint, center, degAngle, pointsCount);

    public static Vector2[] GetTangenteToCircleFromOuterPoint(Vector2 center, float circleRadius, Vector2 outerPoint) => Kit.TangentPoints(center, circleRadius, outerPoint);

    public static void ArcPoints(Vector3 center, float circleRadius, float startAngle, float endAngle, int pointsCount, out Vector3[] result) =>
        Kit.ArcPoints(center, circleRadius, startAngle, endAngle, pointsCount, out result);

    public static Vector3[] ArcPoints(Vector3 center, float circleRadius, Vector2 startDirection, Vector2 endDirection, int pointsCount) =>
        Kit.ArcPoints(center, circleRadius, startDirection, endDirection, pointsCount);

    public static Vector3[] SpiralPoints(Vector3 center, float angleDeg, float k, int pointsCount) => Kit.SpiralPoints(center, angleDeg, k, pointsCount);

    public static T[] FromBytes<T>(byte[] source) where T : unmanaged => Kit.BytesToArray<T>(source);

    public static byte[] ToBytes<T>(T[] source) where T : unmanaged => Kit.ArrayToBytes(source);

    /// <summary>The angle of <paramref name="v"/> counter-clockwise from +x, 0 up to 360 degrees.</summary>
    public static float Angle(Vector2 v) => Kit.FullAngle(v);
}
