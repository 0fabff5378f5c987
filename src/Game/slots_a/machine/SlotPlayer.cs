using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using League.Finance;
using Managers;

namespace Varlo;

/// <summary>
/// The player as the machine sees him. <see cref="Coins"/> is a copy of the game's money: every change goes through
/// <see cref="AddCoins"/>, which posts one gambling transaction "Spin" and then reads the copy back from the finance
/// service, so the machine never shows money the player does not have. Bets pass the casino's stake rules (the
/// reserve and the day's loss limit); level and progress live in the preferences store under kit A's own keys.
/// </summary>
public sealed partial class SlotPlayer : Component
{
    public const string SpinDescription = "Spin";
    public const int BigWinItemId = 106;
    public const long BigWinThreshold = 10000;

    public long startCoins = 500;
    public bool saveData;
    public string oneTimeBonusKey = "vl_a_slot_fbcoins";
    public string levelKey = "vl_a_slot_level";
    public string levelProgressKey = "vl_a_slot_level_progress";

    /// <summary>Followed by the career's slot: the highest level whose reward that career was paid.</summary>
    public string rewardedLevelKey = "vl_a_slot_rewarded_level_";

    private IFinanceManager? financeManager;
    private CasinoStakes? stakes;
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
    public bool HasFinance => financeManager != null;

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
        financeManager = ServiceLocator.Get<IFinanceManager>();
        if (financeManager is null)
            Log.Error("SlotPlayer: there is no finance service; the machine takes no bets and pays nothing.");
        else
            stakes = new CasinoStakes(financeManager);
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
        if (stakes is null)
        {
            Log.Error($"SlotPlayer: {count} coins were not moved; there is no finance service.");
            return false;
        }

        if (count < 0)
            return Charge(-count) == StakeCheck.Allowed;

        stakes.PostReturn(count, SpinDescription);
        if (count > BigWinThreshold)
            PlatformServices.GrantItem(BigWinItemId).Forget("granting the big-win item");
        RefreshCoins();
        return true;
    }

    /// <summary>Whether a bet of <paramref name="totalBet"/> may be laid now, with the coins first read again.</summary>
    public StakeCheck CanBet(long totalBet)
    {
        RefreshCoins();
        return stakes?.CanStake(totalBet) ?? StakeCheck.InvalidAmount;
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
        if (stakes is null)
        {
            Log.Error($"SlotPlayer: a charge of {amount} was not taken; there is no finance service.");
            return StakeCheck.InvalidAmount;
        }

        var check = stakes.Stake(amount, SpinDescription);
        RefreshCoins();
        return check;
    }

    private long ReadBalance() => financeManager is null ? 0 : (long)financeManager.GetBalance();
}
