namespace Casino;

/// <summary>The outcome of one spin for the stakes on the table: each spot's stake and return (0 when it lost).</summary>
public sealed record RouletteSettlement(int Result, float TotalStake, IReadOnlyList<(RouletteSpot Spot, float Stake, float Return)> Spots)
{
    /// <summary>What the table pays out, the winning stakes included: posted as one gambling income, 0 included.</summary>
    public float TotalReturn => Spots.Sum(s => s.Return);
}
