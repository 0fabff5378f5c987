namespace UI.Sprites;

/// <summary>A five-pointed star as a polygon, for pictures drawn in code.</summary>
public static class StarShape
{
    /// <summary>The star's ten corners, the first straight up, alternating between the two radii, moved by <paramref name="offset"/>.</summary>
    public static Vector2[] Points(float outer, float inner, Vector2 offset = default) =>
        [.. Enumerable.Range(0, 10).Select(i =>
        {
            float angle = (i * MathF.PI / 5f) - (MathF.PI / 2f);
            return (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? outer : inner)) + offset;
        })];

    /// <summary>Whether <paramref name="p"/> lies inside the polygon (even-odd rule).</summary>
    public static bool Contains(IReadOnlyList<Vector2> polygon, Vector2 p)
    {
        ArgumentNullException.ThrowIfNull(polygon);
        bool inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
