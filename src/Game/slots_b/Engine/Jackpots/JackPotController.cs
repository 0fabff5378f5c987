namespace Varlone;

/// <summary>
/// One jackpot of the machine: an amount that grows after every spin, won when exactly <see cref="symbolsCount"/>
/// of its symbol stand on the reels, and returned to its minimum once paid. The amount is kept under the machine's
/// id and the jackpot's <see cref="Name"/>.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's scenes set the jackpot by these names.")]
public sealed partial class JackPotController : Component
{
    public const string KeyInfix = "_vl_slot_jackpot_";

    /// <summary>The jackpot's name; the object's name stands in for it everywhere when empty.</summary>
    public string jackpotName = "";
    public IJackPotMachine? controller;
    public long minAmount;
    public long increment = 1;
    public JackPotIncrementType incrementType = JackPotIncrementType.Const;
    public int symbolsCount = 7;

    /// <summary>The symbol's icon id; −1 takes any symbol.</summary>
    public int symbolId = -1;
    public UIText? amountText;
    public UIText? labelText;
    public string coinsFormat = "0,0";

    /// <summary>Builds the win show under the jackpot; it carries a <see cref="JackPotWinShow"/>.</summary>
    public Func<SceneObject, SceneObject>? jackPotWinPrefab;

    /// <summary>The message the amount won is shown in.</summary>
    public PopUpTemplate? jackPotWinPuPrefab;
    public LampsController[] lamps = [];
    public SpriteRenderer[] lampRenderers = [];
    public CoinsMover[] CoinsFoutains = [];

    private List<SlotSymbol>? winSymbols;
    private double growthCarry;

    public long Amount { get; private set; }

    /// <summary>The jackpot's name in keys, events and searches: <see cref="jackpotName"/>, or the object's name when that is empty.</summary>
    public string Name => string.IsNullOrEmpty(jackpotName) ? SceneObject.Name : jackpotName;

    public string MachineId => controller?.MachineId ?? "";

    public string PrefsKey => Key(MachineId, Name);

    public bool SaveData => controller?.SaveData == true;

    public bool IsWon => winSymbols is { } found && found.Count == symbolsCount;

    public IReadOnlyList<SlotSymbol> WinSymbols => winSymbols ?? [];

    public IReadOnlyList<LampsController> Lamps => lamps;

    public IReadOnlyList<SpriteRenderer> LampRenderers => lampRenderers;

    public IReadOnlyList<CoinsMover> CoinsMovers => CoinsFoutains;

    public event Action<long>? ChangeEvent;

    public event Action<long>? LoadEvent;

    public static string Key(string machineId, string jpName) => machineId + KeyInfix + jpName;

    /// <summary>The stored amount of a jackpot, never below <paramref name="defaultValue"/>; readable without the machine.</summary>
    public static long GetStoredAmount(string machine_id, string jp_name, long defaultValue)
    {
        string key = Key(machine_id, jp_name);
        Log.Info("get jp: " + key);
        return Math.Max(defaultValue, PrefsNumber.GetLong(key, defaultValue));
    }

    public void Clamp()
    {
        increment = Math.Max(increment, 0);
        symbolsCount = symbolsCount < 2 ? 1 : symbolsCount;
    }

    public void LoadAmount()
    {
        if (SaveData)
        {
            Log.Info("Load jp: " + PrefsKey);
            long stored = PrefsNumber.GetLong(PrefsKey, minAmount);
            Amount = Math.Max(minAmount, stored);
            if (Amount != stored)
                PrefsNumber.SetLong(PrefsKey, Amount);
        }
        else
        {
            Amount = minAmount;
        }

        LoadEvent?.Invoke(Amount);
    }

    public void RefreshText(long newAmount)
    {
        if (amountText is not null)
            amountText.Text = newAmount.ToString(coinsFormat, CultureInfo.CurrentCulture);
    }

    public void GrowPerSpin()
    {
        long add = incrementType switch
        {
            JackPotIncrementType.Percent => (long)(minAmount * increment / 100.0),
            JackPotIncrementType.BetShare => BetShareOf(controller?.SpinBet ?? 0),
            _ => increment,
        };
        SetAmount(Amount + add);
    }

    // Whole coins of the bet's share; the fraction is carried to the next spin, so small bets grow the jackpot too.
    private long BetShareOf(long bet)
    {
        growthCarry += Math.Max(0, bet) * increment / 10_000.0;
        long whole = (long)growthCarry;
        growthCarry -= whole;
        return whole;
    }

    public void AddAmount(long count) => SetAmount(Amount + count);

    /// <summary>Never below the minimum: setting 0 after a win starts the jackpot again from there.</summary>
    public void SetAmount(long count)
    {
        long value = Math.Max(minAmount, count);
        if (value == Amount)
            return;
        if (SaveData)
            PrefsNumber.SetLong(PrefsKey, value);
        Amount = value;
        ChangeEvent?.Invoke(value);
        EventBus.onJackpotChanged?.Invoke(Name, MachineId, value);
    }

    public void ResetAmount() => SetAmount(minAmount);

    /// <summary>Called by the win search; the search keeps no state of its own here.</summary>
    public void SetWinSearchActive(bool active)
    {
    }

    protected override void Start()
    {
        Clamp();
        LoadAmount();
        ChangeEvent += RefreshText;
        LoadEvent += RefreshText;
        RefreshText(Amount);
        if (controller is not null)
            controller.ReelsStopped += GrowPerSpin;
    }

    protected override void OnDestroy()
    {
        if (controller is not null)
            controller.ReelsStopped -= GrowPerSpin;
        HideJackPotWin();
    }
}
