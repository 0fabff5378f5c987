using VarloFW;

namespace Varlo;

/// <summary>
/// One free spin of the fortune wheel per period, counted by the stored timer <see cref="timerName"/>. A spin that
/// became ready is stored too, so it waits across restarts until it is spun. The keys carry kit A's prefix, as the
/// other slot kit keeps a daily spin timer of its own.
/// </summary>
public sealed class DailySpinController : Component
{
    public const string ReadyKey = "vl_a_dailyspin_ready";

    private static bool haveDailySpin;

    public PopUpTemplate? spinHelpPopup;
    public UIText? timerText;
    public WheelWindow? wheelWindow;
    public int hours = 24;
    public int minutes;
    public string timerName = "vl_a_dailySpinTimer";
    public bool debugLog;

    private GlobalTimer? timer;
    private PopUpsController? openedPopup;
    private bool begun;

    static DailySpinController() => ProcessStatics.OnReset(() => (haveDailySpin, Instance) = (false, null));

    public static DailySpinController? Instance { get; private set; }

    /// <summary>A free spin is available.</summary>
    public static bool HaveDailySpin
    {
        get => haveDailySpin;
        set
        {
            haveDailySpin = value;
            if (value)
                Prefs.Current.SetInt(ReadyKey, 1);
            else
                Prefs.Current.DeleteKey(ReadyKey);
            Prefs.Current.SaveAsync().Forget("saving the daily spin");
        }
    }

    /// <summary>When a period has passed.</summary>
    public event Action? DailySpinReadyEvent;

    public float RestDays { get; set; }

    public float RestHours { get; set; }

    public float RestMinutes { get; set; }

    public float RestSeconds { get; set; }

    public bool IsWork { get; set; }

    public void OpenWheel()
    {
        if (wheelWindow is null)
            return;
        wheelWindow.Open(false);
        if (wheelWindow.Wheel?.BackgroundButton is { } background)
            background.ClickEvent += _ => wheelWindow.CloseNow();
    }

    public void CloseWheel() => wheelWindow?.Close();

    public void ClearTimer() => GlobalTimer.ClearStoredTicks(timerName);

    public void GiveDailySpinNow()
    {
        if (HaveDailySpin)
            return;
        HaveDailySpin = true;
        GlobalTimer.ClearStoredTicks(timerName); // also a stored period not continued yet
        IsWork = false;

        SetTimerText("");
        if (wheelWindow?.Wheel is { } wheel)
        {
            Log.Info("time passed daily spin - > start mini game");
            wheel.SetBlocked(false, false);
        }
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
        SetTimerText("");
        IsWork = false;
        if (wheelWindow is not null)
        {
            wheelWindow.ResultEvent += OnWheelResult;
            wheelWindow.OpenEvent += OnWindowOpened;
            wheelWindow.CloseEvent += OnWindowClosed;
        }

        if (Prefs.Current.GetInt(ReadyKey, 0) > 0)
            haveDailySpin = true;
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
        if (wheelWindow is not null)
        {
            wheelWindow.ResultEvent -= OnWheelResult;
            wheelWindow.OpenEvent -= OnWindowOpened;
            wheelWindow.CloseEvent -= OnWindowClosed;
        }

        if (Instance == this)
            Instance = null;
    }

    // Waits for the first frame the clock is trusted, so a clock set back cannot start or continue a period.
    private void Begin()
    {
        if (HaveDailySpin)
            return;
        if (GlobalTimer.IsTimerExist(timerName))
        {
            Debug("start existing daily spin timer");
            timer = Subscribe(new GlobalTimer(timerName));
            IsWork = true;
            return;
        }

        Debug("timer not exist: " + timerName);
        StartNewPeriod();
    }

    private void StartNewPeriod()
    {
        Debug("start new daily spin timer");
        var span = new TimeSpan(hours, minutes, 0);
        timer = Subscribe(new GlobalTimer(timerName, span.Days, span.Hours, span.Minutes, span.Seconds));
        IsWork = true;
    }

    private GlobalTimer Subscribe(GlobalTimer t)
    {
        t.TickRestDaysHourMinSecEvent += OnRest;
        t.TimePassedEvent += (_, _) => OnTimePassed();
        return t;
    }

    private void OnRest(int d, int h, int m, float s)
    {
        (RestDays, RestHours, RestMinutes, RestSeconds) = (d, h, m, s);
        if (wheelWindow?.Wheel is not null)
            SetTimerText(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s));
    }

    private void OnTimePassed()
    {
        IsWork = false;
        SetTimerText("");
        HaveDailySpin = true;
        Log.Info("time passed daily spin");
        if (wheelWindow?.Wheel is { } wheel)
        {
            Log.Info("time passed daily spin - > start mini game");
            wheel.SetBlocked(false, false);
        }

        Debug("daily spin timer time passed, have daily spin");
        DailySpinReadyEvent?.Invoke();
    }

    private void OnWindowOpened(FortuneWheelController wheel)
    {
        if (spinHelpPopup is not null && GuiController.Instance is { IsDestroyed: false } gui)
            openedPopup = gui.ShowPopUp(spinHelpPopup);
        wheel.SetBlocked(!HaveDailySpin, false);
    }

    // Only a spin granted by the period pays; without a slot player to pay, the spin stays available.
    private void OnWheelResult(int coins, bool isBigWin)
    {
        wheelWindow?.Wheel?.SetBlocked(true, true);
        if (!HaveDailySpin || !SlotCoins.Pay(coins, "the daily spin"))
            return;
        HaveDailySpin = false;
        StartNewPeriod();
    }

    private void OnWindowClosed()
    {
        if (openedPopup is { IsDestroyed: false })
            openedPopup.CloseWindow();
        openedPopup = null;
        SetTimerText("");
    }

    private void SetTimerText(string text)
    {
        if (timerText is not null)
            timerText.Text = text;
    }

    private void Debug(string line)
    {
        if (debugLog)
            Log.Info(line);
    }
}
