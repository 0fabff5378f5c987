namespace Varlo;

/// <summary>The machine's tile template and the probes of a reel's window rows, for a reel laid out in code.</summary>
public static class ReelTiles
{
    public const int TileSortingOrder = 10;

    /// <summary>
    /// A tile of <paramref name="tileSize"/> world units: a sprite, the collider the window probes hit, its
    /// <see cref="SlotSymbol"/> and, with <paramref name="curved"/>, the blur mesh that takes the sprite's place.
    /// </summary>
    public static ObjectTemplate Template(float tileSize, bool curved, int sortingOrder = TileSortingOrder) =>
        new("SlotSymbol", parent =>
        {
            var tile = new SceneObject("SlotSymbol", parent);
            // The blur mesh needs a picture to take over: the first icon's until the reel shows its own.
            tile.AddComponent(new SpriteRenderer { Sprite = SlotIconArt.Sprite(SlotIconArt.Names[0]), Size = new Vector2(tileSize, tileSize), SortingOrder = sortingOrder });
            tile.AddComponent(new BoxCollider2D { Size = new Vector2(tileSize, tileSize) });
            if (curved)
                tile.AddComponent(new SpriteMeshBuilder { falloff = tileSize * 2f });
            tile.AddComponent(new SlotSymbol());
            return tile;
        });

    /// <summary>
    /// One probe per window row under <paramref name="reel"/>, on the rows a ring of <paramref name="tileCount"/> tiles
    /// rests on, lowest first; the reel takes them as its probes.
    /// </summary>
    public static SymbolRaycaster[] AddProbes(SlotReel reel, int rows, int tileCount)
    {
        ArgumentNullException.ThrowIfNull(reel);
        double step = 360.0 / tileCount;
        double radius = reel.tileSize * 0.5 / Math.Tan(step * Math.PI / 360.0);
        var probes = new SymbolRaycaster[rows];
        for (int r = 0; r < rows; r++)
        {
            double angle = (-step * (rows - 1) / 2.0) + (step * r);
            var probe = new SceneObject("Raycaster " + r, reel.SceneObject);
            probe.Transform.LocalPosition = new Vector3(0f, (float)(radius * Math.Sin(angle * Math.PI / 180.0)), 0f);
            probes[r] = probe.AddComponent(new SymbolRaycaster());
        }

        reel.raycasters = probes;
        return probes;
    }
}
