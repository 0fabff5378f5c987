namespace League.Finance;

/// <summary>How a logged movement changed the money. The values are stored; <see cref="All"/> in a query matches every type.</summary>
public enum TransactionType
{
    All = 0,
    Earn = 1,
    Spend = 2,
    Set = 3,
    Transfer = 4,
}
