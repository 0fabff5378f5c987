namespace Varlone;

/// <summary>
/// What the win search and the pay table view read of the slot controller: the pay table in use, the scatter rules
/// and the controls' jackpots, beside the reels and icons every reel part reads.
/// </summary>
public interface IWinMachine : ISlotReelHost
{
    IReadOnlyList<PayLine> PayTable { get; }

    int ScatterSymbolId { get; }

    bool UseScatter { get; }

    IReadOnlyList<ScatterPayRule> ScatterPayRules { get; }

    /// <summary>The slot controls' jackpots, in the order found.</summary>
    IReadOnlyList<JackPotController> JackPots { get; }
}
