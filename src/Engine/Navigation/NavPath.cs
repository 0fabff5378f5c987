namespace Engine.Navigation;

/// <summary>A way over a walkable area: its corners from the start to the end, both included.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = [];

    /// <summary>The corners in walking order; empty when no way was found.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Whether the last calculation found a way.</summary>
    public bool IsComplete => corners.Count > 0;

    /// <summary>Forgets the corners.</summary>
    public void Clear() => corners.Clear();

    internal void Set(IEnumerable<Vector3> points)
    {
        corners.Clear();
        corners.AddRange(points);
    }
}
