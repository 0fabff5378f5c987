namespace Engine.Navigation;

public sealed partial class NavGrid
{
    // Links every live node to its neighbours: straight ones within a step, diagonal ones only where both straight
    // ways round the corner are open too, so a path never cuts the corner of an obstacle.
    private void Link()
    {
        Array.Fill(links, -1);
        for (int n = 0; n < heights.Length; n++)
        {
            for (int d = 0; d < 4; d++)
                links[(n * directions.Length) + d] = alive[n] ? Neighbour(n, d) : -1;
        }

        for (int n = 0; n < heights.Length; n++)
        {
            if (!alive[n])
                continue;
            for (int d = 4; d < directions.Length; d++)
            {
                var (dx, dz) = directions[d];
                int m = Neighbour(n, d);
                int a = DirectionOf(dx, 0);
                int b = DirectionOf(0, dz);
                int viaA = LinkOf(n, a);
                int viaB = LinkOf(n, b);
                if (m >= 0 && viaA >= 0 && viaB >= 0 && LinkOf(viaA, b) == m && LinkOf(viaB, a) == m)
                    links[(n * directions.Length) + d] = m;
            }
        }
    }

    private int Neighbour(int node, int direction)
    {
        int c = cellOf[node];
        int x = (c % width) + directions[direction].X;
        int z = (c / width) + directions[direction].Z;
        return x < 0 || z < 0 || x >= width || z >= depth ? -1 : NodeIn((z * width) + x, heights[node]);
    }

    private int LinkOf(int node, int direction) => links[(node * directions.Length) + direction];

    // Drops the nodes nearer an edge than the walker's radius, counting cells from the nodes that miss a neighbour.
    private void Erode(float radius)
    {
        var distance = new int[heights.Length];
        Array.Fill(distance, -1);
        var open = new Queue<int>();
        for (int n = 0; n < heights.Length; n++)
        {
            for (int d = 0; d < directions.Length; d++)
            {
                if (LinkOf(n, d) >= 0)
                    continue;
                distance[n] = 0;
                open.Enqueue(n);
                break;
            }
        }

        while (open.TryDequeue(out int n))
        {
            for (int d = 0; d < directions.Length; d++)
            {
                int m = LinkOf(n, d);
                if (m < 0 || distance[m] >= 0)
                    continue;
                distance[m] = distance[n] + 1;
                open.Enqueue(m);
            }
        }

        for (int n = 0; n < heights.Length; n++)
            alive[n] = (distance[n] + 0.5f) * cell >= radius;
        Link();
    }
}
