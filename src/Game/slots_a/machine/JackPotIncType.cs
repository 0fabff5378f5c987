namespace Varlo;

/// <summary>How the jackpots grow per spin: by a fixed amount, or by a percent of each jackpot's default.</summary>
public enum JackPotIncType
{
    Const = 0,
    Percent = 1,
}
