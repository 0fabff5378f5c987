namespace Varlone;

/// <summary>How a jackpot grows after a spin: by its increment, or by that percent of its minimum.</summary>
public enum JackPotIncrementType
{
    Const = 0,
    Percent = 1,
}
