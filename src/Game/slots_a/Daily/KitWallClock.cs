namespace Varlo;

/// <summary>
/// Whether the daily features may trust the device clock now. The clock is refused when its universal time reads
/// earlier than the latest time the kit has seen (kept in the preferences, so a restart cannot hide it), or when it
/// ran ahead of the real time passed since the last trusted reading of this run. A refused clock holds the daily
/// timers until it reads right again; a clock moved forward while the game was closed cannot be told apart from time
/// really passing.
/// </summary>
public static class KitWallClock
{
    public const string SeenKey = "vl_a_clock_seen";

    /// <summary>Slack for the clock's own corrections and the coarse storing of the latest time seen.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan storeStep = TimeSpan.FromSeconds(10);

    private static DateTime? lastReading;
    private static long lastStamp;
    private static DateTime seen = DateTime.MinValue;
    private static bool seenLoaded;
    private static bool refused;

    static KitWallClock() => ProcessStatics.OnReset(Forget);

    public static DateTime UtcNow => GlobalTimer.Clock.GetUtcNow().UtcDateTime;

    public static bool Check()
    {
        var clock = GlobalTimer.Clock;
        var now = UtcNow;
        long stamp = clock.GetTimestamp();
        LoadSeen();
        string? fault = null;
        if (now + Tolerance < seen)
            fault = $"reads {Text(now)}, before {Text(seen)} it read already";
        else if (lastReading is { } previous && now - previous > clock.GetElapsedTime(lastStamp, stamp) + Tolerance)
            fault = $"jumped ahead to {Text(now)}, further than the time really passed since {Text(previous)}";

        if (fault is not null)
        {
            if (!refused)
                Log.Warning("The device clock " + fault + "; the daily reward and the daily spin wait until it is right.");
            refused = true;
            return false;
        }

        if (refused)
            Log.Info("The device clock reads right again; the daily reward and the daily spin go on.");
        refused = false;
        lastReading = now;
        lastStamp = stamp;
        if (now - seen >= storeStep)
        {
            seen = now;
            PrefsNumber.SetLong(SeenKey, now.Ticks); // ticks, as the store reads an ISO date text back as a date
        }

        return true;
    }

    private static void LoadSeen()
    {
        if (seenLoaded)
            return;
        seenLoaded = true;
        long ticks = PrefsNumber.GetLong(SeenKey, 0L);
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"The stored clock time {ticks} is out of range; the clock is trusted from now on.");
            ticks = 0L;
        }

        seen = new DateTime(ticks, DateTimeKind.Utc);
    }

    private static string Text(DateTime utc) => utc.ToString("u", CultureInfo.InvariantCulture);

    private static void Forget()
    {
        lastReading = null;
        lastStamp = 0;
        seen = DateTime.MinValue;
        seenLoaded = false;
        refused = false;
    }
}
