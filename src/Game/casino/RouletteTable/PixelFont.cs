namespace Casino;

/// <summary>
/// A 3 by 5 pixel font for the numbers and words painted on the roulette felt and wheel: digits, the letters A to Z
/// (others map to their plain letter, anything else to a blank), '-' and ':'.
/// </summary>
public static class PixelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    /// <summary>Columns a glyph takes with the gap after it.</summary>
    public const int Advance = GlyphWidth + 1;

    private static readonly string[] blank = ["000", "000", "000", "000", "000"];

    // One row a string, top row first.
    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['0'] = ["111", "101", "101", "101", "111"],
        ['1'] = ["010", "110", "010", "010", "111"],
        ['2'] = ["111", "001", "111", "100", "111"],
        ['3'] = ["111", "001", "011", "001", "111"],
        ['4'] = ["101", "101", "111", "001", "001"],
        ['5'] = ["111", "100", "111", "001", "111"],
        ['6'] = ["111", "100", "111", "101", "111"],
        ['7'] = ["111", "001", "010", "010", "010"],
        ['8'] = ["111", "101", "111", "101", "111"],
        ['9'] = ["111", "101", "111", "001", "111"],
        ['-'] = ["000", "000", "111", "000", "000"],
        [':'] = ["000", "010", "000", "010", "000"],
        ['A'] = ["010", "101", "111", "101", "101"],
        ['B'] = ["110", "101", "110", "101", "110"],
        ['C'] = ["011", "100", "100", "100", "011"],
        ['D'] = ["110", "101", "101", "101", "110"],
        ['E'] = ["111", "100", "110", "100", "111"],
        ['F'] = ["111", "100", "110", "100", "100"],
        ['G'] = ["011", "100", "101", "101", "011"],
        ['H'] = ["101", "101", "111", "101", "101"],
        ['I'] = ["111", "010", "010", "010", "111"],
        ['J'] = ["001", "001", "001", "101", "010"],
        ['K'] = ["101", "110", "100", "110", "101"],
        ['L'] = ["100", "100", "100", "100", "111"],
        ['M'] = ["101", "111", "111", "101", "101"],
        ['N'] = ["110", "101", "101", "101", "101"],
        ['O'] = ["111", "101", "101", "101", "111"],
        ['P'] = ["110", "101", "110", "100", "100"],
        ['Q'] = ["010", "101", "101", "110", "011"],
        ['R'] = ["110", "101", "110", "101", "101"],
        ['S'] = ["011", "100", "010", "001", "110"],
        ['T'] = ["111", "010", "010", "010", "010"],
        ['U'] = ["101", "101", "101", "101", "111"],
        ['V'] = ["101", "101", "101", "101", "010"],
        ['W'] = ["101", "101", "111", "111", "101"],
        ['X'] = ["101", "101", "010", "101", "101"],
        ['Y'] = ["101", "101", "010", "010", "010"],
        ['Z'] = ["111", "001", "010", "100", "111"],
    };

    /// <summary>The width of <paramref name="text"/> in font pixels.</summary>
    public static int Width(string text) => text.Length == 0 ? 0 : (text.Length * Advance) - 1;

    /// <summary>Whether font pixel (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="text"/>, from its top left, is inked.</summary>
    public static bool Inked(string text, int x, int y)
    {
        if (x < 0 || y < 0 || y >= GlyphHeight || x >= Width(text) || x % Advance == GlyphWidth)
            return false;
        return Glyph(text[x / Advance])[y][x % Advance] == '1';
    }

    private static string[] Glyph(char c)
    {
        char upper = char.ToUpperInvariant(c);
        if (glyphs.TryGetValue(upper, out var glyph))
            return glyph;
        // Accented letters print as their plain letter.
        string plain = upper.ToString().Normalize(System.Text.NormalizationForm.FormD);
        return plain.Length > 0 && glyphs.TryGetValue(plain[0], out glyph) ? glyph : blank;
    }
}
