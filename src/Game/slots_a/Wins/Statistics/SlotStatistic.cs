namespace Varlo;

/// <summary>
/// The spins of the running game for tuning, oldest first, at most <see cref="maxRecords"/>. Kept in memory only: the
/// machine never stores it. The balance is handed in by the caller, who holds the slot player.
/// </summary>
public static class SlotStatistic
{
    public static readonly string saveKey = "vl_slot_statistic";
    public static readonly int maxRecords = 10000;

    private static List<SpinStatisticRecord>? records;
    private static bool startBalanceTaken;

    /// <summary>The balance when the first record was added.</summary>
    public static double StartBalance { get; private set; }

    public static void Add(SpinStatisticRecord sD, double coins)
    {
        ArgumentNullException.ThrowIfNull(sD);
        if (!startBalanceTaken)
        {
            startBalanceTaken = true;
            StartBalance = coins;
        }

        records ??= [];
        records.Add(sD);
        if (records.Count > maxRecords)
            records.RemoveAt(0);
    }

    public static List<SpinStatisticRecord> GetRecords() => records ??= [];

    /// <summary>Logs the sums and the realised payout; with nothing bet yet the payout reads as the division gives it (NaN or ∞).</summary>
    public static void Print(double coins)
    {
        if (records is null || records.Count == 0)
            return;
        double sumBet = records.Where(r => !r.isFreeSpin).Sum(r => r.bet);
        double sumPayout = records.Sum(r => r.winCoins);
        Log.Info($"Statistic, balance :{(long)coins} ; sum bet: {sumBet} ;sum payout: {sumPayout} ;spins: {records.Count} ; payout %: {sumPayout / sumBet * 100}");
    }

    /// <summary>Forgets every record and the start balance, for a new machine session.</summary>
    public static void Reset()
    {
        records = null;
        startBalanceTaken = false;
        StartBalance = 0;
    }
}
