namespace Varlone;

/// <summary>
/// What a jackpot needs of its machine: the id its amount is stored under, whether amounts are stored, the symbols
/// shown once the reels stand, and the moment they stop.
/// </summary>
public interface IJackPotMachine
{
    /// <summary>The machine's own id ("StarJewels"), never the scene's name, so machines do not share amounts.</summary>
    string MachineId { get; }

    /// <summary>The slot controls' save switch.</summary>
    bool SaveData { get; }

    /// <summary>Reels in order, each one's raycasters bottom up.</summary>
    IEnumerable<IJackPotSymbol> ShownSymbols { get; }

    event Action? ReelsStopped;
}
