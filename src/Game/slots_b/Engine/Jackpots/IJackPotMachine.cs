namespace Varlone;

/// <summary>
/// What a jackpot needs of its machine: the id its amount is stored under, whether amounts are stored, its reels,
/// and the moment they stop.
/// </summary>
public interface IJackPotMachine
{
    /// <summary>The machine's own id ("StarJewels"), never the scene's name, so machines do not share amounts.</summary>
    string MachineId { get; }

    /// <summary>The slot controls' save switch.</summary>
    bool SaveData { get; }

    /// <summary>The reels in order; the jackpot reads each one's row hit points bottom up.</summary>
    IReadOnlyList<SlotReel> Reels { get; }

    /// <summary>The total bet the spin under way took; 0 for a free spin.</summary>
    long SpinBet { get; }

    event Action? ReelsStopped;
}
