using System.Globalization;

namespace Engine.Rendering;

/// <summary>An 8-bit RGBA colour.</summary>
/// <param name="R">Red, 0-255.</param>
/// <param name="G">Green, 0-255.</param>
/// <param name="B">Blue, 0-255.</param>
/// <param name="A">Alpha, 0-255 (255 opaque).</param>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white.</summary>
    public static Colour White => new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static Colour Black => new(0, 0, 0);

    /// <summary>Fully transparent.</summary>
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/> (clamped to 0..1), each channel rounded.</summary>
    public static Colour Lerp(Colour a, Colour b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        static byte Channel(byte from, byte to, float t) => (byte)MathF.Round(from + ((to - from) * t));
        return new Colour(Channel(a.R, b.R, t), Channel(a.G, b.G, t), Channel(a.B, b.B, t), Channel(a.A, b.A, t));
    }

    /// <summary>Parses "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA" (the '#' optional).</summary>
    public static bool TryParseHex(string? text, out Colour colour)
    {
        colour = default;
        return text is not null && TryParseHex(text.AsSpan(), out colour);
    }

    /// <summary>As <see cref="TryParseHex(string?, out Colour)"/>, over characters.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        scoped ReadOnlySpan<char> hex = text.StartsWith('#') ? text[1..] : text;
        Span<char> doubled = stackalloc char[8];
        if (hex.Length is 3 or 4)
        {
            for (int i = 0; i < hex.Length; i++)
                doubled[2 * i] = doubled[(2 * i) + 1] = hex[i];
            hex = doubled[..(hex.Length * 2)];
        }

        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            return false;
        if (hex.Length == 6)
            v = (v << 8) | 0xFF;
        colour = new Colour((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>Parses a hex colour; throws on bad text (for colours written in code).</summary>
    public static Colour Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"'{text}' is not a hex colour such as #RRGGBB.");

    /// <summary>This colour with its alpha multiplied by <paramref name="factor"/> (0..1).</summary>
    public Colour WithAlpha(float factor) => this with { A = (byte)Math.Clamp(MathF.Round(A * factor), 0, 255) };

    /// <summary>This colour scaled towards black (factor below 1) or white (above 1).</summary>
    public Colour Shade(float factor)
    {
        static byte S(byte v, float f) => (byte)Math.Clamp(f <= 1 ? v * f : v + ((255 - v) * (f - 1)), 0, 255);
        return new Colour(S(R, factor), S(G, factor), S(B, factor), A);
    }

    /// <summary>"#RRGGBBAA".</summary>
    public string ToHex() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
