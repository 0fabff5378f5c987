namespace League.Finance;

/// <summary>
/// Keeps the transaction log as long as its readers look: every entry of the last <see cref="KeptDays"/> game days
/// (the gambling limit's window, the longest a reader asks by date) and the <see cref="KeptPerKind"/> newest of each
/// topic and type (the bank app's page of 15, the longest a reader asks by count). Any query within those windows,
/// whatever its topic and type, answers as over the whole log. Older entries are added to their season's total.
/// </summary>
public static class MoneyTransactionFold
{
    public const int KeptDays = FinanceManager.GamblingDays;

    public const int KeptPerKind = 15;

    /// <summary>The month a season starts in: the league camps open in July, their first matches follow in August.</summary>
    public const int SeasonStartMonth = 7;

    /// <summary>The season of <paramref name="date"/>, named by the year it starts in.</summary>
    public static int SeasonOf(DateTime date) => date.Month >= SeasonStartMonth ? date.Year : date.Year - 1;

    /// <summary>Folds what no reader asks for any more into the season totals; the number of entries folded.</summary>
    public static int Fold(MoneyTransactionLogData data, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(data);
        var entries = data.Transactions;
        var since = DaysBefore(now, KeptDays); // entries later than this stay, whatever their kind
        var newer = new Dictionary<(TransactionTopic, TransactionType), int>();
        var kept = new List<MoneyTransaction>(entries.Count);
        var folded = new List<MoneyTransaction>();
        // From the newest back: the log's order, not the dates, is what a page by count reads.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            var kind = (entry.Topic, entry.Type);
            int seen = newer.GetValueOrDefault(kind);
            newer[kind] = seen + 1;
            (seen < KeptPerKind || entry.Date > since ? kept : folded).Add(entry);
        }

        if (folded.Count == 0)
            return 0;
        var totals = new Dictionary<(int, TransactionTopic, TransactionType), MoneyTransactionTotal>();
        foreach (var total in data.SeasonTotals)
        {
            var key = (total.Season, total.Topic, total.Type);
            totals[key] = Sum(totals.GetValueOrDefault(key), total.Season, total.Topic, total.Type, total.Amount, total.Count);
        }

        for (int i = folded.Count - 1; i >= 0; i--)
        {
            var entry = folded[i];
            var key = (SeasonOf(entry.Date), entry.Topic, entry.Type);
            totals[key] = Sum(totals.GetValueOrDefault(key), key.Item1, entry.Topic, entry.Type, entry.Amount, 1);
        }

        kept.Reverse();
        data.Transactions = kept;
        data.SeasonTotals = [.. totals.OrderBy(p => p.Key).Select(p => p.Value)];
        return folded.Count;
    }

    /// <summary>
    /// One total per season, oldest first, of every entry ever logged that matches (<see cref="TransactionTopic.All"/>
    /// and <see cref="TransactionType.All"/> match any): the folded totals and the entries still kept, so folding
    /// never changes the answer.
    /// </summary>
    public static List<MoneyTransactionTotal> SeasonTotals(MoneyTransactionLogData data, TransactionTopic topic, TransactionType type)
    {
        ArgumentNullException.ThrowIfNull(data);
        var seasons = new SortedDictionary<int, MoneyTransactionTotal>();
        foreach (var total in data.SeasonTotals)
        {
            if (Matches(total.Topic, total.Type, topic, type))
                seasons[total.Season] = Sum(seasons.GetValueOrDefault(total.Season), total.Season, topic, type, total.Amount, total.Count);
        }

        foreach (var entry in data.Transactions)
        {
            if (!Matches(entry.Topic, entry.Type, topic, type))
                continue;
            int season = SeasonOf(entry.Date);
            seasons[season] = Sum(seasons.GetValueOrDefault(season), season, topic, type, entry.Amount, 1);
        }

        return [.. seasons.Values];
    }

    public static bool Matches(TransactionTopic entryTopic, TransactionType entryType, TransactionTopic topic, TransactionType type) =>
        (topic == TransactionTopic.All || entryTopic == topic) && (type == TransactionType.All || entryType == type);

    /// <summary><paramref name="days"/> game days before <paramref name="time"/>; a count past the calendar's ends takes its end instead of failing.</summary>
    public static DateTime DaysBefore(DateTime time, int days)
    {
        if (days >= (time - DateTime.MinValue).TotalDays)
            return DateTime.MinValue;
        if (-(long)days >= (DateTime.MaxValue - time).TotalDays)
            return DateTime.MaxValue;
        return time.AddDays(-days);
    }

    private static MoneyTransactionTotal Sum(MoneyTransactionTotal? sum, int season, TransactionTopic topic, TransactionType type, double amount, int count) =>
        sum is null
            ? new MoneyTransactionTotal { Season = season, Topic = topic, Type = type, Amount = amount, Count = count }
            : sum with { Amount = sum.Amount + amount, Count = sum.Count + count };
}
