using Managers;
using TimeSystem;

namespace League.Finance;

/// <summary>
/// The career's log of money movements, kept in the generic data container "MoneyTransactionLogData" and saved
/// with the career. It grows by one entry per transaction; at every change of the game day and on load the entries
/// no query can reach any more are folded into season totals (<see cref="MoneyTransactionFold"/>).
/// </summary>
public sealed class MoneyTransactionLog : ITimeChangeListener
{
    public const string ContainerName = nameof(MoneyTransactionLogData);

    private readonly ITimeManager clock;
    private readonly IDataContainerManager containers;
    private MoneyTransactionLogData data = new() { Name = ContainerName };

    // The gambling sums of the entries logged after gamblingSince, added in log order as they are logged; summed
    // again from the log only when one of them leaves the window, the window moves back, or the log is folded or loaded.
    private float gamblingSpend;
    private float gamblingEarn;
    private DateTime gamblingSince;
    private DateTime gamblingOldest;
    private bool gamblingSummed;

    public MoneyTransactionLog()
    {
        clock = ServiceLocator.Require<ITimeManager>();
        containers = ServiceLocator.Require<IDataContainerManager>();
        Load();
        clock.Subscribe(this, TimeChangeTypes.Day, true);
    }

    /// <summary>Every entry kept, oldest first.</summary>
    public IReadOnlyList<MoneyTransaction> Transactions => data.Transactions;

    /// <summary>Takes the career's saved log and folds it, or starts an empty one and hands it to the data containers.</summary>
    public void Load()
    {
        if (containers.GetGenericContainer(ContainerName) is MoneyTransactionLogData stored)
        {
            // A save without the list still logs; an entry it could not fill is left out of the queries. A save
            // from before the totals has none.
            (stored.Transactions ??= []).RemoveAll(t => t is null);
            (stored.SeasonTotals ??= []).RemoveAll(t => t is null);
            data = stored;
            gamblingSummed = false;
            Fold(clock.GetCurrentTime());
            return;
        }

        data = new MoneyTransactionLogData { Name = ContainerName };
        gamblingSummed = false;
        containers.UpdateGenericContainer(data);
    }

    public void OnTimeChanged(DateTime time) => Fold(time);

    /// <summary>Leaves the clock: the career is closing.</summary>
    public void Unsubscribe() => clock.Unsubscribe(this);

    public void Add(TransactionRequest transaction, TransactionType type)
    {
        ArgumentNullException.ThrowIfNull(transaction);
        var entry = new MoneyTransaction
        {
            Type = type,
            Topic = transaction.Topic,
            Amount = transaction.Amount,
            Date = clock.GetCurrentTime(),
            Description = transaction.Description,
            ItemIds = transaction.ItemIds,
        };
        data.Transactions.Add(entry);
        if (gamblingSummed && entry.Date > gamblingSince)
            AddGambling(entry);
        containers.UpdateGenericContainer(data);
        Engine.Diagnostics.Log.Info(string.Format(
            CultureInfo.InvariantCulture, "Transaction: {0} - {1} - {2}", transaction.Topic, transaction.Amount, transaction.Description));
    }

    /// <summary>
    /// The <paramref name="count"/> most recent matching entries before the <paramref name="offset"/> newest ones,
    /// oldest first; empty for a negative count or offset, or an offset past the matching entries. Complete while
    /// count and offset together stay within <see cref="MoneyTransactionFold.KeptPerKind"/>.
    /// </summary>
    public List<MoneyTransaction> Query(TransactionTopic topic, int count, int offset, TransactionType type) =>
        Page(data.Transactions, topic, count, offset, type);

    /// <summary>
    /// The matching entries logged later than <paramref name="dayCount"/> game days ago, oldest first; complete for up
    /// to <see cref="MoneyTransactionFold.KeptDays"/> days.
    /// </summary>
    public List<MoneyTransaction> QueryRecent(TransactionTopic topic, TransactionType type, int dayCount) =>
        Recent(data.Transactions, topic, type, clock.GetCurrentTime(), dayCount);

    /// <summary>
    /// The stakes (each counted as a loss, whatever its sign) and the wins of the gambling entries logged later than
    /// <paramref name="dayCount"/> game days ago: the sums of <see cref="QueryRecent"/>'s entries, in their order.
    /// </summary>
    public (float Spend, float Earn) GamblingSums(int dayCount)
    {
        var since = MoneyTransactionFold.DaysBefore(clock.GetCurrentTime(), dayCount);
        if (!gamblingSummed || since < gamblingSince || gamblingOldest <= since)
            SumGambling(since);
        gamblingSince = since;
        return (gamblingSpend, gamblingEarn);
    }

    /// <summary>Per season, oldest first: what every matching transaction ever logged adds up to, folded or not.</summary>
    public List<MoneyTransactionTotal> SeasonTotals(TransactionTopic topic, TransactionType type) =>
        MoneyTransactionFold.SeasonTotals(data, topic, type);

    /// <summary><see cref="Query"/> over <paramref name="entries"/>.</summary>
    internal static List<MoneyTransaction> Page(List<MoneyTransaction> entries, TransactionTopic topic, int count, int offset, TransactionType type)
    {
        var matching = entries.FindAll(t => Matches(t, topic, type));
        if (count < 0 || offset < 0 || offset >= matching.Count)
            return [];
        int remaining = matching.Count - offset;
        return remaining - count >= 0 ? matching.GetRange(remaining - count, count) : matching.GetRange(0, remaining);
    }

    /// <summary><see cref="QueryRecent"/> over <paramref name="entries"/> at <paramref name="now"/>.</summary>
    internal static List<MoneyTransaction> Recent(List<MoneyTransaction> entries, TransactionTopic topic, TransactionType type, DateTime now, int dayCount)
    {
        var since = MoneyTransactionFold.DaysBefore(now, dayCount);
        return entries.FindAll(t => t.Date > since && Matches(t, topic, type));
    }

    private void Fold(DateTime now)
    {
        if (MoneyTransactionFold.Fold(data, now) <= 0)
            return;
        gamblingSummed = false;
        containers.UpdateGenericContainer(data);
    }

    private void SumGambling(DateTime since)
    {
        (gamblingSpend, gamblingEarn, gamblingOldest, gamblingSummed) = (0f, 0f, DateTime.MaxValue, true);
        foreach (var entry in data.Transactions)
        {
            if (entry.Date > since)
                AddGambling(entry);
        }
    }

    private void AddGambling(MoneyTransaction entry)
    {
        if (entry.Topic != TransactionTopic.Gambling)
            return;
        if (entry.Type == TransactionType.Spend)
            gamblingSpend -= MathF.Abs(entry.Amount);
        else if (entry.Type == TransactionType.Earn)
            gamblingEarn += entry.Amount;
        else
            return;
        if (entry.Date < gamblingOldest)
            gamblingOldest = entry.Date;
    }

    private static bool Matches(MoneyTransaction entry, TransactionTopic topic, TransactionType type) =>
        MoneyTransactionFold.Matches(entry.Topic, entry.Type, topic, type);
}
