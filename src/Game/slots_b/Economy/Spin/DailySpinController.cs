namespace Varlone;

/// <summary>
/// Kit B's one free turn of the fortune wheel per period, counted by the stored timer <see cref="timerName"/>. A spin
/// that became ready is stored as well, so it waits across restarts until it is spun; only that spin pays.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The daily spin's button knows the event by this name.")]
public sealed class DailySpinController : TimedBonus
{
    public const string ReadyKey = "vl_dailyspin_ready";

    private static bool haveDailySpin;
    private static DailySpinController? instance;

    public int periodHours = 24;
    public int periodMinutes;
    public PopUpTemplate? infoPopUpTemplate;
    public UIText? timerText;
    public string timerName = "dailySpinTimer";
    public bool logEvents;

    private IDailySpinWheel? wheelWindow;
    private PopUpsController? infoPopUp;
    // The countdown is written here each second and the text laid out from it: a new second makes no text.
    private readonly char[] timer = new char[32];
    private int timerLength;
    private string? timerString = "";

    static DailySpinController() => ProcessStatics.OnReset(() => (haveDailySpin, instance) = (false, null));

    /// <summary>Kit B's live daily spin; null before it is made and once it is destroyed.</summary>
    public static DailySpinController? Instance => instance is { IsDestroyed: false } c ? c : null;

    /// <summary>A free spin is waiting; kept in the preferences so a restart keeps it.</summary>
    public static bool HaveDailySpin
    {
        get => haveDailySpin;
        private set
        {
            haveDailySpin = value;
            KitBPrefs.Store(ReadyKey, store =>
            {
                if (value)
                    store.SetInt(ReadyKey, 1);
                else
                    store.DeleteKey(ReadyKey);
            });
        }
    }

    /// <summary>When a period has passed and the free spin is ready.</summary>
    public event Action? onDailySpinReady;

    /// <summary>Once per second as the rest of the period (<see cref="TimerText"/>) changes, and when it empties while a spin waits.</summary>
    public event Action? TimerTextChanged;

    /// <summary>The wheel window the daily spin opens; its owner sets it before the first frame.</summary>
    public IDailySpinWheel? WheelWindow
    {
        get => wheelWindow;
        set
        {
            Unbind();
            wheelWindow = value;
            if (wheelWindow is { } w)
            {
                w.SpinResult += OnWheelResult;
                w.Opened += OnWheelOpened;
                w.Closed += OnWheelClosed;
            }
        }
    }

    /// <summary>The rest of the period as "hh:mm:ss"; empty while a spin waits.</summary>
    public string TimerText => timerString ??= new string(timer, 0, timerLength);

    protected override void Awake()
    {
        if (Varlo.KitInstance.ClaimOrRemove(ref instance, this))
            Log.Info("Awake: " + SceneObject.Name);
    }

    protected override void Start()
    {
        SetTimerText("");
        if (KitBPrefs.Current.GetInt(ReadyKey, 0) > 0)
            haveDailySpin = true;
        OpenPeriod(timerName, new TimeSpan(Math.Max(0, periodHours), Math.Max(0, periodMinutes), 0));
        if (haveDailySpin)
            onDailySpinReady?.Invoke(); // a spin kept from an earlier visit is offered as soon as the machine stands
    }

    protected override void OnDestroy()
    {
        Unbind();
        Varlo.KitInstance.Release(ref instance, this);
    }

    /// <summary>Opens the wheel, without spinning it, while a free spin waits.</summary>
    public void OpenDailySpin()
    {
        if (HaveDailySpin)
            wheelWindow?.Open(false);
    }

    public void CloseWheel() => wheelWindow?.Close();

    public void ResetTimer() => GlobalTimer.DeleteTimer(timerName);

    protected override void Begin()
    {
        if (HaveDailySpin || Period is not { } p)
            return;
        if (p.Exists)
        {
            Debug("start existing daily spin timer");
            p.Continue();
            return;
        }

        Debug("timer not exist: " + timerName);
        StartNew();
    }

    private void StartNew()
    {
        Debug("start new daily spin timer");
        Period?.StartNew();
    }

    // Days are not shown: a period is a day at the most.
    protected override void OnRest(int days, int hours, int minutes, float seconds)
    {
        Span<char> rest = stackalloc char[32];
        SetTimerText(rest[..TextFormat.WriteCountdown(rest, hours, minutes, seconds)]);
    }

    protected override void OnTimePassed(double initTime, double realTime)
    {
        if (Period is not null)
            Period.IsWork = false;
        SetTimerText("");
        HaveDailySpin = true;
        Log.Info("time passed daily spin");
        if (wheelWindow is { HasWheel: true } w)
        {
            Log.Info("time passed daily spin - > start mini game");
            w.SetBlocked(false, false);
        }

        Debug("daily spin timer time passed, have daily spin");
        onDailySpinReady?.Invoke();
    }

    private void OnWheelOpened()
    {
        if (infoPopUpTemplate is not null && GuiController.Instance is { IsDestroyed: false } gui)
            infoPopUp = gui.ShowPopUp(infoPopUpTemplate, gui.Transform, null, null);
        wheelWindow?.SetBlocked(!HaveDailySpin, false);
    }

    // Only the spin the period granted pays; without a slot player to pay it, the spin stays ready.
    private void OnWheelResult(int coins, bool isBigWin)
    {
        if (wheelWindow is { HasWheel: true } w)
            w.SetBlocked(true, true);
        if (!HaveDailySpin)
            return;
        if (SlotPlayer.Instance is not { } player || !player.AddCoins(coins))
        {
            Log.Error($"The {coins} coins of the daily spin were not paid; the spin stays ready.");
            return;
        }

        HaveDailySpin = false;
        StartNew();
    }

    private void OnWheelClosed()
    {
        if (infoPopUp is { IsDestroyed: false })
            infoPopUp.CloseWindow();
        infoPopUp = null;
        SetTimerText("");
    }

    private void Unbind()
    {
        if (wheelWindow is not { } w)
            return;
        w.SpinResult -= OnWheelResult;
        w.Opened -= OnWheelOpened;
        w.Closed -= OnWheelClosed;
    }

    private void SetTimerText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(timer.AsSpan(0, timerLength)))
            return;
        text.CopyTo(timer);
        timerLength = text.Length;
        timerString = null;
        timerText?.SetText(text);
        TimerTextChanged?.Invoke();
    }

    private void Debug(string line)
    {
        if (logEvents)
            Log.Info(line);
    }
}
