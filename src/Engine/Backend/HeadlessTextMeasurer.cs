/*
 * Takes width as the longest line's character count times 0.55 of the font size, and height as one
 * font size per line, whatever the style.
 */
namespace Engine.Backend;

/// <summary>Estimates text size from its length, for layout without a font.</summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <inheritdoc/>
    public Vector2 Measure(string text, float size)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(l => l.Length) * size * 0.55f, lines.Length * size);
    }

    /// <inheritdoc/>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style)
    {
        int widest = 0, lines = 0;
        // Split yields ranges into the span, so no strings are allocated per call.
        foreach (var line in text.Split('\n'))
        {
            widest = Math.Max(widest, line.End.Value - line.Start.Value);
            lines++;
        }

        // "ab\ncdef" at size 10 has widest 4 and 2 lines, giving 22 by 20.
        return new Vector2(widest * size * 0.55f, lines * size);
    }
}
