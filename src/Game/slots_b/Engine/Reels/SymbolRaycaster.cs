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

    /// <summary>Takes the tile nearest to the point among those whose collider holds it; none when no tile does.</summary>
    public void FindSymbol()
    {
        symbol = null;
        if (EngineLoop.Current is not { } loop)
            return;
        var point = Transform.Position;
        loop.Physics2D.OverlapPointAll(new Vector2(point.X, point.Y), hits);
        float nearest = float.PositiveInfinity;
        foreach (var hit in hits)
        {
            if (hit.GetComponent<SlotSymbol>() is not { } tile)
                continue;
            float distance = Vector3.Distance(tile.Transform.Position, point);
            if (distance < nearest)
            {
                nearest = distance;
                symbol = tile;
            }
        }
    }

    public void Clear() => symbol = null;
}
