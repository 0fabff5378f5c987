/*
 * Starts the machine's bonus features and tells whether the wheel is on screen. StartBonusGame
 * opens the wheel window and ties its result event to PayWheelResult, which adds the coins to the
 * current SlotPlayer; the scatter bonuses act at once through the player or the GUI. Instance is
 * set in Awake and cleared on destruction.
 */
using VarloFW;

namespace Varlo;

/// <summary>
/// The machine's bonus games: the fortune wheel (each result paid once, however often the wheel opens), a level
/// bonus and a bonus popup. The spin cycle waits while <see cref="IsMiniGameActive"/>.
/// </summary>
public sealed class MiniGameController : Component
{
    public WheelWindow? wheelWindow;
    public bool autoStart = true;
    public PopUpTemplate? bonusPopupTemplate;
    public AudioClip? scatterBonusSound;
    public AudioClip? bonusGameSound;

    /// <summary>
    /// The window PayWheelResult is subscribed to, one at most; reopening it adds no second
    /// handler, which would pay a result twice.
    /// </summary>
    private WheelWindow? paying;

    static MiniGameController() => ProcessStatics.OnReset(() => Instance = null);

    public static MiniGameController? Instance { get; private set; }

    public bool IsMiniGameActive => wheelWindow is { IsDestroyed: false, Wheel: not null };

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (paying is { IsDestroyed: false })
            paying.ResultEvent -= PayWheelResult;
        // A controller that woke later may have taken Instance over, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    public void StartBonusGame()
    {
        Log.Info("-------------- Bonus 5 win --------------------");
        SoundMaster.Instance?.PlayClip(0f, bonusGameSound);
        if (wheelWindow is not { IsDestroyed: false } window)
        {
            Log.Warning("MiniGameController: there is no wheel window; the bonus game does not open.");
            return;
        }

        window.Open(autoStart);
        window.Wheel?.SetBlocked(autoStart, autoStart);
        if (paying != window)
        {
            // When another window takes over, the earlier one lets go of the handler first.
            if (paying is { IsDestroyed: false })
                paying.ResultEvent -= PayWheelResult;
            window.ResultEvent += PayWheelResult;
            paying = window;
        }
    }

    public void ScatterFiveBonus()
    {
        Log.Info("-------------- Scatter 5 win --------------------");
        // A whole bar is added to the present progress, so the value passed on can exceed
        // MaxLevelProgress.
        if (SlotPlayer.Instance is { } player)
            player.SetLevelProgress(player.LevelProgress + SlotPlayer.MaxLevelProgress, true);
        SoundMaster.Instance?.PlayClip(0f, scatterBonusSound);
    }

    public void ScatterFourBonus()
    {
        Log.Info("-------------- Scatter 4 win --------------------");
        GuiController.Instance?.ShowPopUp(bonusPopupTemplate);
    }

    public static void AaaWinNotice() => Log.Info("-------------- AAA win --------------------");

    /// <summary>
    /// The player is looked up when the result arrives; without one, no coins are added.
    /// </summary>
    private static void PayWheelResult(int coins, bool isBigWin) => SlotPlayer.Instance?.AddCoins(coins);
}
