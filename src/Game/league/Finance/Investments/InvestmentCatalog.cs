namespace League.Finance;

/// <summary>The authored investment offers the player can choose from.</summary>
public sealed class InvestmentCatalog
{
    public const string ResourceName = "Data/Finance/InvestmentCatalog";

    public List<InvestmentOffer> InvestmentOffers { get; init; } = [];

    /// <summary>The catalog asset; an empty catalog (and a log line) when it is missing.</summary>
    public static InvestmentCatalog Load()
    {
        if (Resources.Load<InvestmentCatalog>(ResourceName) is { } catalog)
            return catalog;
        Log.Error($"The investment catalog '{ResourceName}' could not be loaded; there are no offers.");
        return new InvestmentCatalog();
    }

    /// <summary>The first offer whose id equals <paramref name="id"/> exactly, or null.</summary>
    public InvestmentOffer? FindOffer(string id) => InvestmentOffers.Find(o => string.Equals(o.Id, id, StringComparison.Ordinal));
}
