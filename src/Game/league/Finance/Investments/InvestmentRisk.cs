namespace League.Finance;

/// <summary>How risky an offer is, for display only.</summary>
public enum InvestmentRisk
{
    Low = 0,
    Medium = 1,
    High = 2,
    Critical = 3,
}
