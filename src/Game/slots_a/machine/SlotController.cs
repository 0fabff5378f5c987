using Casino.Limits;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;

namespace Varlo;

/// <summary>
/// Runs the spin cycle: it takes the bet (or a free spin), starts the reels on the stops drawn in the last frame,
/// searches the stopped window, pays through the slot player and raises its events at fixed points of the cycle.
/// Everything that touches money goes through <see cref="SlotPlayer"/>; the features hang on the events.
/// </summary>
public sealed partial class SlotController : Component
{
    public const string NoLineMessage = "Please select a any line.";
    public const float MessageTime = 1.5f;

    public SlotMachineData? machine;
    public SlotControls? controls;
    public SlotReel[] reels = [];
    public WinController? winController;
    public LinesController? linesController;
    public SlotIcon[] slotIcons = [];
    public ObjectTemplate? tileTemplate;
    public int tileCount = 30;

    /// <summary>How the winning lines are shown: together, one after another or without their drawing.</summary>
    public LineFlashMode winLineFlashing = LineFlashMode.Sequenced;

    /// <summary>Winning symbols carry particles while the win is shown.</summary>
    public bool winSymbolParticles;

    public AudioClip? spinSound;
    public AudioClip? looseSound;

    public JackPotIncType jackPotIncType = JackPotIncType.Const;
    public int jackPotIncValue = 1;
    public bool debugPredictSymbols;
    public bool logStatistic = true;

    /// <summary>Whether the mini game is on screen; the cycle waits while it is. Set by the scene that owns the mini game.</summary>
    public Func<bool>? miniGameActive;

    /// <summary>Switches the menu's buttons with the controls; set by the scene that builds the menu.</summary>
    public Action<bool>? menuInteractable;

    public EaseKind mainRotType = EaseKind.EaseLinear;
    public EaseKind inRotType = EaseKind.EaseLinear;
    public EaseKind outRotType = EaseKind.EaseLinear;
    public float mainRotateTime = 4f;
    public int mainRotateTimeRandomize = 10;
    public float inRotTime = 0.3f;
    public float inRotAngle = 7f;
    public float outRotTime = 0.3f;
    public float outRotAngle = 7f;

    public float winLevelProgress = 2f;
    public float loseLevelProgress = 0.5f;
    public bool multiplyLevelProgressByLineBet = true;

    private RandomGeneratorSelector? randomSelector;
    private List<PayLine> payTableFull = [];
    private SlotWindow? window;
    private bool isSpinning;
    private bool ready;
    private bool openSpinRequested;
    private bool forceWinShow;
    private bool autoPlayFreeSpinsNow;
    private int nudgeReel = -1;
    private bool nudgeUp;

    static SlotController() => ProcessStatics.OnReset(() => Instance = null);

    public static SlotController? Instance { get; private set; }

    /// <summary>The stop source; a fixed one makes the draw repeatable.</summary>
    public Random Random { get; set; } = Random.Shared;

    public bool IsFreeSpin { get; set; }

    public bool IsSpinning => isSpinning;

    public ulong SpinCount { get; private set; }

    /// <summary>The line bet times the selected lines times the controls' bet multiplier.</summary>
    public int TotalBet => controls?.TotalBet ?? 0;

    public bool HasPendingNudge => nudgeReel >= 0;

    /// <summary>The jackpot of the last result and its coins; None and 0 from the start of every spin.</summary>
    public JackPotType JackPotType { get; private set; }

    public int JackPotCoins { get; private set; }

    public event Action? SpinPressed;

    public event Action? FreeGamesStarted;

    public event Action? SpinStarted;

    public event Action? ReelsStopped;

    public event Action? WinSearchStarting;

    public event Action? WinSearchDone;

    public event Action? WinFound;

    public event Action? WinShowStarting;

    public event Action<int>? WinCoinsPaid;

    public event Action<int>? FreeSpinsWon;

    public event Action? SpinSettled;

    public event Action? SpinLost;

    public event Action? WinShowEnded;

    public event Action? WinShowClosed;

    public event Action? WinCycleEnded;

    public event Action? FreeGamesEnded;

    /// <summary>A paid spin was refused; the reason is the casino's stake check.</summary>
    public event Action<StakeCheck>? BetRefused;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (machine is null || controls is null || winController is null || linesController is null || reels.Length == 0)
        {
            Log.Error("SlotController: the machine data, the controls, the win controller, the lines or the reels are missing; the machine does not spin.");
            return;
        }

