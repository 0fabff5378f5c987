namespace Engine.Navigation;

/// <summary>
/// A walkable area baked into a grid of square cells: each cell holds one node per surface in it that has room for the
/// walker above, and a node links to the node of a neighbouring cell within a step's height. Nodes closer to an edge
/// than the walker's radius are left out. Paths run over the links and are pulled straight where the line stays on
/// the area.
/// </summary>
public sealed partial class NavGrid
{
    // Four straight directions, then the diagonals; a diagonal (dx, dz) passes its straight ones DirectionOf(dx, 0), DirectionOf(0, dz).
    private static readonly (int X, int Z)[] directions = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly float cell;
    private readonly float maxStep;
    private readonly int[] cellStart;
    private readonly float[] heights;
    private readonly int[] cellOf;
    private readonly bool[] alive;
    private readonly int[] links;

    private NavGrid(Vector2 origin, int width, int depth, NavSettings settings, int[] cellStart, float[] heights)
    {
        this.origin = origin;
        this.width = width;
        this.depth = depth;
        cell = settings.CellSize;
        maxStep = settings.MaxStep;
        this.cellStart = cellStart;
        this.heights = heights;
        cellOf = new int[heights.Length];
        for (int c = 0; c < width * depth; c++)
        {
            for (int n = cellStart[c]; n < cellStart[c + 1]; n++)
                cellOf[n] = c;
        }

        alive = new bool[heights.Length];
        Array.Fill(alive, true);
        links = new int[heights.Length * directions.Length];
        Link();
        Erode(settings.AgentRadius);
    }

    /// <summary>The number of walkable nodes.</summary>
    public int NodeCount => alive.Count(a => a);

    /// <summary>
    /// Bakes the area from <paramref name="min"/> to <paramref name="max"/> out of the world-axis boxes of the solid,
    /// still colliders in it: a box's top is a surface, and any box reaching into the walker's height above a surface
    /// blocks it.
    /// </summary>
    public static NavGrid Build(Vector3 min, Vector3 max, IReadOnlyList<(Vector3 Min, Vector3 Max)> solids, NavSettings settings)
    {
        ArgumentNullException.ThrowIfNull(solids);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(settings.CellSize);
        float cellSize = settings.CellSize;
        int width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize));
        int depth = Math.Max(1, (int)MathF.Ceiling((max.Z - min.Z) / cellSize));
        var cellStart = new int[(width * depth) + 1];
        var heights = new List<float>();
        var covering = new List<(Vector3 Min, Vector3 Max)>();
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                float cx = min.X + ((x + 0.5f) * cellSize);
                float cz = min.Z + ((z + 0.5f) * cellSize);
                covering.Clear();
                covering.AddRange(solids.Where(s => s.Min.X <= cx && cx <= s.Max.X && s.Min.Z <= cz && cz <= s.Max.Z));
                cellStart[(z * width) + x] = heights.Count;
                heights.AddRange(SurfacesOf(covering, min.Y, max.Y, settings.AgentHeight));
            }
        }

        cellStart[width * depth] = heights.Count;
        return new NavGrid(new Vector2(min.X, min.Z), width, depth, settings, cellStart, [.. heights]);
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="point"/> no farther than <paramref name="maxDistance"/>; false, with
    /// <paramref name="position"/> left at <paramref name="point"/>, when there is none.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 position)
    {
        position = point;
        float best = maxDistance * maxDistance;
        bool found = false;
        var (x0, z0) = CellAt(point - new Vector3(maxDistance));
        var (x1, z1) = CellAt(point + new Vector3(maxDistance));
        for (int z = Math.Max(0, z0); z <= Math.Min(depth - 1, z1); z++)
        {
            for (int x = Math.Max(0, x0); x <= Math.Min(width - 1, x1); x++)
            {
                int c = (z * width) + x;
                for (int n = cellStart[c]; n < cellStart[c + 1]; n++)
                {
                    if (!alive[n])
                        continue;
                    var (lo, hi) = (CellMin(x, z), CellMin(x + 1, z + 1));
                    var on = new Vector3(Math.Clamp(point.X, lo.X, hi.X), heights[n], Math.Clamp(point.Z, lo.Y, hi.Y));
                    float d = Vector3.DistanceSquared(point, on);
                    if (d <= best)
                        (best, position, found) = (d, on, true);
                }
            }
        }

        return found;
    }

    private static IEnumerable<float> SurfacesOf(List<(Vector3 Min, Vector3 Max)> covering, float minY, float maxY, float agentHeight)
    {
        float last = float.NegativeInfinity;
        foreach (float top in covering.Select(s => s.Max.Y).Where(y => y >= minY && y <= maxY).Order())
        {
            if (top - last < 0.01f)
                continue;
            last = top;
            // A box that starts just under the top is the surface's own; one reaching into the room above blocks it.
            if (!covering.Any(s => s.Max.Y > top + 0.01f && s.Min.Y < top + agentHeight))
                yield return top;
        }
    }

    private (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / cell), (int)MathF.Floor((point.Z - origin.Y) / cell));

    private Vector2 CellMin(int x, int z) => origin + new Vector2(x * cell, z * cell);

    private Vector3 CenterOf(int node)
    {
        int c = cellOf[node];
        var at = CellMin(c % width, c / width) + new Vector2(cell * 0.5f);
        return new Vector3(at.X, heights[node], at.Y);
    }

    // The node of the cell under the point nearest its height, within a step.
    private int NodeAt(Vector3 point)
    {
        var (x, z) = CellAt(point);
        if (x < 0 || z < 0 || x >= width || z >= depth)
            return -1;
        return NodeIn((z * width) + x, point.Y);
    }

    private int NodeIn(int c, float y)
    {
        int found = -1;
        float best = maxStep;
        for (int n = cellStart[c]; n < cellStart[c + 1]; n++)
        {
            float d = MathF.Abs(heights[n] - y);
            if (alive[n] && d <= best)
                (best, found) = (d, n);
        }

        return found;
    }

    private static int DirectionOf(int dx, int dz) => Array.IndexOf(directions, (dx, dz));
}
