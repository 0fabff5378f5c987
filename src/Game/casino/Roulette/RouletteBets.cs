namespace Casino;

/// <summary>
/// The stakes on a roulette table for the coming spin, with their undo history, and the stakes of the spin last
/// settled for a rebet. It moves no money: each operation returns what the table posts to the finance service.
/// </summary>
public sealed class RouletteBets
{
    private readonly List<(RouletteSpot Spot, float Amount)> history = [];
    private readonly List<RouletteSpot> spots = []; // in the order of their first stake
    private readonly Dictionary<RouletteSpot, float> stakes = [];
    private List<(RouletteSpot Spot, float Amount)> lastSpin = [];

    /// <summary>The sum of the stakes on the table.</summary>
    public float Total { get; private set; }

    /// <summary>Whether an undo has a stake to take back.</summary>
    public bool CanUndo => history.Count > 0;

    /// <summary>Whether the last settled spin left stakes to place again.</summary>
    public bool CanRebet => lastSpin.Count > 0;

    /// <summary>The spots holding stakes, in the order of their first stake.</summary>
    public IReadOnlyList<RouletteSpot> Spots => spots;

    public float StakeOn(RouletteSpot spot) => stakes.GetValueOrDefault(spot);

    /// <summary>Adds <paramref name="amount"/> to the stake on <paramref name="spot"/>.</summary>
    public void Place(RouletteSpot spot, float amount)
    {
        ArgumentNullException.ThrowIfNull(spot);
        if (!(amount > 0f))
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "A stake must be above zero.");
        if (!stakes.ContainsKey(spot))
            spots.Add(spot);
        stakes[spot] = StakeOn(spot) + amount;
        Total += amount;
        history.Add((spot, amount));
    }

    /// <summary>Takes back the latest stake: the spot and the amount to refund; null when there is none.</summary>
    public (RouletteSpot Spot, float Amount)? Undo()
    {
        if (history.Count == 0)
            return null;
        var last = history[^1];
        history.RemoveAt(history.Count - 1);
        float left = stakes[last.Spot] - last.Amount;
        if (left > 0f)
        {
            stakes[last.Spot] = left;
        }
        else
        {
            stakes.Remove(last.Spot);
            spots.Remove(last.Spot);
        }

        Total = history.Count == 0 ? 0f : Total - last.Amount;
        return last;
    }

    /// <summary>Takes every stake off the table: the amount to refund. The last spin's stakes stay for a rebet.</summary>
    public float Clear()
    {
        float refund = Total;
        history.Clear();
        spots.Clear();
        stakes.Clear();
        Total = 0f;
        return refund;
    }

    /// <summary>Drops the last settled spin's stakes: nothing is left to rebet.</summary>
    public void ForgetLastSpin() => lastSpin = [];

    /// <summary>
    /// Settles the stakes on <paramref name="result"/>: what each spot returns (the stake included) and their sum. The
    /// table is empty afterwards and these stakes are the ones a rebet places (a spin of an empty table keeps the earlier ones).
    /// </summary>
    public RouletteSettlement Settle(int result)
    {
        var returns = spots.Select(s => (s, stakes[s], s.Return(stakes[s], result))).ToList();
        var settlement = new RouletteSettlement(result, Total, returns);
        if (spots.Count > 0)
            lastSpin = [.. spots.Select(s => (s, stakes[s]))];
        history.Clear();
        spots.Clear();
        stakes.Clear();
        Total = 0f;
        return settlement;
    }

    /// <summary>
    /// Places the last settled spin's stakes again, spot by spot in their order, each only when
    /// <paramref name="accept"/> (the table's limit and balance checks, given the total so far and the stake) lets it;
    /// a refused stake drops out of later rebets. Returns the stakes placed, for the table to spend.
    /// </summary>
    public IReadOnlyList<(RouletteSpot Spot, float Amount)> Rebet(Func<float, float, bool> accept)
    {
        ArgumentNullException.ThrowIfNull(accept);
        var placed = new List<(RouletteSpot Spot, float Amount)>();
        var kept = new List<(RouletteSpot Spot, float Amount)>();
        foreach (var (spot, amount) in lastSpin)
        {
            if (!accept(Total, amount))
                continue;
            Place(spot, amount);
            placed.Add((spot, amount));
            kept.Add((spot, amount));
        }

        lastSpin = kept;
        return placed;
    }
}
