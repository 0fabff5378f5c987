namespace Quarn.Utilities;

/// <summary>How different two colours look: the CIE76 distance of their CIELAB values (D65 white), alpha ignored.</summary>
public static class ColorMath
{
    private static readonly Vector3 white = new(95.047f, 100f, 108.883f);

    /// <summary>The Euclidean distance between the colours' Lab values; 0 for equal colours, 100 from black to white.</summary>
    public static float LabDistance(ColourF color1, ColourF color2) => Vector3.Distance(ToLab(color1), ToLab(color2));

    /// <summary>The colour's (L, a, b).</summary>
    public static Vector3 ToLab(ColourF color) => XyzToLab(ToXyz(color));

    /// <summary>Linear sRGB to XYZ, scaled by 100.</summary>
    public static Vector3 ToXyz(ColourF color)
    {
        float r = SrgbToLinear(color.R), g = SrgbToLinear(color.G), b = SrgbToLinear(color.B);
        return new Vector3(
            (r * 0.4124564f) + (g * 0.3575761f) + (b * 0.1804375f),
            (r * 0.2126729f) + (g * 0.7151522f) + (b * 0.0721750f),
            (r * 0.0193339f) + (g * 0.1191920f) + (b * 0.9503041f)) * 100f;
    }

    public static Vector3 XyzToLab(Vector3 xyz)
    {
        var f = new Vector3(LabPivot(xyz.X / white.X), LabPivot(xyz.Y / white.Y), LabPivot(xyz.Z / white.Z));
        return new Vector3((116f * f.Y) - 16f, 500f * (f.X - f.Y), 200f * (f.Y - f.Z));
    }

    public static float SrgbToLinear(float c) => c > 0.04045f ? MathF.Pow((c + 0.055f) / 1.055f, 2.4f) : c / 12.92f;

    public static float LabPivot(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16f / 116f);
}
