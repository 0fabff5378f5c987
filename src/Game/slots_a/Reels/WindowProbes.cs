namespace Varlo;

/// <summary>
/// Maps the window's cells (row 0 the top) to the reels' probes, which run from the bottom row up, and to the tiles
/// under them.
/// </summary>
public static class WindowProbes
{
    /// <summary>The probe over <paramref name="row"/> of <paramref name="reel"/>, none outside its window.</summary>
    public static SymbolRaycaster? At(SlotReel reel, int row)
    {
        ArgumentNullException.ThrowIfNull(reel);
        int count = reel.raycasters.Length;
        return row >= 0 && row < count ? reel.raycasters[count - 1 - row] : null;
    }

    /// <summary>The tile shown in <paramref name="cell"/>, none for a cell outside the reels or without a tile.</summary>
    public static SlotSymbol? TileAt(IReadOnlyList<SlotReel> reels, WindowCell cell)
    {
        ArgumentNullException.ThrowIfNull(reels);
        return cell.Reel >= 0 && cell.Reel < reels.Count ? At(reels[cell.Reel], cell.Row)?.GetSymbol() : null;
    }
}
