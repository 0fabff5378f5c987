namespace Varlone;

/// <summary>
/// What a pay line reads of its machine to make its wild variants and its hit probability: the slot controller in
/// play, the machine's data in the payout analysis and in tests.
/// </summary>
public interface IPayTableMachine
{
    int ReelCount { get; }
    bool UseWild { get; }

    /// <summary>The wild's symbol id, −1 without one.</summary>
    int WildId { get; }

    /// <summary>Whether the wild may stand in for the first real symbol of a line.</summary>
    bool WildOnFirstSymbol { get; }

    bool IsWildSubstitute(int symbolId);

    /// <summary>Each icon's share of the reel's symbol order, by id; null for a reel that does not exist.</summary>
    float[]? SymbolFrequencies(int reel);
}
