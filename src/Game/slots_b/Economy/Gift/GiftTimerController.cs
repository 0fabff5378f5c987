namespace Varlone;

/// <summary>
/// A small coin gift every <see cref="periodMinutes"/> minutes of the wall clock: when the period ends a gift waits
/// (<see cref="HaveGift"/>) until <see cref="TakeGift"/> pays it and starts the next Period. A gift is paid only
/// when one waits, however often it is asked for.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The gift button knows the events by these names.")]
public sealed class GiftTimerController : TimedBonus
{
    private static GiftTimerController? instance;

    public string timerName = "gift_timer";
    public int periodMinutes = 20;
    public bool continueStoredTimer;
    public int minCoins = 10;

    /// <summary>Exclusive: the default gift is 10 to 19 coins.</summary>
    public int maxCoins = 20;

    public bool logEvents = true;


    static GiftTimerController() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's live gift timer; null before it is made and once it is destroyed.</summary>
    public static GiftTimerController? Instance => instance is { IsDestroyed: false } c ? c : null;

    /// <summary>Rest days, hours, minutes and seconds of the period, once per second.</summary>
    public event Action<int, int, int, float>? onRestTime;

    /// <summary>Whether a gift waits, each time that changes.</summary>
    public event Action<bool>? onGiftReady;

    /// <summary>Draws the gift; tests give one of their own.</summary>
    public Random Random { get; set; } = Random.Shared;

    public bool HaveGift { get; private set; }

    protected override void Awake() => Varlo.KitInstance.ClaimOrRemove(ref instance, this);

    protected override void Start()
    {
        HaveGift = false;
        OpenPeriod(timerName, TimeSpan.FromMinutes(Math.Max(0, periodMinutes)));
    }

    protected override void OnDestroy() => Varlo.KitInstance.Release(ref instance, this);

    /// <summary>Starts the next period, taking back a gift that waits.</summary>
    public void RestartTimer()
    {
        if (HaveGift)
        {
            HaveGift = false;
            onGiftReady?.Invoke(false);
        }

        StartNew();
    }

    /// <summary>Pays a gift of <see cref="minCoins"/> up to <see cref="maxCoins"/> when one waits; false (and 0 coins) otherwise.</summary>
    public bool TakeGift(out int coins)
    {
        coins = 0;
        if (!HaveGift)
            return false;
        if (SlotPlayer.Instance is not { } player)
        {
            Log.Error("No slot player takes the gift; it stays ready.");
            return false;
        }

        int drawn = Random.Next(minCoins, Math.Max(minCoins, maxCoins));
        if (!player.AddCoins(drawn))
            return false;
        coins = drawn;
        RestartTimer();
        return true;
    }

    protected override void Begin()
    {
        if (continueStoredTimer && Period is { Exists: true } p)
        {
            p.Continue();
            return;
        }

        StartNew();
    }

    private void StartNew() => Period?.StartNew();

    protected override void OnRest(int days, int hours, int minutes, float seconds) => onRestTime?.Invoke(days, hours, minutes, seconds);

    protected override void OnTimePassed(double initTime, double realTime)
    {
        HaveGift = true;
        if (logEvents)
            Log.Info($"Slot kit B: a gift waits after {periodMinutes} minutes.");
        onGiftReady?.Invoke(true);
    }
}
