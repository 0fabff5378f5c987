namespace Varlone;

/// <summary>
/// Kit B's player as the machine sees him: the coins of <see cref="Varlo.SlotPlayerBase"/>, a copy of the game's money
/// booked as gambling transactions "Spin" and read again before every bet, with the win amount, the big-win
/// settings, and the level and its progress under kit B's own keys.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's components know the events by these names.")]
public sealed partial class SlotPlayer : Varlo.SlotPlayerBase
{
    public const string SpinDescription = Varlo.SlotBank.SpinDescription;

    public long startCoins = 500;
    public long oneTimeBonusCoins = 100;
    public bool addLevelUpReward = true;
    public long levelUpReward = 3000;
    public bool useBigWin = true;
    public long bigWinThreshold = 5000;
    public string coinsKey = "vl_slot_coins";
    public string oneTimeBonusKey = "vl_slot_fbcoins";
    public string levelKey = "vl_slot_level";
    public string levelProgressKey = "vl_slot_level_progress";

    /// <summary>Followed by the career's slot: the highest level whose reward that career was paid.</summary>
    public string rewardedLevelKey = "vl_slot_rewarded_level_";

    private static SlotPlayer? instance;

    private Varlo.SlotLevelRewards? levelRewards;

    static SlotPlayer() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's live slot player; null before it is made and once it is destroyed.</summary>
    public static SlotPlayer? Instance => instance is { IsDestroyed: false } p ? p : null;

    public long BigWinThreshold => bigWinThreshold;

    public bool UseBigWin => useBigWin;

    public long LevelUpReward => levelUpReward;

    public bool AddLevelUpReward => addLevelUpReward;

    public event Action<long>? coinsChanged;

    public event Action<long>? coinsLoaded;

    public event Action<long>? winAmountChanged;

    /// <summary>(new level, the reward its gain is worth, whether level-ups pay); the reward is 0 for a fall.</summary>
    public event Action<int, long, bool>? levelChanged;

    public event Action<int>? levelLoaded;

    public event Action<float>? levelProgressChanged;

    public event Action<float>? levelProgressLoaded;

    protected override void Awake() => Varlo.KitInstance.ClaimOrRemove(ref instance, this);

    protected override void Start()
    {
        if (instance != this)
            return;
        startCoins = OpenBank();
        levelRewards = new Varlo.SlotLevelRewards(rewardedLevelKey, nameof(SlotPlayer), () => KitBPrefs.Current);
        oneTimeBonusCoins = Math.Max(0, oneTimeBonusCoins);
        levelUpReward = Math.Max(0, levelUpReward);
        coinsLoaded?.Invoke(Coins);

        Level = saveData ? Math.Max(StartLevel, KitBPrefs.Current.GetInt(levelKey, StartLevel)) : StartLevel;
        levelLoaded?.Invoke(Level);
        SetLevelProgress(saveData ? KitBPrefs.Current.GetFloat(levelProgressKey, 0f) : 0f, false);
        levelProgressLoaded?.Invoke(LevelProgress);
    }

    protected override void OnDestroy() => Varlo.KitInstance.Release(ref instance, this);

    protected override void OnCoinsSet(long coins)
    {
        if (saveData)
            PrefsNumber.SetLong(coinsKey, coins);
        coinsChanged?.Invoke(coins);
    }

    protected override void OnWinAmountSet(long winAmount) => winAmountChanged?.Invoke(winAmount);

    protected override void OnCoinsMoving(long count) => Log.Info("Coins changed Spin: " + count);

    /// <summary>Pays the one-time bonus unless it was paid since the last <see cref="ResetPlayer"/>.</summary>
    public void GrantOneTimeBonus()
    {
        if (KitBPrefs.Current.GetInt(oneTimeBonusKey, 0) != 0)
            return;
        if (AddCoins(oneTimeBonusCoins))
            KitBPrefs.Store(oneTimeBonusKey, store => store.SetInt(oneTimeBonusKey, 1));
    }
}
