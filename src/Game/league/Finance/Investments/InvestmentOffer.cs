using Newtonsoft.Json;

namespace League.Finance;

/// <summary>An authored investment offer: the stake's bounds, the game days until the return and the curve of return factors.</summary>
public sealed class InvestmentOffer
{
    private AudioCurve? curve;

    public string Id { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public float MinAmount { get; init; }

    public float MaxAmount { get; init; }

    public int Days { get; init; }

    public InvestmentRisk Risk { get; init; }

    /// <summary>Keys (input in 0..1, return factor), straight between keys.</summary>
    public IReadOnlyList<Vector2> ReturnCurve { get; init; } = [];

    [JsonIgnore]
    private AudioCurve Curve => curve ??= new AudioCurve(ReturnCurve);

    /// <summary>Whether a stake of <paramref name="amount"/> lies inside the offer's bounds, both included.</summary>
    public bool IsAmountValid(float amount)
    {
        if (amount < MinAmount)
        {
            Log.Warning("Amount is less than minimum amount.");
            return false;
        }

        if (amount > MaxAmount)
        {
            Log.Warning("Amount is more than maximum amount.");
            return false;
        }

        return true;
    }

    /// <summary>The whole payout of a stake: the curve's factor at a uniform draw in 0..1 times the stake, and that factor.</summary>
    public (float ReturnAmount, float ReturnPercent) RollReturn(float amount) => RollReturn(amount, GlobalRandom.Value);

    /// <summary>The payout at the curve's input <paramref name="draw"/>.</summary>
    public (float ReturnAmount, float ReturnPercent) RollReturn(float amount, float draw)
    {
        float factor = Curve.Evaluate(draw);
        return (factor * amount, factor);
    }
}
