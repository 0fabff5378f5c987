using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;

namespace Varlo;

/// <summary>
/// The player as the machine sees him. <see cref="Coins"/> is a copy of the game's money: every change goes through
/// <see cref="AddCoins"/>, which posts one gambling transaction "Spin" and then reads the copy back from the finance
/// service, so the machine never shows money the player does not have. Bets pass the casino's stake rules (the
/// reserve and the day's loss limit); level and progress live in the preferences store under kit A's own keys.
/// </summary>
public sealed partial class SlotPlayer : Component
{
    public const string SpinDescription = SlotBank.SpinDescription;
    public const int BigWinItemId = SlotBank.BigWinItemId;
    public const long BigWinThreshold = SlotBank.BigWinThreshold;

    public long startCoins = 500;
    public bool saveData;
    public string oneTimeBonusKey = "vl_a_slot_fbcoins";
    public string levelKey = "vl_a_slot_level";
    public string levelProgressKey = "vl_a_slot_level_progress";

    /// <summary>Followed by the career's slot: the highest level whose reward that career was paid.</summary>
    public string rewardedLevelKey = "vl_a_slot_rewarded_level_";

    private SlotBank? bank;
    private SlotLevelRewards? levelRewards;
    private Action<int>? payee;
    private bool duplicate;

    static SlotPlayer() => ProcessStatics.OnReset(() => Instance = null);

    public static SlotPlayer? Instance { get; private set; }

    public bool SaveData => saveData;

    public long Coins { get; private set; }

    public long WinAmount { get; private set; }

    public int Level { get; private set; }

    public float LevelProgress { get; private set; }

    /// <summary>False when no finance service was found: nothing is bet or paid then.</summary>
    public bool HasFinance => bank?.HasFinance ?? false;

    public event Action<long>? ChangeCoinsEvent;

    public event Action<long>? LoadCoinsEvent;

    public event Action<long>? ChangeWinCoinsEvent;

    /// <summary>(new level, levels gained; 0 when the level went down).</summary>
    public event Action<int, int>? ChangeLevelEvent;

    public event Action<int>? LoadLevelEvent;

    public event Action<float>? ChangeLevelProgressEvent;

    public event Action<float>? LoadLevelProgressEvent;

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
        {
            duplicate = true;
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
    }

    protected override void Start()
    {
        if (duplicate)
            return;
        bank = new SlotBank(nameof(SlotPlayer));
        levelRewards = new SlotLevelRewards(rewardedLevelKey, nameof(SlotPlayer));
        startCoins = ReadBalance();
        Coins = startCoins;
        LoadCoinsEvent?.Invoke(Coins);

        Level = saveData ? Math.Max(0, Prefs.Current.GetInt(levelKey, 0)) : 1;
        LoadLevelEvent?.Invoke(Level);
        SetLevelProgress(saveData ? Prefs.Current.GetFloat(levelProgressKey, 0f) : 0f, false);
        LoadLevelProgressEvent?.Invoke(LevelProgress);

        payee = coins => AddCoins(coins);
        SlotCoins.Payee = payee;
    }

    protected override void OnDestroy()
    {
        if (duplicate)
            return;
        if (SlotCoins.Payee == payee)
            SlotCoins.Payee = null;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Posts the change to the finance service: a charge as a stake of its positive amount, which the casino's
    /// rules may refuse (nothing moves then), anything else as an income, 0 included. True when it was posted.
    /// </summary>
    public bool AddCoins(long count)
    {
        if (bank is null)
        {
            Log.Error($"SlotPlayer: {count} coins were not moved; the slot player has not started.");
            return false;
        }

        bool posted = bank.Post(count);
        RefreshCoins();
        return posted;
    }

    /// <summary>Whether a bet of <paramref name="totalBet"/> may be laid now, with the coins first read again.</summary>
    public StakeCheck CanBet(long totalBet)
    {
        RefreshCoins();
        return bank?.CanStake(totalBet) ?? StakeCheck.InvalidAmount;
    }

    /// <summary>Charges a bet when the casino's rules allow it; the result says why not.</summary>
    public StakeCheck Bet(long totalBet)
    {
        RefreshCoins();
        return Charge(totalBet);
    }

    public bool HasMoney(long totalBet)
    {
        RefreshCoins();
        return Coins >= totalBet;
    }

    /// <summary>Takes the copy from the finance service again, so money moved elsewhere is never overspent.</summary>
    public void RefreshCoins() => SetCoins(ReadBalance());

    /// <summary>Only the machine's copy; the money itself moves through <see cref="AddCoins"/>.</summary>
    public void SetCoins(long count)
    {
        long value = Math.Max(0, count);
        if (value == Coins)
            return;
        Coins = value;
        ChangeCoinsEvent?.Invoke(value);
    }

    public void SetWinAmount(long count)
    {
        long value = Math.Max(0, count);
        if (value == WinAmount)
            return;
        WinAmount = value;
        ChangeWinCoinsEvent?.Invoke(value);
    }

    public void AddWinAmount(long count) => SetWinAmount(WinAmount + count);

    public void TakeWin()
    {
        AddCoins(WinAmount);
        SetWinAmount(0);
    }

    private StakeCheck Charge(long amount)
    {
        if (bank is null)
        {
            Log.Error($"SlotPlayer: a charge of {amount} was not taken; the slot player has not started.");
            return StakeCheck.InvalidAmount;
        }

        var check = bank.Charge(amount);
        RefreshCoins();
        return check;
    }

    private long ReadBalance() => bank?.Balance ?? 0;
}
