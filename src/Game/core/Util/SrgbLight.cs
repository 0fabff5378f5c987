namespace Quarn.Utilities;

/// <summary>How much light an sRGB colour gives: its channels in linear light, and its relative luminance.</summary>
public static class SrgbLight
{
    /// <summary>A channel of 0-255 in linear light, 0-1.</summary>
    public static double Linear(byte channel)
    {
        double s = channel / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    /// <summary>The relative luminance, 0 (black) to 1 (white).</summary>
    public static double Luminance(Colour c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>The contrast ratio of two colours, 1 (the same light) to 21 (black on white).</summary>
    public static double Contrast(Colour a, Colour b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
