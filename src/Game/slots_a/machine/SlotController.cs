using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using UI;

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
    public SlotReel[] reels = [];
    public WinController? winController;
    public LinesController? linesController;
    public SlotIcon[] slotIcons = [];
    public ObjectTemplate? tileTemplate;
    public int tileCount = 30;
    public int lineBet = 1;
    public bool autoPlayFreeSpins = true;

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

    static SlotController() => ProcessStatics.OnReset(() => Instance = null);

    public static SlotController? Instance { get; private set; }

    /// <summary>The stop source; a fixed one makes the draw repeatable.</summary>
    public Random Random { get; set; } = Random.Shared;

    public bool IsFreeSpin { get; set; }

    public bool IsSpinning => isSpinning;

    /// <summary>Free spins won and not yet played.</summary>
    public int FreeSpins { get; private set; }

    public uint SpinCount { get; private set; }

    public int SelectedLines => linesController?.Lines.Count(l => l.IsSelected) ?? 0;

    public int TotalBet => lineBet * SelectedLines;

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
        if (machine is null || winController is null || linesController is null || reels.Length == 0)
        {
            Log.Error("SlotController: the machine data, the win controller, the lines or the reels are missing; the machine does not spin.");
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

    /// <summary>A spin with all its checks: a line selected, then a free spin if one is left, else the paid bet.</summary>
    public void Spin()
    {
        if (isSpinning || !ready)
            return;
        winController!.ResetWins(); // set with ready
        if (SelectedLines == 0)
        {
            Refuse(NoLineMessage);
            return;
        }

        if (FreeSpins > 0)
        {
            FreeSpins--;
            if (!IsFreeSpin)
                FreeGamesStarted?.Invoke();
            IsFreeSpin = true;
            StartCycle();
            return;
        }

        IsFreeSpin = false;
        var check = SlotPlayer.Instance?.Bet(TotalBet) ?? StakeCheck.InvalidAmount;
        if (check == StakeCheck.Allowed)
        {
            StartCycle();
            return;
        }

        Log.Info($"SlotController: a bet of {TotalBet} was refused ({check}).");
        if (CasinoStakes.RefusalKey(check) is { } key)
            MessageToast.ShowText(key);
        BetRefused?.Invoke(check);
    }

    public void AddFreeSpins(int count) => FreeSpins = Math.Max(0, FreeSpins + count);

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

    private static void Refuse(string message)
    {
        Log.Info("SlotController: " + message);
        GuiController.Instance?.ShowMessageTimed("", message, MessageTime, null);
    }
}
