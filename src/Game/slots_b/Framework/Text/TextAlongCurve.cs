namespace Varlone;

/// <summary>One line of a text as character quads, spaced and placed along a curve.</summary>
public sealed class TextAlongCurve(int capacity)
{
    public readonly List<CharQuad> chars = new(capacity);

    public Vector2 StartPoint => new(chars[0].BasePoint.X, chars[0].BasePoint.Y);

    public Vector2 EndPoint => new(chars[^1].vertices[3].position.X, chars[^1].vertices[3].position.Y);

    public Vector2 MidPoint => new((StartPoint.X + EndPoint.X) / 2f, StartPoint.Y);

    public int Count => chars.Count;

    public IEnumerable<UIVertex> Vertices() => chars.SelectMany(c => c.vertices);

    /// <summary>Spreads the characters by <paramref name="spacing"/> away from the side the line is aligned to.</summary>
    public void ApplySpacing(TextAlign align, float spacing)
    {
        int n = chars.Count;
        float shift = align switch
        {
            TextAlign.Left => 0f,
            TextAlign.Centre => (n - 1) * spacing / 2f,
            _ => (n - 1) * spacing,
        };
        for (int i = 0; i < n; i++)
            chars[i].Move(new Vector3((i * spacing) - shift, 0f, 0f));
    }

    /// <summary>
    /// Moves every character's base point onto <paramref name="curve"/>: its distance from the reference point along
    /// the line becomes a distance along the curve (offset by the anchor's share of the curve), its height a distance
    /// along the curve's normal.
    /// </summary>
    public void PlaceOnCurve(CurveMaker curve, Vector3 basePos, float curveAnchor, bool rotate, int number)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (chars.Count == 0)
            return;
        float lineOffset = StartPoint.Y - basePos.Y;
        var reference = number == 0 ? new Vector2(basePos.X, basePos.Y) : new Vector2(basePos.X, StartPoint.Y);
        foreach (var c in chars)
        {
            var b = c.BasePoint;
            float s = b.X - reference.X + (curve.Length * curveAnchor);
            var p = curve.GetPosition(s, out var d);
            var n = CurveMaker.NormalizedOrZero(new Vector3(-d.Y, d.X, 0f));
            float h = b.Y - reference.Y;
            c.Move(p + (h * n) + new Vector3(0f, lineOffset, 0f) - b);
            if (rotate)
                c.Rotate(d);
        }
    }
}
