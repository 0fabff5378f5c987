namespace Varlo;

/// <summary>Interpolations with the parameter clamped to 0..1, and the full-circle angle of a direction.</summary>
public static class ValueLerp
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Rounded to the nearest whole number, halves to even (0 to 5 at 0.5 gives 2).</summary>
    public static int Lerp(int a, int b, float t) => a + (int)MathF.Round((b - a) * Math.Clamp(t, 0f, 1f), MidpointRounding.ToEven);

    /// <summary>As the int form; the difference is carried in single precision.</summary>
    public static long Lerp(long a, long b, float t) => a + (long)MathF.Round((float)(b - a) * Math.Clamp(t, 0f, 1f), MidpointRounding.ToEven);

    public static double Lerp(double a, double b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    public static decimal Lerp(decimal a, decimal b, float t) => a + ((b - a) * (decimal)Math.Clamp(t, 0f, 1f));

    /// <summary>Degrees counter-clockwise from +x, 0 up to 360; 0 for a vector of no length.</summary>
    public static float FullAngle(Vector2 v)
    {
        float length = v.Length();
        if (length < 1e-15f)
            return 0f;
        float angle = MathF.Acos(Math.Clamp(v.X / length, -1f, 1f)) * DegreesPerRadian;
        return v.Y >= 0f ? angle : 360f - angle;
    }
}
