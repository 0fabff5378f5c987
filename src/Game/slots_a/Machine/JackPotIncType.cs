namespace Varlo;

/// <summary>How the jackpots grow per spin: by a fixed amount, a percent of each jackpot's default, or hundredths of a percent of the spin's total bet.</summary>
public enum JackPotIncType
{
    Const = 0,
    Percent = 1,
    BetPercent = 2,
}
