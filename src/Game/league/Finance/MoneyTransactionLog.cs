using System.Globalization;
using Managers;
using TimeSystem;

namespace League.Finance;

/// <summary>
/// The career's log of money movements, kept in the generic data container "MoneyTransactionLogData" and saved
/// with the career. Queries scan the whole log: it grows by one entry per transaction.
/// </summary>
public sealed class MoneyTransactionLog
{
    public const string ContainerName = nameof(MoneyTransactionLogData);

    private readonly ITimeManager clock;
    private readonly IDataContainerManager containers;
    private MoneyTransactionLogData data = new() { Name = ContainerName };

    public MoneyTransactionLog()
    {
        clock = ServiceLocator.Require<ITimeManager>();
        containers = ServiceLocator.Require<IDataContainerManager>();
        Load();
    }

    /// <summary>Every entry, oldest first.</summary>
    public IReadOnlyList<MoneyTransaction> Transactions => data.Transactions;

    /// <summary>Takes the career's saved log, or starts an empty one and hands it to the data containers.</summary>
    public void Load()
    {
        if (containers.GetGenericContainer(ContainerName) is MoneyTransactionLogData stored)
        {
            // A save without the list still logs; an entry it could not fill is left out of the queries.
            (stored.Transactions ??= []).RemoveAll(t => t is null);
            data = stored;
            return;
        }

        data = new MoneyTransactionLogData { Name = ContainerName };
        containers.UpdateGenericContainer(data);
    }

    public void Add(TransactionRequest transaction, TransactionType type)
    {
        ArgumentNullException.ThrowIfNull(transaction);
        data.Transactions.Add(new MoneyTransaction
        {
            Type = type,
            Topic = transaction.Topic,
            Amount = transaction.Amount,
            Date = clock.GetCurrentTime(),
            Description = transaction.Description,
            ItemIds = transaction.ItemIds,
        });
        containers.UpdateGenericContainer(data);
        Engine.Diagnostics.Log.Info(string.Format(
            CultureInfo.InvariantCulture, "Transaction: {0} - {1} - {2}", transaction.Topic, transaction.Amount, transaction.Description));
    }

    /// <summary>
    /// The <paramref name="count"/> most recent matching entries before the <paramref name="offset"/> newest ones,
    /// oldest first; empty for a negative count or offset, or an offset past the matching entries.
    /// </summary>
    public List<MoneyTransaction> Query(TransactionTopic topic, int count, int offset, TransactionType type)
    {
        var matching = data.Transactions.FindAll(t => Matches(t, topic, type));
        if (count < 0 || offset < 0 || offset >= matching.Count)
            return [];
        int remaining = matching.Count - offset;
        return remaining - count >= 0 ? matching.GetRange(remaining - count, count) : matching.GetRange(0, remaining);
    }

    /// <summary>The matching entries logged later than <paramref name="dayCount"/> game days ago, oldest first.</summary>
    public List<MoneyTransaction> QueryRecent(TransactionTopic topic, TransactionType type, int dayCount)
    {
        var since = DaysBefore(clock.GetCurrentTime(), dayCount);
        return data.Transactions.FindAll(t => t.Date > since && Matches(t, topic, type));
    }

    // Any day count answers: one past the calendar's ends takes its end instead of failing.
    private static DateTime DaysBefore(DateTime time, int days)
    {
        if (days >= (time - DateTime.MinValue).TotalDays)
            return DateTime.MinValue;
        if (-(long)days >= (DateTime.MaxValue - time).TotalDays)
            return DateTime.MaxValue;
        return time.AddDays(-days);
    }

    private static bool Matches(MoneyTransaction entry, TransactionTopic topic, TransactionType type) =>
        (topic == TransactionTopic.All || entry.Topic == topic) && (type == TransactionType.All || entry.Type == type);
}
