namespace Quarn.Utilities;

/// <summary>Colours as hex text, for log lines and labels.</summary>
public static class ColorHex
{
    /// <summary>"#RRGGBB".</summary>
    public static string ToHex(Colour color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// "#RRGGBB" from each channel × 255 rounded half to even (0.5 gives 80); alpha is ignored and channels are not
    /// clamped, so one above 1 prints more than two digits.
    /// </summary>
    public static string ToHex(ColourF color) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "#{0:X2}{1:X2}{2:X2}", Channel(color.R), Channel(color.G), Channel(color.B));

    private static int Channel(float value) => (int)MathF.Round(value * 255f, MidpointRounding.ToEven);
}
