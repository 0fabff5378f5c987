namespace PlayerSystem.CustomizationSystem;

/// <summary>Hue, saturation and value (each 0 to 1) to and from colours.</summary>
public static class HsvColour
{
    /// <summary>
    /// Hue wraps round while saturation and value are clamped. For h = -0.25, s = v = 1 the hue
    /// becomes 0.75 * 6 = 4.5, so sector 4 with f = 0.5 gives (t, p, v) = (0.5, 0, 1), the colour
    /// (128, 0, 255).
    /// </summary>
    public static Colour ToColour(float h, float s, float v)
    {
        h = ((h % 1f) + 1f) % 1f * 6f;
        s = Math.Clamp(s, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        int sector = (int)MathF.Floor(h) % 6;
        float f = h - MathF.Floor(h);
        float p = v * (1f - s), q = v * (1f - (s * f)), t = v * (1f - (s * (1f - f)));
        var (r, g, b) = sector switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            _ => (v, p, q),
        };
        return new Colour(Byte(r), Byte(g), Byte(b));
    }

    /// <summary>
    /// Greys have no hue and come back with h = 0 and s = 0, so a round trip through a colour loses
    /// the hue they had.
    /// </summary>
    public static (float H, float S, float V) FromColour(Colour colour)
    {
        float r = colour.R / 255f, g = colour.G / 255f, b = colour.B / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        float delta = max - min;
        float h = 0f;
        if (delta > 0f)
        {
            // Adding 6 keeps the hue positive when blue exceeds green: (255, 0, 128) gives -0.5,
            // then 5.5, then about 0.92.
            if (max == r)
                h = ((g - b) / delta % 6f + 6f) % 6f;
            else if (max == g)
                h = ((b - r) / delta) + 2f;
            else
                h = ((r - g) / delta) + 4f;
            h /= 6f;
        }

        return (h, max > 0f ? delta / max : 0f, max);
    }

    private static byte Byte(float x) => (byte)Math.Clamp(MathF.Round(x * 255f), 0f, 255f);
}
