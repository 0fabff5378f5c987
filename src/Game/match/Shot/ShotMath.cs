namespace FootbalSystem.MatchEngine;

/// <summary>The shot's arithmetic: the end point past the aim, the power swing and the ring sizes.</summary>
public static class ShotMath
{
    private const float MinLength = 0.00001f;

    /// <summary><paramref name="point"/> pushed <paramref name="overshoot"/> further along start-to-point; the point itself when the two coincide.</summary>
    public static Vector3 ExtendEndPoint(Vector3 start, Vector3 point, float overshoot)
    {
        var along = point - start;
        float length = along.Length();
        return length <= MinLength ? point : point + (along / length * overshoot);
    }

    /// <summary>The power <paramref name="seconds"/> into a power phase: 0 at the start, swinging to 1 and back twice per cycle.</summary>
    public static float PowerAt(float seconds, float powerCycle)
    {
        float s = 0.5f + (0.5f * MathF.Sin(2f * MathF.PI * seconds / powerCycle));
        return 1f - MathF.Sin(MathF.PI * Math.Clamp(s, 0f, 1f));
    }

    /// <summary>The ring diameter at full power for an accuracy, narrowed by <paramref name="shrink"/> of accuracy.</summary>
    public static float RingSize(ShotAccuracySettings settings, float shrink = 0f) =>
        Lerp(settings.minRingSize, settings.maxRingSize, Math.Clamp(1f - settings.accuracy - shrink, 0f, 1f));

    /// <summary>The ring diameter for a power: the low-power ring at 0, the full ring at 1.</summary>
    public static float RingSizeForPower(ShotAccuracySettings settings, float lowPowerShrink, float power) =>
        Lerp(RingSize(settings, lowPowerShrink), RingSize(settings), Math.Clamp(power, 0f, 1f));

    /// <summary>A point inside a ring of <paramref name="diameter"/> around <paramref name="centre"/>, drawn slightly towards the centre.</summary>
    public static Vector2 RandomPointInRing(Random random, Vector2 centre, float diameter)
    {
        Vector2 v;
        do
            v = new Vector2((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f);
        while (v.LengthSquared() > 1f);
        var direction = v.Length() <= MinLength ? Vector2.Zero : Vector2.Normalize(v);
        float r = MathF.Pow(random.NextSingle(), 1.15f);
        return centre + (direction * r * diameter / 2f);
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);
}
