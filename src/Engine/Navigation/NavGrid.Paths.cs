namespace Engine.Navigation;

public sealed partial class NavGrid
{
    /// <summary>
    /// Finds a way from <paramref name="from"/> to <paramref name="to"/>, both on the area (see
    /// <see cref="SamplePosition"/>), and writes its corners into <paramref name="path"/>; false, with the path cleared,
    /// when either point is off the area or no way joins them.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        int start = NodeAt(from);
        int goal = NodeAt(to);
        if (start < 0 || goal < 0 || Search(start, goal) is not { } nodes)
            return false;
        var points = nodes.Select(CenterOf).ToList();
        points[0] = from;
        points[^1] = to;
        path.Set(PullStraight(points, nodes));
        return true;
    }

    // A* over the links; the nodes from start to goal, or null when the goal cannot be reached.
    private List<int>? Search(int start, int goal)
    {
        var cost = new float[heights.Length];
        Array.Fill(cost, float.PositiveInfinity);
        var cameFrom = new int[heights.Length];
        var open = new PriorityQueue<int, float>();
        var target = CenterOf(goal);
        cost[start] = 0f;
        cameFrom[start] = -1;
        open.Enqueue(start, Vector3.Distance(CenterOf(start), target));
        while (open.TryDequeue(out int n, out float priority))
        {
            if (n == goal)
                return Unwind(cameFrom, goal);
            if (priority > cost[n] + Vector3.Distance(CenterOf(n), target) + 1e-4f)
                continue; // a stale entry: the node was reached more cheaply since
            for (int d = 0; d < directions.Length; d++)
            {
                int m = LinkOf(n, d);
                if (m < 0)
                    continue;
                float through = cost[n] + Vector3.Distance(CenterOf(n), CenterOf(m));
                if (through >= cost[m])
                    continue;
                cost[m] = through;
                cameFrom[m] = n;
                open.Enqueue(m, through + Vector3.Distance(CenterOf(m), target));
            }
        }

        return null;
    }

    private static List<int> Unwind(int[] cameFrom, int goal)
    {
        var nodes = new List<int>();
        for (int n = goal; n >= 0; n = cameFrom[n])
            nodes.Add(n);
        nodes.Reverse();
        return nodes;
    }

    // From each corner, the farthest later point that a straight line on the area reaches is the next corner.
    private List<Vector3> PullStraight(List<Vector3> points, List<int> nodes)
    {
        var corners = new List<Vector3> { points[0] };
        int i = 0;
        while (i < points.Count - 1)
        {
            int j = points.Count - 1;
            while (j > i + 1 && !Reaches(points[i], nodes[i], points[j], nodes[j]))
                j--;
            corners.Add(points[j]);
            i = j;
        }

        return corners;
    }

    // Walks the straight line in short steps, following the links cell by cell; it must arrive at the end's node.
    private bool Reaches(Vector3 a, int from, Vector3 b, int to)
    {
        var flat = new Vector2(b.X - a.X, b.Z - a.Z);
        int steps = Math.Max(1, (int)MathF.Ceiling(flat.Length() / (cell * 0.25f)));
        int node = from;
        for (int k = 1; k <= steps; k++)
        {
            var (x, z) = CellAt(Vector3.Lerp(a, b, (float)k / steps));
            int c = cellOf[node];
            int dx = x - (c % width);
            int dz = z - (c / width);
            if (dx == 0 && dz == 0)
                continue;
            if (Math.Abs(dx) > 1 || Math.Abs(dz) > 1)
                return false;
            node = LinkOf(node, DirectionOf(dx, dz));
            if (node < 0)
                return false;
        }

        return node == to;
    }
}
