namespace Extensions;

/// <summary>Capsule geometry.</summary>
public static class CapsuleExtensions
{
    /// <summary>The two points half the height above and below the centre; the radius plays no part.</summary>
    public static (Vector3 Point1, Vector3 Point2) GetEndPoints(Vector3 center, float height, float radius)
    {
        var half = Vector3.UnitY * (height / 2f);
        return (center + half, center - half);
    }
}
