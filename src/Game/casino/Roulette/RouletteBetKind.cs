namespace Casino;

/// <summary>
/// What a layout spot stands for. The payout follows from the count of covered numbers alone; the kind names the spot
/// and decides which spots light up as the winning pocket itself (Straight only).
/// </summary>
public enum RouletteBetKind
{
    Straight = 0,
    Split = 1,
    Corner = 2,
    Street = 3,
    DoubleStreet = 4,
    Row = 5,
    Dozen = 6,
    Low = 7,
    High = 8,
    Even = 9,
    Odd = 10,
    Red = 11,
    Black = 12,

    /// <summary>0, 00, 1, 2 and 3 on the double-zero wheel.</summary>
    FiveNumber = 13,
}
