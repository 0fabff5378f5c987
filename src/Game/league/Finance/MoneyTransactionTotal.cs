using SaveLoadSystem;

namespace League.Finance;

/// <summary>The entries of one season, topic and type folded out of the transaction log: the sum of their amounts and how many there were.</summary>
public sealed record MoneyTransactionTotal : ISaveChecked
{
    /// <summary>The year the season starts in (<see cref="MoneyTransactionFold.SeasonOf"/>).</summary>
    public int Season { get; init; }

    public TransactionTopic Topic { get; init; }

    public TransactionType Type { get; init; }

    /// <summary>The amounts summed exactly as they were logged.</summary>
    public double Amount { get; init; }

    public int Count { get; init; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Season, 0, nameof(Season));
        check.AtLeast(Count, 0, nameof(Count));
    }
}
