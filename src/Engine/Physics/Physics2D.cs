namespace Engine.Physics;

/// <summary>The running 2D colliders of a loop, and the queries that find them at a point, nearest the viewer first.</summary>
public sealed class Physics2D
{
    private readonly List<Collider2D> colliders = [];
    private readonly List<(Collider2D Collider, float Distance, int Rank, int Order, int Index)> scratch = [];
    private static readonly Comparison<(Collider2D Collider, float Distance, int Rank, int Order, int Index)> nearestFirst = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance)
        : a.Rank != b.Rank ? b.Rank.CompareTo(a.Rank)
        : a.Order != b.Order ? b.Order.CompareTo(a.Order)
        : a.Index.CompareTo(b.Index);
    private readonly SortingLayers sortingLayers;

    internal Physics2D(SortingLayers sortingLayers) => this.sortingLayers = sortingLayers;

    /// <summary>The running colliders, in the order they were enabled.</summary>
    public IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>
    /// Fills <paramref name="results"/> with every running collider that contains the world point (x, y), the lowest
    /// world z first (the nearest to a camera looking along +z); returns their count.
    /// </summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results) =>
        Collect(new Vector3(point, 0f), Vector3.UnitZ, float.NegativeInfinity, results);

    /// <summary>
    /// Fills <paramref name="results"/> with every running collider that <paramref name="ray"/> crosses in front of its
    /// origin, the nearest first; returns their count.
    /// </summary>
    public int RaycastAll(Ray ray, List<Collider2D> results) => Collect(ray.Origin, ray.Direction, 0f, results);

    internal void Set(Collider2D collider, bool running)
    {
        if (!running)
            colliders.Remove(collider);
        else if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    // Equal distances are common among flat sprites; the one drawn on top (higher sorting layer, then order) comes first.
    private int Collect(Vector3 origin, Vector3 direction, float nearest, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        scratch.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.Intersect(origin, direction, out float distance) || distance < nearest)
                continue;
            var sprite = collider.GetComponent<SpriteRenderer>();
            scratch.Add((collider, distance, sprite is null ? int.MinValue : sortingLayers.RankOf(sprite.SortingLayerID), sprite?.SortingOrder ?? int.MinValue, i));
        }

        // Exact ties keep the order the colliders were enabled in.
        scratch.Sort(nearestFirst);
        foreach (var hit in scratch)
            results.Add(hit.Collider);
        return results.Count;
    }
}
