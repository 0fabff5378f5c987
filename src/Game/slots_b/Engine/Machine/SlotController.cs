using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// Kit B's machine: it builds the reels, the pay table in use, the stop draw and the spin state machine, and runs
/// the routines of a spin (turn, search, pay, show). Money moves only through the slot player; the coins reported
/// to the event hub are the coins paid.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's parts know the settings by these names.")]
public sealed partial class SlotController : Component, ISlotSpinHost, ISlotReelHost, IJackPotMachine
{
    public const float ReelPollTime = 0.2f;

    /// <summary>The longest a spin waits for its reels to stop, many times their turn.</summary>
    public const float ReelsTurnLimit = 60f;
    public const float PopUpPollTime = 0.1f;
    public const float JackPotAutoCloseTime = 5f;
    public const float JackPotShowTime = 3f;

    public string machineId = StarJewelsJackPots.MachineId;
    public SlotControls? controls;

    /// <summary>The win search and show; the win controller.</summary>
    public ISlotWins? winController;

    public AudioClip? spinClip;
    public AudioClip? loseClip;
    public AudioClip? winClip;
    public AudioClip? freeSpinsClip;
    public SlotIcon[] icons = [];
    public WinBehaviourTemplate[] winBehaviours = [];
    public List<PayLine> payTable = [];
    public List<ScatterPayRule> scatterPays = [];
    public bool useScatter = true;
    public int scatterSymbolId = -1;

    /// <summary>The machine's data, which the wild variants of the pay table are made from.</summary>
    public IPayTableMachine? payTableMachine;
    public bool useWild;
    public SpecialSymbolHandler? specialSymbolHandler;
    public ObjectTemplate? tileTemplate;
    public PopUpTemplate? bigWinWindow;
    public PopUpTemplate? freeSpinsWindow;

    /// <summary>The free-spins window closes by itself after this long, so it never holds the machine.</summary>
    public float freeSpinsWindowTime = 4f;
    public SlotReel[] reels = [];
    public ReelSpinSettings spinSettings = new();
    /// <summary>The win show flashes every winning line at once; the win controller keeps the show's own line mode.</summary>
    public bool flashAllLines;
    public bool showSymbolParticles = true;
    public bool multiplyWinByLineBet = true;
    public bool multiplyFreeSpinsByLineBet = true;
    public int tilesCount = 30;
    public float levelProgressPerWinLine = 2f;
    public bool multiplyLevelProgressByLineBet = true;
    public float levelProgressPerLoss = 0.5f;

    /// <summary>Level progress for every coin a spin bets, won or lost; free spins bet none.</summary>
    public float levelProgressPerCoin;
    public bool printStatistics = true;
    public bool debugNextSymbols;
    public string payTableJsonString = "";

    /// <summary>Whether the fortune wheel is open; the routines wait while it is.</summary>
    public Func<bool>? miniGameActive;

    private static SlotController? instance;

    private readonly List<JackPotController> wonJackpots = [];
    private List<PayLine> workPayTable = [];
    private RandomGeneratorSelector? randomSelector;
    private ReelOrderInfo[] reelOrders = [];
    private Random random = Random.Shared;
    private SpinStates? states;
    private CancellationTokenSource? routines;
    private float timeScaleBeforeTest = 1f;
    private bool reelsTurned;

    // A spin took its bet (or a free spin) and has not been paid yet.
    private bool spinUnsettled;

    static SlotController() => ProcessStatics.OnReset(() => instance = null);

    public static SlotController? Instance => instance is { IsDestroyed: false } c ? c : null;

