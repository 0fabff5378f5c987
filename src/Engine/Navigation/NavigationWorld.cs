namespace Engine.Navigation;

/// <summary>The loop's walkable areas: the grids of the running <see cref="NavSurface"/>s and the queries over them.</summary>
public sealed class NavigationWorld
{
    private readonly List<NavGrid> grids = [];

    /// <summary>The number of walkable areas in use.</summary>
    public int AreaCount => grids.Count;

    /// <summary>
    /// The walkable point of any area nearest to <paramref name="point"/> within <paramref name="maxDistance"/>; false,
    /// with <paramref name="position"/> left at <paramref name="point"/>, when there is none.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 position)
    {
        position = point;
        bool found = false;
        float best = float.PositiveInfinity;
        foreach (var grid in grids)
        {
            if (!grid.SamplePosition(point, maxDistance, out var on) || Vector3.DistanceSquared(point, on) >= best)
                continue;
            (best, position, found) = (Vector3.DistanceSquared(point, on), on, true);
        }

        return found;
    }

    /// <summary>
    /// A way from <paramref name="from"/> to <paramref name="to"/> over the first area that joins them, written into
    /// <paramref name="path"/>; false, with the path cleared, when none does.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var grid in grids)
        {
            if (grid.CalculatePath(from, to, path))
                return true;
        }

        path.Clear();
        return false;
    }

    internal void Add(NavGrid grid)
    {
        if (!grids.Contains(grid))
            grids.Add(grid);
    }

    internal void Remove(NavGrid grid) => grids.Remove(grid);
}
