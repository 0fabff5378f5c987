namespace League.Finance;

/// <summary>The kind of a planned payment. The values are stored.</summary>
public enum PlannedTransactionKind
{
    None = 0,
}
