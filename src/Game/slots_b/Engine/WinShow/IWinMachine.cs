namespace Varlone;

/// <summary>
/// What the win search and the pay table view read of the slot controller: its reels and icons, the pay table in
/// use, the scatter rules and the controls' jackpots.
/// </summary>
public interface IWinMachine
{
    IReadOnlyList<SlotReel> Reels { get; }

    /// <summary>The icon set; an icon's index is its symbol id.</summary>
    IReadOnlyList<SlotIcon> Icons { get; }

    IReadOnlyList<PayLine> PayTable { get; }

    int ScatterSymbolId { get; }

    bool UseScatter { get; }

    IReadOnlyList<ScatterPayRule> ScatterPayRules { get; }

    /// <summary>The slot controls' jackpots, in the order found.</summary>
    IReadOnlyList<JackPotController> JackPots { get; }
}
