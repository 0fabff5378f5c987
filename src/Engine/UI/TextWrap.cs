namespace Engine.UI;

/// <summary>Breaks text into the lines it is drawn in, measured by the backend's <see cref="ITextMeasurer"/>.</summary>
public static class TextWrap
{
    /// <summary>
    /// The lines of <paramref name="text"/> at font size <paramref name="size"/>: one per newline-separated paragraph, and
    /// with a finite <paramref name="maxWidth"/> a paragraph wider than it breaks between words so that each line fits.
    /// A word wider than the width stands alone on its line; spaces between words on a broken paragraph become one.
    /// </summary>
    public static List<string> Lines(string text, float maxWidth, float size, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        var lines = new List<string>();
        foreach (string raw in text.Split('\n'))
        {
            string paragraph = raw.TrimEnd('\r');
            if (float.IsPositiveInfinity(maxWidth) || measurer.Measure(paragraph, size).X <= maxWidth)
                lines.Add(paragraph);
            else
                Break(paragraph, maxWidth, size, measurer, lines);
        }

        return lines;
    }

    private static void Break(string paragraph, float maxWidth, float size, ITextMeasurer measurer, List<string> lines)
    {
        string current = "";
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && measurer.Measure(candidate, size).X > maxWidth)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = candidate;
            }
        }

        lines.Add(current);
    }
}
