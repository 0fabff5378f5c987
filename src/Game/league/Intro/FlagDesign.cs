namespace IntroSelectionSystem;

/// <summary>
/// A flag as the game draws it: stripes of hex colours, top to bottom (or left to right when vertical), of equal
/// sizes or of their <see cref="Weights"/>, an optional centred disc, then its <see cref="Charges"/> painted in order.
/// </summary>
public sealed record FlagDesign
{
    public List<string> Stripes { get; init; } = [];

    public bool Vertical { get; init; }

    /// <summary>The stripes' relative sizes (Spain's 1, 2, 1); equal when absent.</summary>
    public List<float>? Weights { get; init; }

    /// <summary>The colour of a disc in the middle; none when absent.</summary>
    public string? Disc { get; init; }

    public List<FlagCharge> Charges { get; init; } = [];
}

/// <summary>
/// A figure on a flag: a disc, crescent, star, cross, saltire, rhombus or bar (its <see cref="Shape"/>), placed by
/// shares of the flag's width (<see cref="X"/>) and height (<see cref="Y"/>), sized in shares of the height.
/// </summary>
public sealed record FlagCharge
{
    public string Shape { get; init; } = "";

    public string Colour { get; init; } = "";

    /// <summary>A disc's other half, below the line through its centre turned by <see cref="Angle"/>.</summary>
    public string? Second { get; init; }

    public float X { get; init; } = 0.5f;

    public float Y { get; init; } = 0.5f;

    /// <summary>The radius (disc, crescent, star), the half width of the arms (cross, saltire) or the bar's half thickness.</summary>
    public float Size { get; init; } = 0.25f;

    /// <summary>A bar's half length; a crescent's inner disc's shift towards the fly.</summary>
    public float Length { get; init; }

    /// <summary>Degrees, clockwise: a bar's or a disc's dividing line's turn; a star's turn.</summary>
    public float Angle { get; init; }

    /// <summary>A rhombus's gap to the flag's edges, in shares of the height.</summary>
    public float Inset { get; init; }
}
