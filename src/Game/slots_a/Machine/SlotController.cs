using Casino;
using Casino.Limits;

namespace Varlo;

/// <summary>
/// Runs the spin cycle: it takes the bet (or a free spin), starts the reels on the stops drawn in the last frame,
/// searches the stopped window, pays through the slot player and raises its events at fixed points of the cycle.
/// Everything that touches money goes through <see cref="SlotPlayer"/>; the features hang on the events. Closing
/// the machine settles the spin under way at once: its drawn stops are searched and paid, a paid jackpot goes back
/// to its default, and the free spins left are played out.
/// </summary>
public sealed partial class SlotController : Component, ICasinoTable
{
    /// <summary>Free spins played out when the machine closes, at the most.</summary>
    public const int MostFreeSpinsPlayedOnClose = 10_000;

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

    /// <summary>Headless play: the reels stand at their stops at once and the win show is left out; every wait on a popup or the wheel stays.</summary>
    public bool instantCycle;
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
    private Random random = Random.Shared;
    private ReelStrip[] strips = [];
    private List<PayLine> payTableFull = [];
    private SlotWindow? window;
    private bool isSpinning;
    private bool ready;
    private bool openSpinRequested;
    private bool forceWinShow;
    private bool autoPlayFreeSpinsNow;
    private int nudgeReel = -1;
    private bool nudgeUp;
    private bool closed;
    private OpenSpin? open;
    private SlotPlayer? seated; // the player of the last spin, still paid while the machine's objects are torn down
    private CancellationTokenSource? cycleCancel;
    private readonly double[] growthCarry = new double[4];

    static SlotController() => ProcessStatics.OnReset(() => Instance = null);

    public static SlotController? Instance { get; private set; }

    /// <summary>The stop source; a fixed one makes the draw repeatable. Set on a running machine, the next draw takes it.</summary>
    public Random Random
    {
        get => random;
        set
        {
            random = value;
            if (randomSelector is not null)
                randomSelector = new RandomGeneratorSelector(RandomSourceType.Builtin, strips, value);
        }
    }

    public bool IsFreeSpin { get; set; }

    public bool IsSpinning => isSpinning;

    /// <summary>A spin whose money has not all moved yet: its bet is taken and its stops drawn or about to be.</summary>
    public bool HasOpenSpin => open is not null;

    /// <summary>The window of the last search.</summary>
    public SlotWindow? Window => window;

    /// <summary>A spin cycle is running, its show and its waits included.</summary>
    public bool CycleRunning => cycleCancel is not null;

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

        strips = new ReelStrip[reels.Length];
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
        Close();
        if (Instance == this)
            Instance = null;
    }

    private SlotPlayer? Player => SlotPlayer.Instance is { IsDestroyed: false } live ? live : seated;

    /// <summary>Lets a closed machine spin again.</summary>
    public void Open() => closed = false;

    /// <summary>
    /// Leaves the machine: no further spin starts, the spin under way is settled at once (its drawn stops searched and
    /// paid, a paid jackpot back to its default) and the free spins left are played out the same way.
    /// </summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        controls?.ResetAutoPlay();
        Settle();
        if (!ready)
            return;
        int played = 0;
        while (controls!.HasFreeSpins && played++ < MostFreeSpinsPlayedOnClose && controls.UseFreeSpin()) // set with ready
        {
            randomSelector!.Update();
            SettleNow(new OpenSpin(true, TotalBet) { Stops = [.. randomSelector.GetPositions()] });
        }
    }

    /// <summary>Finishes the spin under way at once, without its show: the steps of its money it has not taken yet.</summary>
    public void Settle()
    {
        cycleCancel?.Cancel(); // the cycle stops at its next wait
        if (open is { } spin)
            SettleNow(spin);
    }

    private void SettleNow(OpenSpin spin)
    {
        if (!ready)
            return;
        Log.Info("SlotController: the spin under way is settled at once.");
        var player = Player;
        Search(spin);
        Grow(spin);
        if (winController!.HasWins(out _, out _, out _)) // set with ready
        {
            PayJackPot(spin, player);
            ResetJackPot(spin);
            PayCoins(spin, player);
            AddWonSpins(spin);
            AddProgress(spin, won: true);
        }
        else
        {
            AddProgress(spin, won: false);
        }

        ResetJackPot(spin);
        Closed(spin);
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
        if (isSpinning || !ready || closed)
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
            StartCycle(true);
            return;
        }

        IsFreeSpin = false;
        var check = panel.ApplyBet();
        if (check == StakeCheck.Allowed)
        {
            StartCycle(false);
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

    private void StartCycle(bool freeSpin)
    {
        isSpinning = true;
        var spin = new OpenSpin(freeSpin, TotalBet);
        open = spin;
        var cancel = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        cycleCancel = cancel;
        RunCycleAsync(spin, cancel).Forget("running a slot spin");
    }

    private async Task RunCycleAsync(OpenSpin spin, CancellationTokenSource cancel)
    {
        try
        {
            await SpinRoutineAsync(spin, cancel.Token);
        }
        finally
        {
            if (cycleCancel == cancel)
                cycleCancel = null;
            cancel.Dispose();
        }
    }

    // The money of one spin, each step taken once: by the cycle as it goes, or all at once when the machine closes.
    private sealed class OpenSpin(bool freeSpin, int bet)
    {
        public bool FreeSpin { get; } = freeSpin;

        public int Bet { get; } = bet;

        /// <summary>One per reel, kept before any reel moves; -1 for a reel that runs until it is asked to stop.</summary>
        public int[]? Stops { get; set; }

        public bool Searched { get; set; }

        public bool Grown { get; set; }

        public bool JackPotPaid { get; set; }

        /// <summary>The jackpot paid and not yet put back to its default.</summary>
        public JackPotType JackPot { get; set; }

        public bool CoinsPaid { get; set; }

        public bool SpinsAdded { get; set; }

        public bool ProgressAdded { get; set; }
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
