namespace Varlone;

/// <summary>
/// The hit point of one row of a reel: after the reels stop it holds the tile shown in that row, until the next
/// spin starts. A row where no tile was found holds none, and its <see cref="IconId"/> reads -1.
/// </summary>
public sealed class SymbolRaycaster : Component
{
    /// <summary>The id a row without a tile reads as.</summary>
    public const int NoSymbol = -1;

    public SlotSymbol? symbol;

    /// <summary>The symbol id the payout analysis writes for a simulated stop.</summary>
    public int analysisSymbolId;

    private readonly List<Collider2D> hits = [];

    // The colliders of the reel's tiles, in the order of the tiles they were read from.
    private SlotSymbol[]? boxesOf;
    private Collider2D?[] tileBoxes = [];

    public SlotReel? Reel { get; private set; }

    /// <summary>The machine whose spins clear and fill the row.</summary>
    public ISlotReelHost? Host { get; private set; }

    /// <summary>The id of the tile found, or <see cref="NoSymbol"/>.</summary>
    public int IconId => symbol is { IsDestroyed: false } found ? found.iconId : NoSymbol;

    public bool HasSymbol => symbol is { IsDestroyed: false };

    /// <summary>The analysis id under the name the pay lines' simulated search reads.</summary>
    public int SimulatedIconId => analysisSymbolId;

    protected override void Start()
    {
        Reel = SceneObject.GetComponentInParent<SlotReel>();
        Host = SceneObject.GetComponentInParent<ISlotReelHost>();
        if (Host is null)
            return;
        Host.SpinStarted += Clear;
        Host.ReelsStopped += FindSymbol;
    }

    protected override void OnDestroy()
    {
        if (Host is null)
            return;
        Host.SpinStarted -= Clear;
        Host.ReelsStopped -= FindSymbol;
    }

    /// <summary>
    /// Takes the tile nearest to the point among those whose collider holds it; none when no tile does. Only the row's
    /// own reel has tiles under it, so those are all it asks, not every collider of the world.
    /// </summary>
    public void FindSymbol()
    {
        symbol = null;
        if (EngineLoop.Current is not { } loop)
            return;
        var point = Transform.Position;
        if (Reel is { IsDestroyed: false } reel)
        {
            var tiles = reel.tiles;
            if (!ReferenceEquals(boxesOf, tiles))
                (boxesOf, tileBoxes) = (tiles, new Collider2D?[tiles.Length]);
            for (int i = 0; i < tiles.Length; i++)
            {
                if (tiles[i] is not { IsDestroyed: false } tile)
                    continue;
                if (tileBoxes[i] is not { IsDestroyed: false } box || box.SceneObject != tile.SceneObject)
                    box = tileBoxes[i] = tile.GetComponent<Collider2D>();
                if (box is { IsActiveAndEnabled: true } && box.Intersect(new Vector3(point.X, point.Y, 0f), Vector3.UnitZ, out _))
                    TakeIfNearer(tile, point);
            }

            return;
        }

        loop.Physics2D.OverlapPointAll(new Vector2(point.X, point.Y), hits);
        foreach (var hit in hits)
        {
            if (hit.GetComponent<SlotSymbol>() is { } tile)
                TakeIfNearer(tile, point);
        }
    }

    public void Clear() => symbol = null;

    private void TakeIfNearer(SlotSymbol tile, Vector3 point)
    {
        if (symbol is null || Vector3.Distance(tile.Transform.Position, point) < Vector3.Distance(symbol.Transform.Position, point))
            symbol = tile;
    }
}
