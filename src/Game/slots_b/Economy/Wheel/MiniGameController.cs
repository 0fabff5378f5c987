using VarloneFW;

namespace Varlone;

/// <summary>
/// The machine's entry to the fortune wheel: opens it, pays its one result per opening to the slot player and
/// closes it again. The machine's spin and win routines wait while <see cref="IsMiniGameActive"/>.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's scenes set the mini game by these names.")]
public sealed class MiniGameController : Component
{
    public WheelWindow? window;

    /// <summary>Without a <see cref="window"/>, the wheel's window is shown from this popup template under <see cref="windowParent"/>.</summary>
    public PopUpTemplate? windowTemplate;
    public Transform? windowParent;
    public bool autoStart = true;
    public AudioClip? levelProgressSound;
    public AudioClip? openSound;
    public PopUpTemplate? popupTemplate;

    private static MiniGameController? instance;

    private bool resultTaken = true;
    private Action<long>? freeSpinDone;

    static MiniGameController() => ProcessStatics.OnReset(() => instance = null);

    public static MiniGameController? Instance => instance is { IsDestroyed: false } m ? m : null;

    /// <summary>From the moment the window makes its wheel until its close has destroyed it.</summary>
    public bool IsMiniGameActive => window is { IsDestroyed: false, Wheel: not null };

    public SlotPlayer? SlotPlayer => SlotPlayer.Instance;

    public SoundMaster? SoundMaster => SoundMaster.Live;

    public GuiController? GuiController => GuiController.Instance;

    protected override void Awake() => Varlo.KitInstance.ClaimOrRemove(ref instance, this);

    protected override void OnDestroy()
    {
        if (window is { IsDestroyed: false })
            window.onResult -= OnWheelResult;
        Varlo.KitInstance.Release(ref instance, this);
    }

    public bool OpenWheel() => OpenWheel(autoStart);

    /// <summary>Opens the wheel for one spin: spun at once, or by the player's press; false when it cannot open now.</summary>
    public bool OpenWheel(bool autoStart)
    {
        SoundMaster?.PlayClip(0f, openSound);
        if (IsMiniGameActive)
            return false;
        if (window is not { IsDestroyed: false } && windowTemplate is not null && GuiController is { } gui)
            window = gui.ShowPopUp(windowTemplate, windowParent ?? Transform, null, null)?.GetComponent<WheelWindow>();
        if (window is not { IsDestroyed: false } w)
        {
            Log.Warning("MiniGameController: there is no wheel window; the wheel does not open.");
            return false;
        }

        w.Open(autoStart);
        if (w.Wheel is not { } wheel)
            return false;
        resultTaken = false;
        wheel.SetBlocked(autoStart, autoStart);
        w.onResult -= OnWheelResult;
        w.onResult += OnWheelResult;
        return true;
    }

    /// <summary>
    /// The daily free spin's entry: the wheel opens and spins once; <paramref name="completeCallBack"/> gets the
    /// coins paid (0 when the money could not be booked). False, with no callback, when the wheel cannot open now.
    /// </summary>
    public bool OpenForFreeSpin(Action<long>? completeCallBack)
    {
        if (!OpenWheel(true))
            return false;
        freeSpinDone = completeCallBack;
        return true;
    }

    /// <summary>Pays the opening's result once, then lets the window close.</summary>
    public void OnWheelResult(int coins, bool isBigWin)
    {
        if (resultTaken)
            return;
        resultTaken = true;
        if (window is not null)
            window.onResult -= OnWheelResult;
        long paid = coins > 0 && SlotPlayer?.AddCoins(coins) == true ? coins : 0;
        if (coins > 0 && paid == 0)
            Log.Error($"MiniGameController: the wheel's {coins} coins could not be paid; no slot player books them.");
        window?.Close();
        var done = freeSpinDone;
        freeSpinDone = null;
        done?.Invoke(paid);
    }

    /// <summary>Adds level progress for a bonus the machine won; no button reaches it.</summary>
    public void AddLevelProgress(float progress)
    {
        if (SlotPlayer is { } player)
            player.SetLevelProgress(player.LevelProgress + progress, true);
        SoundMaster?.PlayClip(0f, levelProgressSound);
    }

    public void ShowPopup() => GuiController?.ShowPopUp(popupTemplate);
}
