using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Text;
using WorldSetupSystem;

namespace UI.Hud;

/// <summary>
/// The in-world HUD: the clock with its day/night icon, the date and weekday, and the bars of the player's needs, money,
/// fame, overall rating and match condition. It reads the stats, the money and the time; it never writes them. Each
/// service it lacks only leaves its part blank.
/// </summary>
public sealed class PlayerHud : ActivatedPanel, ITimeChangeListener, IInGameWorldListener
{
    public UIText? clockLabel;
    // The minute's time is written here and laid out from it: a new minute makes no text.
    private readonly char[] clockChars = new char[32];
    public UIText? dateLabel;
    public UIText? weekdayLabel;
    public UIImage? dayNightIcon;
    public UISprite? daySprite;
    public UISprite? nightSprite;
    public UIButton? moneyButton;

    public StatBar? energyBar;
    public StatBar? hungerBar;
    public StatBar? moodBar;
    public StatBar? toiletBar;
    public StatBar? moneyBar;
    public StatBar? fameBar;
    public StatBar? overallBar;
    public StatBar? matchConditionBar;

    private bool initialized;
    private IPlayerManager? playerManager;
    private StatRegistry? registry;
    private IFinanceManager? finance;
    private ITimeManager? timeManager;
    private DateTime? datedFor;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => UIIds.PlayerHud;

    public override void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        timeManager = ServiceLocator.Get<ITimeManager>();
        if (playerManager is null)
        {
            playerManager = ServiceLocator.Get<IPlayerManager>();
            registry = playerManager?.GetStatRules()?.Registry;
            if (registry != null)
                registry.StatsChanged += OnStatsChanged;
        }

        finance = ServiceLocator.Get<IFinanceManager>();
        if (finance != null)
            finance.MoneyChanged += OnStatsChanged;
        Localization.LanguageChanged += RefreshAll;
        // Looked up at the click: the scene's shop overlay may come after the HUD.
        if (moneyButton != null)
            moneyButton.Clicked += OpenShop;
        if (moneyBar != null)
            moneyBar.changeFormat = change => DisplayFormat.MoneyChange(change);
        SetThresholds();
        RefreshAll();
        timeManager?.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
        ServiceLocator.Get<IUIManager>()?.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: false);
    }

    public void OnWorldInitialize() => Initialize();

    /// <summary>Shows the scene's shop overlay, when the scene has one.</summary>
    public static void OpenShop() => Shop.ShopSystem.Instance?.EnableCanvasGroup();

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => Unsubscribe();

    public void OnTimeChanged(DateTime time)
    {
        RefreshClock();
        RefreshDate();
    }

    public override void Hide()
    {
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    /// <summary>Stops listening; the object stays.</summary>
    public override void Dispose() => Unsubscribe();

    public void RefreshClock()
    {
        if (Now is not { } now)
            return;
        if (clockLabel != null)
        {
            if (DisplayFormat.TryWriteTime(now, clockChars, out int written))
                clockLabel.SetText(clockChars.AsSpan(0, written));
            else
                clockLabel.Text = DisplayFormat.Time(now);
        }
        if (dayNightIcon != null)
        {
            var sprite = now.Hour is >= 7 and <= 18 ? daySprite : nightSprite;
            if (sprite != null)
                dayNightIcon.Sprite = sprite;
        }
    }

    public void RefreshDate()
    {
        // Told every game minute: the labels are written again only when the day (or the language) changes.
        if (Now is not { } now || datedFor == now.Date)
            return;
        datedFor = now.Date;
        if (dateLabel != null)
            dateLabel.Text = DisplayFormat.Date(now);
        if (weekdayLabel != null)
            weekdayLabel.Text = DisplayFormat.Weekday(now);
    }

    public void RefreshAll()
    {
        datedFor = null;
        RefreshClock();
        RefreshDate();
        if (registry is null)
            return;
        SetBar<EnergyStat>(energyBar);
        SetBar<HungerStat>(hungerBar);
        SetBar<MoodStat>(moodBar);
        SetBar<ToiletStat>(toiletBar);
        SetBar<FameStat>(fameBar);
        SetBar<MatchConditionStat>(matchConditionBar);
        int rating = Rating;
        overallBar?.SetStat(Localization.Translate(HudTexts.Overall), rating.ToString(Localization.Culture), rating);
        if (registry.GetStat<MoneyStat>() is { } money)
            moneyBar?.SetStat(money.DisplayName, MoneyText(Money), Money);
    }

    /// <summary>The money as the HUD shows it, short where it is large: "$950", "$12.5K", "$3.2M" (see <see cref="DisplayFormat.MoneyShort"/>).</summary>
    public static string MoneyText(float money) => DisplayFormat.MoneyShort(money);

    protected override void OnDestroy() => Unsubscribe();

    private DateTime? Now => timeManager?.GetCurrentTime();

    private int Rating => playerManager?.GetStatRules()?.GetOverallRating() ?? 0;

    // The finance service's balance when it is there; the money stat's value, which the wallet moves, otherwise.
    private float Money => finance is { } f && f.TryGetBalance(out float balance) ? balance : registry?.GetStat<MoneyStat>()?.ModifiedValue ?? 0f;

    private void OnStatsChanged()
    {
        if (registry is null)
            return;
        UpdateBar<EnergyStat>(energyBar);
        UpdateBar<HungerStat>(hungerBar);
        UpdateBar<MoodStat>(moodBar);
        UpdateBar<ToiletStat>(toiletBar);
        UpdateBar<FameStat>(fameBar);
        if (matchConditionBar != null && registry.GetStat<MatchConditionStat>() is { } condition && condition.ModifiedValue != matchConditionBar.CurrentValue)
            SetBar<MatchConditionStat>(matchConditionBar); // never animated
        // A bar showing its value already changes nothing: its text is made only for a new value.
        int rating = Rating;
        if (overallBar != null && rating != overallBar.CurrentValue)
            overallBar.UpdateValue(rating.ToString(Localization.Culture), rating);
        float money = Money;
        if (moneyBar != null && money != moneyBar.CurrentValue)
            moneyBar.UpdateValue(MoneyText(money), money);
    }

    // The needs' bars tell the state by the thresholds of the effects that watch them, so a dot means the effect is on.
    private void SetThresholds()
    {
        if (playerManager?.GetEffectScheduler() is not { } effects)
            return;
        foreach (var (bar, stat) in (ReadOnlySpan<(StatBar?, Type)>)[(energyBar, typeof(EnergyStat)), (hungerBar, typeof(HungerStat)), (moodBar, typeof(MoodStat)), (toiletBar, typeof(ToiletStat))])
        {
            if (bar != null)
                bar.threshold = effects.ThresholdOf(stat) ?? float.NaN;
        }
    }

    private void SetBar<T>(StatBar? bar) where T : FloatStat
    {
        if (bar != null && registry?.GetStat<T>() is { } stat)
            bar.SetStat(stat.DisplayName, stat.ValueText, stat.ModifiedValue);
    }

    private void UpdateBar<T>(StatBar? bar) where T : FloatStat
    {
        if (bar != null && registry?.GetStat<T>() is { } stat && stat.ModifiedValue != bar.CurrentValue)
            bar.UpdateValue(stat.ValueText, stat.ModifiedValue);
    }

    private void Unsubscribe()
    {
        if (registry != null)
            registry.StatsChanged -= OnStatsChanged;
        if (finance != null)
            finance.MoneyChanged -= OnStatsChanged;
        Localization.LanguageChanged -= RefreshAll;
        timeManager?.Unsubscribe(this);
        registry = null;
        finance = null;
        playerManager = null;
        initialized = false;
    }
}
