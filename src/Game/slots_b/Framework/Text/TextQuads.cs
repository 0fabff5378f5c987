namespace Varlone;

/// <summary>
/// Lays a text out as a triangle stream of six vertices per character, lines stacked downwards from a baseline at
/// y = 0 (y up). Blanks and line breaks get quads without area so the stream keeps one quad per character.
/// </summary>
public static class TextQuads
{
    public static List<UIVertex> Build(string text, float size, ITextMeasurer measurer, TextAlign align, Colour colour, List<int> lineStarts)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(lineStarts);
        lineStarts.Clear();
        var stream = new List<UIVertex>(text.Length * 6);
        int start = 0;
        foreach (var line in text.Split('\n'))
        {
            lineStarts.Add(start);
            float width = measurer.Measure(line, size).X;
            float x = align switch { TextAlign.Left => 0f, TextAlign.Centre => -width / 2f, _ => -width };
            float y = -(lineStarts.Count - 1) * size * 1.2f;
            foreach (char c in line)
            {
                float w = measurer.Measure(c.ToString(), size).X;
                AddQuad(stream, new Vector2(x, y), char.IsWhiteSpace(c) ? Vector2.Zero : new Vector2(w, size), colour);
                x += w;
            }

            start += line.Length + 1;
            if (start <= text.Length)
                AddQuad(stream, new Vector2(x, y), Vector2.Zero, colour); // the break itself
        }

        return stream;
    }

    private static void AddQuad(List<UIVertex> stream, Vector2 bottomLeft, Vector2 size, Colour colour)
    {
        var c0 = new UIVertex(new Vector3(bottomLeft.X, bottomLeft.Y + size.Y, 0f), colour, new Vector2(0f, 1f));
        var c1 = new UIVertex(new Vector3(bottomLeft.X + size.X, bottomLeft.Y + size.Y, 0f), colour, new Vector2(1f, 1f));
        var c2 = new UIVertex(new Vector3(bottomLeft.X + size.X, bottomLeft.Y, 0f), colour, new Vector2(1f, 0f));
        var c3 = new UIVertex(new Vector3(bottomLeft.X, bottomLeft.Y, 0f), colour, Vector2.Zero);
        stream.AddRange([c0, c1, c2, c2, c3, c0]);
    }
}
