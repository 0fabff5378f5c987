namespace Engine.UI;

/// <summary>
/// A UI graphic of its own coloured triangles, drawn over its rectangle. Points are in reference pixels from the
/// rectangle's centre, x to the right and y down (as rectangles are placed); each triangle is three indices into the points, in any winding.
/// </summary>
public sealed class UIGeometry : Component
{
    private readonly List<Vector2> points = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> triangles = [];

    /// <summary>The points, as added.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Each point's colour.</summary>
    public IReadOnlyList<Colour> Colours => colours;

    /// <summary>Indices into <see cref="Points"/>, three a triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>Removes every point and triangle.</summary>
    public void Clear()
    {
        points.Clear();
        colours.Clear();
        triangles.Clear();
    }

    /// <summary>Adds a point and returns its index.</summary>
    public int AddPoint(Vector2 point, Colour colour)
    {
        points.Add(point);
        colours.Add(colour);
        return points.Count - 1;
    }

    /// <summary>Adds the triangle of points <paramref name="a"/>, <paramref name="b"/> and <paramref name="c"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When an index names no point.</exception>
    public void AddTriangle(int a, int b, int c)
    {
        foreach (int i in (ReadOnlySpan<int>)[a, b, c])
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)i, (uint)points.Count, nameof(a));
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Adds a band <paramref name="thickness"/> wide from <paramref name="from"/> to <paramref name="to"/> (two triangles).</summary>
    public void AddLine(Vector2 from, Vector2 to, float thickness, Colour colour)
    {
        var along = to - from;
        var d = along.LengthSquared() > 1e-10f ? Vector2.Normalize(along) : Vector2.Zero;
        var side = new Vector2(-d.Y, d.X) * (thickness / 2f);
        int first = AddPoint(from + side, colour);
        AddPoint(from - side, colour);
        AddPoint(to - side, colour);
        AddPoint(to + side, colour);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
