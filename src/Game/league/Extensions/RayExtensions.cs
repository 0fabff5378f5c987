/*
 * Scales the direction without normalising it, so its length affects the distance.
 */
namespace Extensions;

/// <summary>Points along rays.</summary>
public static class RayExtensions
{
    public static Vector3 PointAt(Vector3 start, float scale, Vector3 direction) => start + (direction * scale);
}
