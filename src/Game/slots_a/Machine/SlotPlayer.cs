namespace Varlo;

/// <summary>
/// The player as the machine sees him: the coins of <see cref="SlotPlayerBase"/>, a copy of the game's money booked as
/// gambling transactions "Spin" under the casino's stake rules (the reserve and the day's loss limit), so the machine
/// never shows money the player does not have; level and progress live in the preferences store under kit A's own keys.
/// </summary>
public sealed partial class SlotPlayer : SlotPlayerBase
{
    public const string SpinDescription = SlotBank.SpinDescription;
    public const int BigWinItemId = SlotBank.BigWinItemId;
    public const long BigWinThreshold = SlotBank.BigWinThreshold;

    public long startCoins = 500;
    public string oneTimeBonusKey = "vl_a_slot_fbcoins";
    public string levelKey = "vl_a_slot_level";
    public string levelProgressKey = "vl_a_slot_level_progress";

    /// <summary>Followed by the career's slot: the highest level whose reward that career was paid.</summary>
    public string rewardedLevelKey = "vl_a_slot_rewarded_level_";

    private SlotLevelRewards? levelRewards;
    private Action<int>? payee;
    private bool duplicate;

    static SlotPlayer() => ProcessStatics.OnReset(() => Instance = null);

    public static SlotPlayer? Instance { get; private set; }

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
        startCoins = OpenBank();
        levelRewards = new SlotLevelRewards(rewardedLevelKey, nameof(SlotPlayer));
        LoadCoinsEvent?.Invoke(Coins);

        Level = saveData ? Math.Max(1, Prefs.Current.GetInt(levelKey, 1)) : 1; // every player begins at level 1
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

    protected override void OnCoinsSet(long coins) => ChangeCoinsEvent?.Invoke(coins);

    protected override void OnWinAmountSet(long winAmount) => ChangeWinCoinsEvent?.Invoke(winAmount);
}
