namespace Engine.UI;

/// <summary>Places text in a rectangle: its lines (see <see cref="TextWrap"/>) as one block centred vertically, each line aligned.</summary>
public static class TextLayout
{
    /// <summary>The distance between two lines' tops, as a multiple of the font size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>The lines of <paramref name="text"/> at font size <paramref name="size"/> screen pixels, with their top-left corners in <paramref name="area"/>.</summary>
    public static List<TextLine> Lay(string text, float size, TextAlign align, bool wrap, ScreenRect area, ITextMeasurer measurer)
    {
        var lines = TextWrap.Lines(text, wrap ? area.Size.X : float.PositiveInfinity, size, measurer);
        float lineHeight = size * LineHeight;
        float height = size + ((lines.Count - 1) * lineHeight);
        float y = area.Position.Y + ((area.Size.Y - height) / 2);
        var laid = new List<TextLine>(lines.Count);
        foreach (string line in lines)
        {
            float width = measurer.Measure(line, size).X;
            float x = align switch
            {
                TextAlign.Left => area.Position.X,
                TextAlign.Right => area.Position.X + area.Size.X - width,
                _ => area.Position.X + ((area.Size.X - width) / 2),
            };
            laid.Add(new TextLine(line, new Vector2(x, y)));
            y += lineHeight;
        }

        return laid;
    }
}

/// <summary>One laid-out line of text.</summary>
/// <param name="Text">The line's characters.</param>
/// <param name="Position">Its top-left corner in screen pixels.</param>
public readonly record struct TextLine(string Text, Vector2 Position);
