namespace Varlone;

/// <summary>
/// A machine's exact figures over every combination of reel stops with every line playing. Returns are fractions of
/// the total bet; won free spins are played at the same bet, and they win free spins in turn.
/// </summary>
public sealed record PayoutSummary(long Combinations, double PaidReturn, double FreeSpinsPerSpin, double HitFrequency)
{
    /// <summary>The return to player: each paid spin brings the free spins it wins, and theirs.</summary>
    public double Return => FreeSpinsPerSpin < 1 ? PaidReturn / (1 - FreeSpinsPerSpin) : double.PositiveInfinity;

    /// <summary>The part of <see cref="Return"/> the free spins pay.</summary>
    public double FreeSpinsShare => Return - PaidReturn;
}
