namespace Engine.Tweening;

/// <summary>The offset curves of punches, shakes and jumps, over progress 0..1; all are 0 at both ends.</summary>
internal static class TweenWaves
{
    /// <summary>
    /// A swing that starts towards the punch and dies away: <paramref name="swings"/> half waves under a falling
    /// envelope. <paramref name="elasticity"/> (0..1) is how far it swings back past the start.
    /// </summary>
    internal static float Punch(float t, int swings, float elasticity)
    {
        if (t <= 0f || t >= 1f)
            return 0f;
        float wave = MathF.Sin(t * Math.Max(1, swings) * MathF.PI);
        if (wave < 0f)
            wave *= Math.Clamp(elasticity, 0f, 1f);
        return wave * (1f - t);
    }

    /// <summary>
    /// A shake through <paramref name="shakes"/> random points (per axis in -1..1), joined by straight lines and
    /// back at rest at the end. <paramref name="randomness"/> (0..1) blends from a plain back-and-forth to full
    /// random directions; <paramref name="fadeOut"/> shrinks the points towards the end.
    /// </summary>
    internal static Vector4 Shake(float t, int shakes, float randomness, bool fadeOut, uint seed)
    {
        int points = Math.Max(1, shakes);
        float s = Math.Clamp(t, 0f, 1f) * (points + 1);
        int k = (int)s;
        return Vector4.Lerp(Point(k, points, randomness, fadeOut, seed), Point(k + 1, points, randomness, fadeOut, seed), s - k);
    }

    /// <summary>Height (0..1) over <paramref name="jumps"/> arcs, each a parabola that lands at its end.</summary>
    internal static float Hop(float t, int jumps)
    {
        if (t <= 0f || t >= 1f)
            return 0f;
        float s = t * Math.Max(1, jumps);
        float f = s - MathF.Floor(s);
        return 4f * f * (1f - f);
    }

    // Point 0 and the point after the last are the rest position.
    private static Vector4 Point(int k, int points, float randomness, bool fadeOut, uint seed)
    {
        if (k <= 0 || k > points)
            return Vector4.Zero;
        float sign = (k & 1) == 1 ? 1f : -1f;
        var random = new Vector4(Unit(seed, k, 0), Unit(seed, k, 1), Unit(seed, k, 2), 0f);
        var point = Vector4.Lerp(new Vector4(sign, -sign, sign, 0f), random, Math.Clamp(randomness, 0f, 1f));
        return fadeOut ? point * (1f - ((k - 1f) / points)) : point;
    }

    // A hash of the seed, the point and the axis, in -1..1: the same tween shakes the same way every frame.
    private static float Unit(uint seed, int k, int axis)
    {
        uint h = seed ^ ((uint)k * 0x9E3779B1u) ^ ((uint)(axis + 1) * 0x85EBCA77u);
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return ((h & 0xFFFFFF) / 8388608f) - 1f;
    }
}
