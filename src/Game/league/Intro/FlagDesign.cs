namespace IntroSelectionSystem;

/// <summary>A flag as the game draws it: equal stripes of hex colours, top to bottom (or left to right when vertical), and an optional centred disc.</summary>
public sealed record FlagDesign
{
    public List<string> Stripes { get; init; } = [];

    public bool Vertical { get; init; }

    /// <summary>The colour of a disc in the middle; none when absent.</summary>
    public string? Disc { get; init; }
}
