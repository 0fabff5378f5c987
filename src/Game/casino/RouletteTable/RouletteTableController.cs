using Casino.Limits;
using League.Finance;
using Managers;
using WorldAudio;

namespace Casino;

/// <summary>
/// The roulette table in play: it takes the chip stakes on its spots through <see cref="CasinoStakes"/> and the table
/// limits, keeps them in <see cref="RouletteBets"/>, spins the wheel (the draw comes <see cref="RouletteDraw.DrawDelay"/>
/// seconds after the spin, the ball follows <see cref="RouletteBallPath"/>), and pays every winning spot in one
/// gambling income once the ball rests. Closing the table during a spin plays the spin out: its pocket, drawn at once
/// when the ball still rolls, settles the stakes as if the ball had come to rest; stakes not yet spun are handed back.
/// </summary>
public sealed partial class RouletteTableController : Component, ICasinoTable
{
    public const string Description = "Roulette";
    public const string SpinTweenId = "SpinRoulette";

    /// <summary>Seconds the result stays up before the next bets are taken.</summary>
    public const float ReopenDelay = 2f;

    /// <summary>A spin paying more than this grants <see cref="BigWinItem"/>.</summary>
    public const float BigWin = 10000f;

    public const int BigWinItem = 106;

    public const int ResultsKept = 12;

    private readonly RouletteBets bets = new();
    private readonly List<int> results = [];
    private readonly Dictionary<RouletteSpot, RouletteBetSpot> spotViews = [];
    private RouletteDraw? draw;
    private RouletteBallPath? path;
    private IFinanceManager? finance;
    private int? drawn;
    private RouletteBetSpot? winningPocket;
    private bool dropping;
    private float bounceWait;

    /// <summary>Raised after every change the table's texts and buttons show.</summary>
    public event Action? Changed;

    public RouletteWheel Wheel { get; private set; } = RouletteWheel.European;

    public RouletteLayout? Layout { get; private set; }

    public RouletteBets Bets => bets;

    public RouletteBetLimits Limits { get; } = new();

    public RouletteBallPath? Path => path;

    public IReadOnlyCollection<RouletteBetSpot> Spots => spotViews.Values;

    /// <summary>The drawn numbers, latest first.</summary>
    public IReadOnlyList<int> Results => results;

    public bool IsOpen { get; private set; }

    /// <summary>Whether the spots take stakes: the table is open and no spin is under way.</summary>
    public bool BettingEnabled { get; private set; }

    /// <summary>From the spin until betting reopens after its result.</summary>
    public bool Spinning { get; private set; }

    /// <summary>The last spin's number and what it paid out.</summary>
    public (int Number, float Paid)? LastResult { get; private set; }

    /// <summary>The table's screens, set by its builder; the rules run without them.</summary>
    public RouletteTableUI? TableUI { get; set; }

    public RouletteWheelView? WheelView { get; set; }

    public TableIntroTween? Intro { get; set; }

    /// <summary>The real time the draw and the ball run on, seconds; unaffected by the game's time scale.</summary>
    public Func<double> Clock { get; set; } = () => Time.UnscaledSinceStart;

    private double Now => Clock();

    /// <summary>Sets the wheel and its layout, before the table opens.</summary>
    public void Initialize(RouletteWheel wheel, RouletteLayout layout)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        ArgumentNullException.ThrowIfNull(layout);
        Wheel = wheel;
        Layout = layout;
        draw = new RouletteDraw(wheel);
        path = new RouletteBallPath(wheel);
    }

    public void RegisterSpot(RouletteBetSpot spot)
    {
        ArgumentNullException.ThrowIfNull(spot);
        spotViews[spot.Spot] = spot;
    }

    public RouletteBetSpot? SpotView(RouletteSpot spot) => spotViews.GetValueOrDefault(spot);

    public void Open()
    {
        finance = ServiceLocator.Get<IFinanceManager>();
        IsOpen = true;
        BettingEnabled = !Spinning;
        TableUI?.Show(true);
        Changed?.Invoke();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        // A spin once started is never taken back: a stake lost or won is settled on its own pocket.
        if (Spinning && (drawn ?? draw?.DrawNow()) is { } pocket)
            Settle(pocket);
        Refund();
        bets.ForgetLastSpin();
        draw?.Cancel();
        path?.Reset();
        Tweens.Kill(SpinTweenId);
        EndResult();
        drawn = null;
        dropping = false;
        Spinning = false;
        BettingEnabled = false;
        IsOpen = false;
        SoundPlayer()?.StopLoopSound();
        Intro?.PlayBack();
        ClearHover();
        TableUI?.Show(false);
        Changed?.Invoke();
    }

    /// <summary>Stakes <paramref name="value"/> on <paramref name="spot"/>: the table limits, then the casino's stake checks.</summary>
    public bool PlaceBet(RouletteBetSpot spot, float value)
    {
        ArgumentNullException.ThrowIfNull(spot);
        if (!BettingEnabled)
            return false;
        if (!Limits.Check(bets.Total, value))
        {
            TableUI?.FlashLimit();
            return false;
        }

        if (!(value > 0f) || !TryStake(value))
            return false;
        Sound(3);
        Log.Info($"Roulette: {value} on {spot.Spot.Id}.");
        bets.Place(spot.Spot, value);
        spot.ShowStake(bets.StakeOn(spot.Spot));
        Changed?.Invoke();
        return true;
    }

    public void OnUndo()
    {
        if (!BettingEnabled || bets.Undo() is not { } undone)
            return;
        Sound(3);
        Pay(undone.Amount);
        SpotView(undone.Spot)?.ShowStake(bets.StakeOn(undone.Spot));
        Changed?.Invoke();
    }

    public void OnClear()
    {
        if (!BettingEnabled || bets.Total <= 0f)
            return;
        Sound(3);
        Refund();
        Changed?.Invoke();
    }

    /// <summary>Places the last settled spin's stakes again, each through the same checks as a chip.</summary>
    public void OnRebet()
    {
        if (!BettingEnabled || !bets.CanRebet)
            return;
        Sound(3);
        foreach (var (spot, _) in bets.Rebet((total, amount) => Limits.Check(total, amount) && TryStake(amount)))
            SpotView(spot)?.ShowStake(bets.StakeOn(spot));
        Changed?.Invoke();
    }

    protected override void Update()
    {
        if (!IsOpen)
            return;
        if (BettingEnabled)
            Point();
        if (Spinning && draw != null && path != null)
            Run(draw, path);
    }

    // Every stake back, spot by spot, each a gambling income.
    private void Refund()
    {
        foreach (var spot in bets.Spots.ToList())
        {
            Pay(bets.StakeOn(spot));
            SpotView(spot)?.ShowStake(0f);
        }

        bets.Clear();
    }

    private bool TryStake(float value)
    {
        if (finance == null)
        {
            Log.Warning("The roulette table has no finance service; the stake is not taken.");
            return false;
        }

        return new CasinoStakes(finance).TryStake(value, Description);
    }

    private void Pay(float amount)
    {
        if (finance != null)
            new CasinoStakes(finance).Win(amount, Description);
    }

    private void Sound(int kind) => SoundPlayer()?.PlaySound(kind);

    private static CasinoSoundPlayer? SoundPlayer() => CasinoSounds.Player;
}
