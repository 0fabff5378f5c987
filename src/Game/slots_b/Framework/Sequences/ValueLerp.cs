namespace Varlone;

/// <summary>Interpolations with the parameter clamped to 0..1, and the full-circle angle of a direction.</summary>
public static class ValueLerp
{
    /// <summary>Rounded to the nearest whole number, halves to even (0 to 5 at 0.5 gives 2).</summary>
    public static int Lerp(int a, int b, float t) => Varlo.ValueLerp.Lerp(a, b, t);

    /// <summary>As the int form; the difference is carried in single precision.</summary>
    public static long Lerp(long a, long b, float t) => Varlo.ValueLerp.Lerp(a, b, t);

    public static double Lerp(double a, double b, float t) => Varlo.ValueLerp.Lerp(a, b, t);

    public static decimal Lerp(decimal a, decimal b, float t) => Varlo.ValueLerp.Lerp(a, b, t);

    /// <summary>Degrees counter-clockwise from +x, in [0, 360); 0 for a vector of no length.</summary>
    public static float AngleDegrees(Vector2 v) => Varlo.ValueLerp.FullAngle(v);
}
