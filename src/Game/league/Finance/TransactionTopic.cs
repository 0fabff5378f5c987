namespace League.Finance;

/// <summary>What a money movement was for. The values are stored; <see cref="All"/> in a query matches every topic.</summary>
public enum TransactionTopic
{
    All = 0,
    Social = 1,
    Investment = 2,
    Shopping = 4,
    Fixed = 5,
    Gambling = 16,
}
