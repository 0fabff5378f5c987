namespace Varlo;

/// <summary>
/// A coin reward once per period for a player who comes back in time: a chain of reward days kept under
/// <see cref="dayKey"/>, measured by the stored timer <see cref="timerName"/>. Staying away longer than one period
/// since the timer last ticked starts the chain again at day 0. A chain longer than the list keeps paying its last reward.
/// </summary>
public sealed class DailyRewardController : Component
{
    public const float PopupDelay = 1.5f;

    public List<DailyReward>? rewards;
    public bool rewardAtFirstStart;
    public PopUpTemplate? rewardPopup;
    public int hours = 24;
    public int minutes;
    public string timerName = "dailyreward";
    public string dayKey = "nextrewardday";
    public bool debugLog;

    private GlobalTimer? timer;
    private bool begun;
    private int rewardDay;

    static DailyRewardController() => ProcessStatics.OnReset(() => Instance = null);

    public static DailyRewardController? Instance { get; private set; }

    /// <summary>Once a period passed while the game runs.</summary>
    public event Action? TimePassedEvent;

    /// <summary>When the reward popup of a day is due, with that day.</summary>
    public event Action<int>? RewardDueEvent;

    public IReadOnlyList<DailyReward> Rewards => rewards ?? [];

    public bool WindowFlag => true;

    public float RestDays { get; set; }

    public float RestHours { get; set; }

    public float RestMinutes { get; set; }

    public float RestSeconds { get; set; }

    public bool IsWork { get; set; }

    public int RewardDay
    {
        get => rewardDay;
        set
        {
            rewardDay = rewards is null ? 0 : value;
            Prefs.Current.SetInt(dayKey, rewardDay);
            Prefs.Current.SaveAsync().Forget("saving the reward day");
        }
    }

    /// <summary>The day being rewarded now; −1 when none.</summary>
    public int RewardedDay { get; set; } = -1;

    /// <summary>The reward of <paramref name="day"/>; past the list's end the last one, so a long chain never runs out.</summary>
    public DailyReward? RewardFor(int day) =>
        rewards is { Count: > 0 } list && day >= 0 ? list[Math.Min(day, list.Count - 1)] : null;

    public void ApplyReward(DailyReward? reward)
    {
        if (reward is null)
            return;
        Debug("add coins: " + reward.coins);
        SlotCoins.Pay(reward.coins, "the daily reward");
    }

    /// <summary>Pays the day being rewarded once; a second claim of the same day pays nothing.</summary>
    public bool ClaimReward()
    {
        if (RewardFor(RewardedDay) is not { } reward)
            return false;
        Debug("add coins: " + reward.coins);
        if (!SlotCoins.Pay(reward.coins, "the daily reward"))
            return false;
        RewardedDay = -1;
        return true;
    }

    public void NextRewardDay() => RewardDay = rewardDay + 1;

    public void SetRewardDay(int order) => RewardDay = order;

    public void LoadRewardDay() => rewardDay = Prefs.Current.GetInt(dayKey, 0);

    public void ResetRewardDay()
    {
        Debug("reset reward day");
        RewardDay = 0;
    }

    public void ResetAll()
    {
        ResetRewardDay();
        GlobalTimer.ClearStoredTicks(timerName);
    }

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
        Log.Info(SceneObject.Name);
    }

    protected override void Start()
    {
        IsWork = false;
        LoadRewardDay();
        RewardedDay = -1;
    }

    protected override void Update()
    {
        if (!KitWallClock.Check())
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        if (IsWork)
            timer?.Tick();
    }

    // The timer writes its last tick once a minute; leaving the machine writes the latest.
    protected override void OnDisable() => timer?.SaveLastTick();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private TimeSpan Period => new(hours, minutes, 0);

    // Waits for the first frame the clock is trusted, so a clock set back cannot interrupt or continue the chain.
    private void Begin()
    {
        if (GlobalTimer.IsTimerExist(timerName))
        {
            Debug("timer exist: " + timerName);
            var away = GlobalTimer.Clock.GetLocalNow().DateTime - GlobalTimer.GetLastTick(timerName);
            if (away > Period)
            {
                Debug("daily reward interrupted, timespan: " + away.ToString("c", NumberFormatProvider.Invariant));
                ResetRewardDay();
                StartNewPeriod();
                return;
            }

            Debug("daily reward not interrupted, timespan: " + away.ToString("c", NumberFormatProvider.Invariant));
            timer = Subscribe(new GlobalTimer(timerName));
            IsWork = true;
            return;
        }

        Debug("timer not exist: " + timerName);
        StartNewPeriod();
        if (!rewardAtFirstStart)
            return;
        ResetRewardDay();
        RewardedDay = 0;
        ShowRewardPopupAsync(PopupDelay, 0, DestroyCancellation).Forget("showing the daily reward");
        RewardDay = rewardDay + 1;
    }

    private void StartNewPeriod()
    {
        Debug("start new");
        var span = Period;
        timer = Subscribe(new GlobalTimer(timerName, span.Days, span.Hours, span.Minutes, span.Seconds));
        IsWork = true;
    }

    private GlobalTimer Subscribe(GlobalTimer t)
    {
        t.TickRestDaysHourMinSecEvent += (d, h, m, s) => (RestDays, RestHours, RestMinutes, RestSeconds) = (d, h, m, s);
        t.TimePassedEvent += (_, _) => OnTimePassed();
        return t;
    }

    private void OnTimePassed()
    {
        Debug("time passed");
        IsWork = false;
        RewardedDay = rewardDay;
        RewardDay = rewardDay + 1;
        ShowRewardPopupAsync(PopupDelay, RewardedDay, DestroyCancellation).Forget("showing the daily reward");
        TimePassedEvent?.Invoke();
        StartNewPeriod();
    }

    private async Task ShowRewardPopupAsync(float delay, int rewDay, CancellationToken cancel)
    {
        if (rewards is null || rewDay < 0)
            return;
        await Wait.Seconds(delay, cancel);
        RewardDueEvent?.Invoke(rewDay);
        if (rewardPopup is not null && GuiController.Instance is { IsDestroyed: false } gui)
            gui.ShowPopUp(rewardPopup);
    }

    private void Debug(string line)
    {
        if (debugLog)
            Log.Info(line);
    }
}
