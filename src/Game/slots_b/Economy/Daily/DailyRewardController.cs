namespace Varlone;

/// <summary>
/// Kit B's coin reward once per period for a player who comes back in time: the chain's next day is kept under
/// <see cref="rewardDayKey"/>, the period by the stored timer <see cref="timerName"/>. Staying away longer than one
/// period since the timer last stepped starts the chain again at day 0. Past the end of <see cref="rewards"/> the
/// chain starts the list over when <see cref="repeatRewards"/> is on, else it keeps paying the last day.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The daily reward's window and starter know the event by this name.")]
public sealed class DailyRewardController : TimedBonus
{
    public int periodHours = 24;
    public int periodMinutes;

    /// <summary>A week of rising rewards, paid from the first day back.</summary>
    public List<DailyReward>? rewards = [.. new[] { 100, 150, 200, 300, 400, 500, 1000 }.Select(c => new DailyReward { coins = c })];

    public bool rewardAtFirstStart;
    public bool repeatRewards = true;
    public string timerName = "dailyrewardmodern";
    public string rewardDayKey = "nextrewarddaymodern";
    public bool logEvents;

    private static DailyRewardController? instance;

    private int rewardDay;

    static DailyRewardController() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's live daily reward; null before it is made and once it is destroyed.</summary>
    public static DailyRewardController? Instance => instance is { IsDestroyed: false } c ? c : null;

    /// <summary>Once a period has passed while the game runs; <see cref="ReadyDay"/> holds the day to take.</summary>
    public event Action? onTimePassed;

    public IReadOnlyList<DailyReward> Rewards => rewards ?? [];

    /// <summary>The next day of the chain; it grows without bound and the rewards are mapped onto it.</summary>
    public int RewardDay => rewardDay;

    /// <summary>The day whose reward can be taken now; -1 when none.</summary>
    public int ReadyDay { get; private set; } = -1;

    /// <summary>True once the first trusted frame has settled the chain: <see cref="ReadyDay"/> is final for the start.</summary>
    public bool HasBegun { get; private set; }

    protected override void Awake()
    {
        if (Varlo.KitInstance.ClaimOrRemove(ref instance, this))
            Log.Info("Start: " + SceneObject.Name);
    }

    protected override void Start()
    {
        LoadRewardDay();
        ReadyDay = -1;
        OpenPeriod(timerName, new TimeSpan(Math.Max(0, periodHours), Math.Max(0, periodMinutes), 0));
    }

    protected override void OnDestroy() => Varlo.KitInstance.Release(ref instance, this);

    /// <summary>The list index paid for <paramref name="day"/>: wrapped or held at the last day; -1 without rewards.</summary>
    public int RewardIndex(int day)
    {
        int count = Rewards.Count;
        if (count == 0 || day < 0)
            return -1;
        return repeatRewards ? day % count : Math.Min(day, count - 1);
    }

    public DailyReward? RewardFor(int day) => RewardIndex(day) is >= 0 and var i ? Rewards[i] : null;

    /// <summary>Pays the ready day's reward once; without a ready day, or a slot player to pay, nothing changes.</summary>
    public bool CollectReward()
    {
        if (RewardFor(ReadyDay) is not { } reward)
            return false;
        if (SlotPlayer.Instance is not { } player)
        {
            Log.Error($"No slot player takes the {reward.coins} coins of the daily reward; it stays ready.");
            return false;
        }

        Debug("add coins: " + reward.coins);
        if (!player.AddCoins(reward.coins))
            return false;
        ReadyDay = -1;
        return true;
    }

    public void ResetData()
    {
        SetRewardDay(0);
        GlobalTimer.DeleteTimer(timerName);
    }

    public void NextRewardDay() => SetRewardDay(rewardDay + 1);

    public void SetRewardDay(int order)
    {
        rewardDay = rewards is null ? 0 : Math.Max(0, order);
        KitBPrefs.Store(rewardDayKey, store => store.SetInt(rewardDayKey, rewardDay));
    }

    public void LoadRewardDay() => rewardDay = Math.Max(0, KitBPrefs.Current.GetInt(rewardDayKey, 0));

    protected override void Begin()
    {
        HasBegun = true;
        if (Period is not { } p)
            return;
        if (p.Exists)
        {
            Debug("timer exist: " + timerName);
            var gap = p.SinceLastTick;
            if (gap > p.Period)
            {
                Debug("daily reward interrupted, timespan: " + Span(gap));
                Debug("reset reward day");
                SetRewardDay(0);
                StartNew();
                return;
            }

            Debug("daily reward not interrupted, timespan: " + Span(gap));
            p.Continue();
            return;
        }

        Debug("timer not exist: " + timerName);
        StartNew();
        if (!rewardAtFirstStart)
            return;
        SetRewardDay(1);
        ReadyDay = 0;
    }

    private void StartNew()
    {
        Debug("start new");
        Period?.StartNew();
    }

    // A reward not taken before the next period ends is replaced by the next day's.
    protected override void OnTimePassed(double initTime, double realTime)
    {
        Debug("time passed");
        ReadyDay = rewardDay;
        NextRewardDay();
        onTimePassed?.Invoke();
        StartNew();
    }

    private static string Span(TimeSpan gap) => gap.ToString("c", CultureInfo.InvariantCulture);

    private void Debug(string line)
    {
        if (logEvents)
            Log.Info(line);
    }
}
