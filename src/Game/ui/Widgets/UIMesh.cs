namespace UI.Widgets;

/// <summary>A UI graphic's own triangles: vertices (in the graphic's local space) with texture coordinates and colour.</summary>
public sealed class UIMesh
{
    private readonly List<(Vector2 Position, Vector2 Uv, Colour Colour)> vertices = [];
    private readonly List<int> triangles = [];

    public IReadOnlyList<(Vector2 Position, Vector2 Uv, Colour Colour)> Vertices => vertices;

    /// <summary>Indices into <see cref="Vertices"/>, three a triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }

    /// <summary>Adds a band of <paramref name="thickness"/> through consecutive <paramref name="points"/>: one quad a segment.</summary>
    public void AddLine(IReadOnlyList<Vector2> points, float thickness, Colour colour)
    {
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var start = points[i];
            var end = points[i + 1];
            var along = end - start;
            var d = along.Length() > 0.00001f ? Vector2.Normalize(along) : Vector2.Zero;
            var o = new Vector2(-d.Y, d.X) * (thickness / 2f);
            int first = vertices.Count;
            vertices.Add((start + o, new Vector2(0, 0), colour));
            vertices.Add((start - o, new Vector2(0, 1), colour));
            vertices.Add((end - o, new Vector2(1, 1), colour));
            vertices.Add((end + o, new Vector2(1, 0), colour));
            triangles.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
        }
    }
}
