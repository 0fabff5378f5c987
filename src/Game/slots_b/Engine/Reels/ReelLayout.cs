using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>The tile template and the row raycasters of a reel laid out in code.</summary>
public static class ReelLayout
{
    public const int TileSortingOrder = 10;

    /// <summary>
    /// A tile of <paramref name="size"/> world units: its sprite, the collider the raycasters hit, its
    /// <see cref="SlotSymbol"/> and, with <paramref name="drum"/>, the mesh that narrows it over the drum.
    /// </summary>
    public static ObjectTemplate Tile(float size, bool drum, Sprite? placeholder, int sortingOrder = TileSortingOrder) =>
        new("SlotSymbol", parent =>
        {
            var tile = new SceneObject("SlotSymbol", parent);
            // The drum mesh takes over a picture when it is built: a placeholder until the reel skins the tile.
            tile.AddComponent(new SpriteRenderer { Sprite = placeholder, Size = new Vector2(size, size), SortingOrder = sortingOrder });
            tile.AddComponent(new BoxCollider2D { Size = new Vector2(size, size) });
            if (drum)
                tile.AddComponent(new SpriteMeshBuilder { distanceScale = size * 2f });
            tile.AddComponent(new SlotSymbol());
            return tile;
        });

    /// <summary>
    /// One raycaster per row under <paramref name="reel"/>, at the heights a ring of <paramref name="tileCount"/>
    /// tiles rests on, bottom row first; the reel takes them as its raycasters.
    /// </summary>
    public static SymbolRaycaster[] AddRaycasters(SlotReel reel, int rows, int tileCount)
    {
        ArgumentNullException.ThrowIfNull(reel);
        double step = 2.0 * Math.PI / tileCount;
        double radius = (reel.symbolSize + reel.symbolDistance) * 0.5 / Math.Tan(step * 0.5);
        double first = -step * (Math.Max(rows, 1) - 1) * 0.5;
        var rayCasters = new SymbolRaycaster[rows];
        for (int k = 0; k < rows; k++)
        {
            var row = new SceneObject("Raycaster " + k, reel.SceneObject);
            row.Transform.LocalPosition = new Vector3(0f, (float)(radius * Math.Sin(first + (step * k))), 0f);
            rayCasters[k] = row.AddComponent(new SymbolRaycaster());
        }

        reel.rayCasters = rayCasters;
        return rayCasters;
    }
}
