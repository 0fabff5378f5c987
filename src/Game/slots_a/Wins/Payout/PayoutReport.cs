namespace Varlo;

/// <summary>
/// A machine's exact figures over every combination of reel stops with every line playing. Returns are fractions of
/// the total bet; free spins are valued as spins at the same bet (and at a line bet of 1, before the controls multiply
/// won spins by the line bet). Progressive jackpot amounts are not in the return: only how often each is won.
/// </summary>
public sealed record PayoutReport(long Combinations, double PaidReturn, double FreeSpinsPerSpin, double HitFrequency,
    double MiniChance, double MaxiChance, double MegaChance)
{
    /// <summary>The return to player with the won free spins played: each paid spin also brings the spins it wins, and theirs.</summary>
    public double Return => ReturnAtLineBet(1);

    /// <summary>The return when each won free spin is given <paramref name="lineBet"/> times, as many spins as the line bet says.</summary>
    public double ReturnAtLineBet(int lineBet) =>
        FreeSpinsPerSpin * lineBet < 1 ? PaidReturn / (1 - (FreeSpinsPerSpin * lineBet)) : double.PositiveInfinity;
}
