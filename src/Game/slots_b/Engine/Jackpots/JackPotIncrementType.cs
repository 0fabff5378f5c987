namespace Varlone;

/// <summary>
/// How a jackpot grows after a spin: by its increment, by that percent of its minimum, or by that many hundredths of
/// a percent of the bet the spin took (a free spin takes none and grows nothing).
/// </summary>
public enum JackPotIncrementType
{
    Const = 0,
    Percent = 1,
    BetShare = 2,
}