    /// <summary>The stop source; a fixed one makes the draw repeatable, whether set before the machine starts or after.</summary>
    public Random Random
    {
        get => random;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            random = value;
            // The selector draws from the source it was made with: a new source needs a new selector.
            if (randomSelector is not null)
                StartDraws();
        }
    }

    public bool IsSpinning { get; private set; }

    /// <summary>The total bet the spin under way took; 0 for a free spin.</summary>
    public long SpinBet { get; private set; }

    /// <summary>Whether the machine goes on by itself: a spin running, auto play on or free spins waiting.</summary>
    public bool PlaysOn => IsSpinning || controls is { AutoSpinMode: true } or { HasFreeSpins: true };

    public bool IsFreeSpin { get; set; }

    public ulong SpinsCount { get; private set; }

    public long JackpotWinTotal { get; private set; }

    public IReadOnlyList<JackPotController> WonJackpots => wonJackpots;

    /// <summary>The pay lines in use: the configured ones over the machine's reels, with their wild variants.</summary>
    public IReadOnlyList<PayLine> PayTable => workPayTable;

    public IReadOnlyList<ScatterPayRule> ScatterPayRules => scatterPays;

    public bool UseScatter => useScatter;

    public int ScatterSymbolId => scatterSymbolId;

    /// <summary>The controls' jackpots, in the order found.</summary>
    public IReadOnlyList<JackPotController> JackPots => controls?.Jackpots ?? [];

    public SpinStates? States => states;

    /// <summary>Whether the last win routine was told to go on into free spins by themselves.</summary>
    public bool AutoPlayFreeSpins { get; private set; }

    /// <summary>The stops of the current spin, one per reel.</summary>
    public IReadOnlyList<int> PreparedStops { get; private set; } = [];

    /// <summary>True while a test run set the time scale; its end sets it back.</summary>
    public bool IsTestRunning { get; private set; }

    SlotControls? ISlotSpinHost.Controls => controls;

    ISlotWins? ISlotSpinHost.Wins => winController;

    public IReadOnlyList<SlotIcon> Icons => icons;

    public IReadOnlyList<SlotReel> Reels => reels;

    public int SpecialSymbolId => specialSymbolHandler?.specialSymbolId ?? -1;

    public Transform? FirstFlyPoint { get; set; }

    public Transform? SecondFlyPoint { get; set; }

    public string MachineId => machineId;

    public bool SaveData => controls?.saveData == true;

    public event Action? SpinStarted;

    public event Action? ReelsStopped;

    public event Action? WinFound;

    /// <summary>The coins the spin pays, jackpots included.</summary>
    public event Action<double>? CoinsWon;

    public event Action<int>? FreeSpinsWon;

    public event Action<bool>? SpinResult;

    public event Action? WinProcessingStarted;

    public event Action? FreeSpinsStarted;

    public event Action? FreeSpinsEnded;

    protected override void Awake() => Varlo.KitInstance.ClaimOrRemove(ref instance, this);

    /// <summary>Clamps the settings; the composition calls it after setting them.</summary>
    public void ValidateSettings()
    {
        spinSettings.Clamp();
        tilesCount = Math.Max(1, tilesCount);
        foreach (var rule in scatterPays)
            rule.payMultiplier = Math.Max(1, rule.payMultiplier);
    }

    protected override void Start()
    {
        if (instance != this)
            return;
        ValidateSettings();
        if (controls is null || winController is null || reels.Length == 0)
            Log.Error("SlotController: the controls, the win search or the reels are missing; spins find no win and pay nothing.");
        foreach (var icon in icons)
            Log.Info("icon: " + (icon.sprite?.Name ?? "none"));
        var orders = new ReelOrderInfo[reels.Length];
        for (int i = 0; i < reels.Length; i++)
        {
            orders[i] = new ReelOrderInfo(reels[i].symbolOrder);
            if (tileTemplate is not null)
                reels[i].CreateTiles(icons, tilesCount, tileTemplate);
        }

        BuildWorkPayTable();
        reelOrders = orders;
        StartDraws();
        states = new SpinStates(this);
        states.Initialize();
        if (useWild)
            specialSymbolHandler?.Init();
        SpinStarted += () => EventBus.onSpin?.Invoke(machineId);
        WinFound += () => EventBus.onWin?.Invoke(machineId);
        CoinsWon += coins => EventBus.onWinCoins?.Invoke(machineId, (int)Math.Min(int.MaxValue, coins));
    }

    protected override void Update()
    {
        randomSelector?.Tick();
        states?.Current?.LogicUpdate();
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        EndTestRun();
        Varlo.KitInstance.Release(ref instance, this);
    }

    public WinBehaviourTemplate? FindWinBehaviour(string tag) =>
        WinBehaviourTemplate.Find(winBehaviours, tag);

    /// <summary>
    /// A series of <paramref name="testSpinsCount"/> auto spins at a hundred times the speed; the time scale goes back
    /// to what it was when the series ends.
    /// </summary>
    public void RunTestBalance(int testSpinsCount)
    {
        if (controls is null)
            return;
        controls.SetAutoSpinsCount(testSpinsCount);
        if (!IsTestRunning)
        {
            timeScaleBeforeTest = Time.Scale;
            IsTestRunning = true;
            controls.AutoSpinModeChanged += EndTestRunOnStop;
        }

        Log.Info("Start TestBallance: " + (SlotPlayer.Instance?.Coins ?? 0) + " ;bet: " + controls.TotalBet);
        Time.Scale = 100f;
        controls.autoSpinButton?.Release();
        if (controls.autoSpinButton is null && states?.Current == states?.Iddle)
        {
            controls.StartAutoSpins();
            states!.ChangeState(states.PreSpin); // tested with the line above
        }
    }

    private void EndTestRunOnStop(bool auto)
    {
        if (!auto)
            EndTestRun();
    }

    private void EndTestRun()
    {
        if (!IsTestRunning)
            return;
        IsTestRunning = false;
        if (controls is not null)
            controls.AutoSpinModeChanged -= EndTestRunOnStop;
        if (Time.IsPlaying)
            Time.Scale = timeScaleBeforeTest;
    }

    private void StartDraws()
    {
        randomSelector = new RandomGeneratorSelector(RandomSource.EngineRandom, reelOrders, random);
        randomSelector.Tick();
    }
}