        var strips = new ReelStrip[reels.Length];
        for (int i = 0; i < reels.Length; i++)
        {
            if (i < machine.ReelCount)
                reels[i].symbOrder = [.. machine.Strip(i)];
            strips[i] = new ReelStrip(reels[i].symbOrder);
            if (tileTemplate is not null)
                reels[i].CreateTiles(slotIcons, tileCount, tileTemplate);
        }

        payTableFull = machine.BuildPayTableFull();
        winController.Initialize(machine, payTableFull, linesController);
        window = new SlotWindow([.. reels.Select(r => r.raycasters.Length)]);
        randomSelector = new RandomGeneratorSelector(RandomSourceType.Builtin, strips, Random);
        randomSelector.Update();
        ready = true;
        SetInputActivity(true);
        controls.SetLocalizedCaptions();
    }

    protected override void Update() => randomSelector?.Update();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The player's spin request.</summary>
    public void SpinPress()
    {
        SpinPressed?.Invoke();
        Spin();
    }

    /// <summary>
    /// A spin with all its checks: a line selected, then a free spin if one is left, else the paid bet under the
    /// casino's stake rules. A refusal ends auto play and drops a pending nudge.
    /// </summary>
    public void Spin()
    {
        if (isSpinning || !ready)
            return;
        var panel = controls!; // set with ready
        var wins = winController!;
        wins.ShowWinEffects(false, false);
        wins.StopWinShow();
        wins.ResetWins();
        panel.CloseJackPotWins();
        if (!panel.AnyLineSelected)
        {
            Refuse(NoLineMessage);
            panel.ResetAutoPlay();
            nudgeReel = -1;
            return;
        }

        if (panel.UseFreeSpin())
        {
            if (!IsFreeSpin)
                FreeGamesStarted?.Invoke();
            IsFreeSpin = true;
            StartCycle();
            return;
        }

        IsFreeSpin = false;
        var check = panel.ApplyBet();
        if (check == StakeCheck.Allowed)
        {
            StartCycle();
            return;
        }

        Log.Info($"SlotController: a bet of {TotalBet} was refused ({check}).");
        if (CasinoStakes.RefusalKey(check) is { } key)
            panel.ShowRefusal(key);
        panel.ResetAutoPlay();
        nudgeReel = -1;
        BetRefused?.Invoke(check);
    }

    /// <summary>A spin, paid like any other, in which only reel <paramref name="nudge"/> moves one step down.</summary>
    public void NudgeDown(int nudge) => Nudge(nudge, false);

    /// <summary>A spin, paid like any other, in which only reel <paramref name="nudge"/> moves one step up.</summary>
    public void NudgeUp(int nudge) => Nudge(nudge, true);

    /// <summary>Adds won free spins to the controls' counter.</summary>
    public void AddFreeSpins(int count) => controls?.AddFreeSpins(count);

    /// <summary>During a spin the spin button stays usable only while auto play runs; free spins keep the menu off.</summary>
    public void SetInputActivity(bool activity)
    {
        if (controls is null)
            return;
        if (activity)
        {
            bool hasFree = controls.HasFreeSpins;
            menuInteractable?.Invoke(!hasFree);
            controls.SetControlActivity(!hasFree, true);
        }
        else
        {
            menuInteractable?.Invoke(false);
            controls.SetControlActivity(false, controls.AutoPlay);
        }
    }

    /// <summary>The symbols' win animation for <paramref name="tag"/>; the win show keeps the templates.</summary>
    public SymbolWinTemplate? GetWinBehaviourTemplate(string tag) => winController?.GetWinBehaviourTemplate(tag);

    /// <summary>The next spin's reels run without a target until <see cref="StopReels"/> asks them to stop.</summary>
    public void RequestOpenSpin() => openSpinRequested = true;

    /// <summary>The current spin goes through the win branch even without a win.</summary>
    public void RequestWinShow() => forceWinShow = true;

    /// <summary>Asks every reel to stop.</summary>
    public void StopReels()
    {
        foreach (var reel in reels)
            reel.RequestStop();
    }

    private void StartCycle()
    {
        isSpinning = true;
        SpinRoutineAsync(DestroyCancellation).Forget("running a slot spin");
    }

    private void Nudge(int nudge, bool up)
    {
        Log.Info((up ? "nudge up: " : "nudge down: ") + nudge);
        if (isSpinning || nudge < 0 || nudge >= reels.Length)
            return;
        nudgeUp = up;
        nudgeReel = nudge;
        Spin();
    }

    private static void Refuse(string message)
    {
        Log.Info("SlotController: " + message);
        GuiController.Instance?.ShowMessageTimed("", message, MessageTime, null);
    }
}
