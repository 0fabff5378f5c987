using Engine.Rendering;

namespace Quarn.Utilities;

public static class ColorHex
{
    /// <summary>"#RRGGBB".</summary>
    public static string ToHex(Colour color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";
}
