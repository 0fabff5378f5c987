namespace Engine.UI;

/// <summary>
/// Places parsed rich text in a rectangle: words flow into lines (broken between words when wrapping), stretches of
/// one look become one run, each line is aligned and the block sits at the top, middle or bottom.
/// </summary>
public static class RichTextLayout
{
    /// <summary>The runs of <paramref name="text"/> at <paramref name="size"/> screen pixels in <paramref name="area"/>, with the block's size.</summary>
    public static List<TextRun> Lay(RichText text, float size, TextAlign align, TextVerticalAlign vertical, bool wrap, ScreenRect area, ITextMeasurer measurer, out Vector2 blockSize) =>
        Lay(text, size, align, vertical, wrap, area, measurer, [], out blockSize);

    // The lines of one layout; a layout on the loop's thread reuses them.
    [ThreadStatic]
    private static List<(int First, int Count, float Width, float Height)>? scratchLines;

    /// <summary>As the public overload, the runs written into <paramref name="runs"/> (cleared first), which it returns.</summary>
    internal static List<TextRun> Lay(RichText text, float size, TextAlign align, TextVerticalAlign vertical, bool wrap, ScreenRect area, ITextMeasurer measurer, List<TextRun> runs, out Vector2 blockSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        runs.Clear();
        var lines = scratchLines ??= [];
        lines.Clear();
        float maxWidth = wrap ? area.Size.X : float.PositiveInfinity;
        int lineStart = 0, character = 0;
        float closed = 0f, lineSize = 0f;
        bool lineHasWord = false, wrapped = false;

        void EndLine()
        {
            // Spaces at the end of a broken line take no room.
            while (runs.Count > lineStart && runs[^1].Sprite is null && runs[^1].Characters.Span.TrimEnd().Length == 0)
                runs.RemoveAt(runs.Count - 1);
            if (runs.Count > lineStart && runs[^1].Sprite is null && runs[^1].Characters.Span.EndsWith(' '))
                runs[^1] = Resized(runs[^1], runs[^1].Characters[..runs[^1].Characters.Span.TrimEnd().Length], measurer);
            float width = runs.Count > lineStart ? runs[^1].Position.X + runs[^1].Width : 0f;
            lines.Add((lineStart, runs.Count - lineStart, width, (lineSize > 0 ? lineSize : size) * TextLayout.LineHeight));
            lineStart = runs.Count;
            closed = 0f;
            lineSize = 0f;
            lineHasWord = false;
        }

        var tokens = text.Tokens;
        var plain = text.PlainCharacters;
        for (int next = 0; next < tokens.Count; next++)
        {
            var token = tokens[next];
            if (token.IsBreak)
            {
                EndLine();
                wrapped = false;
                character++;
                continue;
            }

            float tokenSize = size * token.Style.SizeScale;
            if (token.IsSpace && wrapped && runs.Count == lineStart)
            {
                character += token.Characters.Length; // a wrapped line starts at its first word
                continue;
            }

            var last = runs.Count > lineStart ? runs[^1] : default;
            bool joins = runs.Count > lineStart && last.Sprite is null && token.Sprite is null && last.Style == token.Style;
            // A run's characters follow each other in the plain text, so a joined run is a stretch of it.
            var joined = joins ? plain.Slice(last.FirstCharacter, last.Count + token.Characters.Length) : token.Characters;
            float width = token.Sprite is { } sprite
                ? tokenSize * sprite.Aspect
                : measurer.Measure(joined.Span, tokenSize, token.Style.Style).X;
            float start = joins ? last.Position.X : closed;
            if (wrap && !token.IsSpace && lineHasWord && start + width > maxWidth)
            {
                EndLine();
                wrapped = true;
                joins = false;
                start = 0f;
                width = token.Sprite is { } s ? tokenSize * s.Aspect : measurer.Measure(token.Characters.Span, tokenSize, token.Style.Style).X;
            }

            if (joins)
                runs[^1] = last with { Characters = joined, Width = width };
            else
                runs.Add(new TextRun(token.Characters, new Vector2(start, 0f), tokenSize, token.Style, token.Sprite, character, width));
            closed = start + width;
            lineSize = MathF.Max(lineSize, tokenSize);
            lineHasWord |= !token.IsSpace;
            character += token.Characters.Length;
        }

        EndLine();
        return Place(runs, lines, size, align, vertical, area, out blockSize);
    }

    private static List<TextRun> Place(List<TextRun> runs, List<(int First, int Count, float Width, float Height)> lines, float size, TextAlign align, TextVerticalAlign vertical, ScreenRect area, out Vector2 blockSize)
    {
        float height = 0f, widest = 0f;
        foreach (var line in lines)
        {
            height += line.Height;
            widest = MathF.Max(widest, line.Width);
        }

        // The last line needs only its letters' height, not the gap to a next line.
        if (lines.Count > 0)
            height -= lines[^1].Height * (1f - (1f / TextLayout.LineHeight));
        blockSize = new Vector2(widest, height);
        float y = area.Position.Y + vertical switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => area.Size.Y - height,
            _ => (area.Size.Y - height) / 2,
        };
        foreach (var line in lines)
        {
            float x = area.Position.X + align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => area.Size.X - line.Width,
                _ => (area.Size.X - line.Width) / 2,
            };
            float tallest = line.Height / TextLayout.LineHeight;
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                // Smaller runs sit on the line's baseline, about four fifths down the tallest letters.
                float drop = (tallest - runs[i].Size) * 0.8f;
                runs[i] = runs[i] with { Position = new Vector2(x + runs[i].Position.X, y + drop) };
            }

            y += line.Height;
        }

        return runs;
    }

    private static TextRun Resized(TextRun run, ReadOnlyMemory<char> characters, ITextMeasurer measurer) =>
        run with { Characters = characters, Width = measurer.Measure(characters.Span, run.Size, run.Style.Style).X };
}
