namespace Engine.UI;

/// <summary>An axis-aligned rectangle in screen pixels, origin top left.</summary>
/// <param name="Position">Top-left corner.</param>
/// <param name="Size">Width and height.</param>
public readonly record struct ScreenRect(Vector2 Position, Vector2 Size)
{
    /// <summary>The centre point.</summary>
    public Vector2 Centre => Position + (Size / 2);

    /// <summary>Whether <paramref name="point"/> lies inside (edges included on the top left).</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Position.X && point.Y >= Position.Y && point.X < Position.X + Size.X && point.Y < Position.Y + Size.Y;

    /// <summary>The part of this rectangle that <paramref name="other"/> also covers (empty when they do not meet).</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var min = Vector2.Max(Position, other.Position);
        var max = Vector2.Min(Position + Size, other.Position + other.Size);
        return new ScreenRect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
