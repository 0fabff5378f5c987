using Newtonsoft.Json;

namespace Varlone;

/// <summary>
/// The last spins of the running game, oldest first, at most <see cref="maxRecords"/>, for checking the machine's
/// realised return. Kept in memory: nothing sets <see cref="persist"/>, so the key is never written.
/// </summary>
public static class SlotStatistic
{
    public static readonly string key = "vl_slot_statistic";
    public static readonly int maxRecords = 10000;

    public static bool persist;

    private static List<SpinStatisticRecord> records = [];
    private static bool loaded;
    private static bool startBalanceSet;

    static SlotStatistic() => ProcessStatics.OnReset(Forget);

    /// <summary>The slot player's coins when the first record was added.</summary>
    public static double StartBalance { get; private set; }

    public static void Add(SpinStatisticRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!startBalanceSet)
        {
            startBalanceSet = true;
            StartBalance = SlotPlayer.Instance?.Coins ?? 0;
        }

        if (!loaded)
            Load();
        records.Add(record);
        if (records.Count > maxRecords)
            records.RemoveAt(0);
        if (persist)
            Save();
    }

    public static IReadOnlyList<SpinStatisticRecord> GetRecords() => records;

    public static void Load()
    {
        records = [];
        if (persist && Prefs.Current.HasKey(key))
        {
            try
            {
                records = JsonConvert.DeserializeObject<JsonList<SpinStatisticRecord>>(Prefs.Current.GetString(key))?.list ?? [];
            }
            catch (JsonException e)
            {
                Log.Warning($"The spin statistic under '{key}' is unreadable ({e.Message}); it starts empty.");
            }
        }

        loaded = true;
    }

    public static void Save() => Prefs.Current.SetString(key, JsonConvert.SerializeObject(new JsonList<SpinStatisticRecord>(records)));

    /// <summary>Forgets every record, the stored ones too, and the start balance.</summary>
    public static void Clear()
    {
        Prefs.Current.DeleteKey(key);
        Forget();
    }

    /// <summary>Logs the sums and the realised return; with nothing bet yet the return reads as the division gives it.</summary>
    public static void LogSummary()
    {
        double sumBet = records.Where(r => !r.isFreeSpin).Sum(r => r.bet);
        double sumPayout = records.Sum(r => r.winCoins);
        double coins = SlotPlayer.Instance?.Coins ?? 0;
        Log.Info($"Statistic, balance :{coins} ; sum bet: {sumBet} ;sum payout: {sumPayout} ;spins: {records.Count} ; payout %: {sumPayout / sumBet * 100}");
    }

    private static void Forget()
    {
        records = [];
        loaded = false;
        startBalanceSet = false;
        StartBalance = 0;
    }
}
