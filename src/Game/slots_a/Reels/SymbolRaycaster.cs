namespace Varlo;

/// <summary>A point probe on one row of the machine's window: tells which tile shows in that row.</summary>
public sealed class SymbolRaycaster : Component
{
    private readonly List<Collider2D> hits = [];

    /// <summary>Scratch value the payout calculator writes.</summary>
    public int SymbolID { get; set; }

    /// <summary>
    /// The tile whose collider holds the probe's point, or null. The point query also finds the tiles on the far side
    /// of the drum at the same height; only a tile inside its reel's window counts.
    /// </summary>
    public SlotSymbol? GetSymbol()
    {
        if (EngineLoop.Current is not { } loop)
            return null;
        var p = Transform.Position;
        loop.Physics2D.OverlapPointAll(new Vector2(p.X, p.Y), hits);
        foreach (var hit in hits)
        {
            if (hit.GetComponent<SlotSymbol>() is { } symbol && (symbol.reel is not { } owner || owner.IsInWindow(symbol)))
                return symbol;
        }

        return null;
    }
}
