using Casino.Limits;
using League.Finance;
using Managers;
using UI;

namespace Varlo;

/// <summary>
/// The machine's control panel: the bet (line bet and selected lines), the free-spin and auto-spin counters, auto
/// play and the three jackpots, with every number of the panel kept up to date. A raise of the bet keeps the total
/// at or below <see cref="MaxTotalBet"/> and leaves more than the casino's reserve; a spin first asks the casino's
/// loss limit and the reserve, unless a won free spin pays for it.
/// </summary>
public sealed partial class SlotControls : SlotControlsCore
{
    /// <summary>No raise of the bet goes past this total.</summary>
    public const int MaxTotalBet = 1000;

    public int maxLineBet = 20;
    public int defaultLineBet = 1;

    /// <summary>Lines selected when the machine starts; clamped to the machine's lines.</summary>
    public int defaultSelectedLines = int.MaxValue;
    public bool autoPlayFreeSpins = true;
    public int defaultAutoSpinsCount = int.MaxValue;
    public int maxAutoSpinsCount = int.MaxValue;
    public int betMultiplier = 10;
    public bool saveData;

    /// <summary>The machine's own name: the prefix of its stored jackpots, so two machines in one world keep their own.</summary>
    public string machineId = "";

    public SlotController? slotController;
    public LinesController? linesController;
    public HoldReelsFeature? holdReelsFeature;
    public SpriteButton? spinButton;
    public SpriteButton? autoSpinButton;

    /// <summary>Every button of the panel; the controls switch them on and off together.</summary>
    public List<SpriteButton> buttons = [];

    /// <summary>The pay lines' own buttons follow the panel's activity; set by whoever builds them.</summary>
    public Action<bool>? linesControlActivity;

    private IFinanceManager? financeManager;
    private int lineBet;
    private int selectedLines;
    private int autoSpinsCounter;
    private bool started;

    public IFinanceManager? FinanceManager => financeManager;

    public int LineBet => lineBet;

    public int SelectedLines => selectedLines;

    public int AutoSpinsCounter => autoSpinsCounter;

    public int FreeSpins { get; private set; }

    public bool AutoPlay { get; private set; }

    public int AutoSpinsCount { get; private set; }

    public int TotalBet => Bet(lineBet, selectedLines);

    public bool AnyLineSelected => selectedLines > 0;

    public bool HasFreeSpins => FreeSpins > 0;

    public bool UseHoldFeature => holdReelsFeature is { Enabled: true, IsDestroyed: false } hold && hold.SceneObject.ActiveInHierarchy;

    public bool IsStarted => started;

    private int LinesCount => linesController?.LinesCount ?? 0;

    public event Action<long>? ChangeTotalBetEvent;

    public event Action<long>? ChangeLineBetEvent;

    /// <summary>(new count, burn).</summary>
    public event Action<int, bool>? ChangeSelectedLinesEvent;

    public event Action<int>? ChangeFreeSpinsEvent;

    public event Action<int>? ChangeAutoSpinsCountEvent;

    /// <summary>(counter, count).</summary>
    public event Action<int, int>? ChangeAutoSpinsCounterEvent;

    /// <summary>A refusal's localization key, raised as its toast shows.</summary>
    public event Action<string>? RefusalShown;

    /// <summary>Auto play stopped: a second tap, a tap on spin, the count reached or a refused check.</summary>
    public event Action? AutoPlayEnded;

    protected override void Start()
    {
        ValidateSettings();
        financeManager = ServiceLocator.Get<IFinanceManager>();
        if (financeManager is null)
            Log.Error("SlotControls: there is no finance service; the machine refuses every spin.");
        if (string.IsNullOrEmpty(machineId) && saveData)
            Log.Warning("SlotControls: the machine has no id; its jackpots are not stored.");
        StartAsync(DestroyCancellation).Forget("starting the slot controls");
    }

    protected override void OnDestroy()
    {
        if (started && linesController is not null)
            ChangeSelectedLinesEvent -= linesController.OnSelectedLinesChanged;
        UnsubscribePlayer();
    }

    /// <summary>Settings are clamped where they are edited; the composition calls it after setting them.</summary>
    public void ValidateSettings()
    {
        miniJackPotDefault = Math.Max(0, miniJackPotDefault);
        maxiJackPotDefault = Math.Max(0, maxiJackPotDefault);
        megaJackPotDefault = Math.Max(0, megaJackPotDefault);
        maxLineBet = Math.Max(1, maxLineBet);
        defaultLineBet = Math.Clamp(defaultLineBet, 1, maxLineBet);
        maxAutoSpinsCount = Math.Max(1, maxAutoSpinsCount);
        defaultAutoSpinsCount = Math.Clamp(defaultAutoSpinsCount, 1, maxAutoSpinsCount);
        betMultiplier = Math.Max(1, betMultiplier);
    }

    private async Task StartAsync(CancellationToken cancel)
    {
        while (SlotPlayer.Instance is not { IsDestroyed: false })
            await Wait.NextFrame(cancel);
        if (linesController is not null)
            ChangeSelectedLinesEvent += linesController.OnSelectedLinesChanged;
        SubscribeTexts();
        LoadJackPots();
        SetLineBet(defaultLineBet);
        int asked = selectedLines;
        SetSelectedLines(defaultSelectedLines, false);
        // A count the lines asked for before the controls listened has not reached them yet.
        if (selectedLines == asked && asked > 0)
            linesController?.OnSelectedLinesChanged(selectedLines, false);
        if (holdReelsFeature is not null)
            holdReelsFeature.ChangeMultiplierEvent += _ => RefreshBetTexts();
        CreateTweens();
        autoSpinsCounter = 0;
        ResetFreeSpins();
        SetAutoSpinsCount(defaultAutoSpinsCount);
        RefreshAllTexts();
        started = true;
    }

    // The bet of a prospective line bet and line count, saturated so a large setting never wraps.
    private int Bet(int bet, int lines) => (int)Math.Min(int.MaxValue, (long)bet * lines * betMultiplier);

    public void LinesPlus_Click() => AddSelectedLines(1, true);

    public void LinesMinus_Click() => AddSelectedLines(-1, false);

    public void LinesNext_Click()
    {
        if (selectedLines < LinesCount)
            AddSelectedLines(1, true);
        else
            SetSelectedLines(1, false);
    }

    public void LineBetPlus_Click() => AddLineBet(1);

    public void LineBetMinus_Click() => AddLineBet(-1);

    public void LineBetNext_Click()
    {
        if (lineBet < maxLineBet)
            AddLineBet(1);
        else
            SetLineBet(1);
    }

    /// <summary>
    /// The highest total bet that a raise would allow: at most <see cref="MaxTotalBet"/> and leaving more than the
    /// reserve, with as many lines as that bet allows. Not even one line at a bet of 1 passing shows the money toast.
    /// </summary>
    public void MaxBet_Click()
    {
        int bestLines = 0, bestBet = 0;
        long best = 0;
        for (int lines = LinesCount; lines >= 1; lines--)
        {
            for (int bet = maxLineBet; bet >= 1; bet--)
            {
                int total = Bet(bet, lines);
                if (total > best && RaiseAllowed(total))
                    (best, bestLines, bestBet) = (total, lines, bet);
                if (total <= best)
                    break;
            }
        }

        if (best == 0)
        {
            if (LinesCount > 0)
                ShowNotEnoughMoney();
            return;
        }

        SetSelectedLines(bestLines, true);
        SetLineBet(bestBet);
    }

    public void AutoSpinsPlus_Click() => AddAutoSpinsCount(1);

    public void AutoSpinsMinus_Click() => AddAutoSpinsCount(-1);

    /// <summary>A tap on spin during auto play ends it and spins nothing.</summary>
    public void Spin_Click()
    {
        if (AutoPlay)
        {
            ResetAutoPlay();
            return;
        }

        if (!HasFreeSpins && !MayPlayPaidSpin())
            return;
        slotController?.SpinPress();
    }

    public void AutoSpin_Click()
    {
        if (AutoPlay)
        {
            ResetAutoPlay();
            return;
        }

        if (!HasFreeSpins && !MayPlayPaidSpin())
        {
            ResetAutoPlay();
            return;
        }

        SetAutoSpinsCounter(0);
        AutoPlay = true;
        autoSpinButton?.ShowPressed();
        slotController?.SpinPress();
    }

    public void StopSpin_Click() => slotController?.StopReels();

    /// <summary>
    /// The casino's loss limit and reserve before a paid spin: a refusal shows its toast and returns false. A free
    /// spin stakes nothing and needs neither.
    /// </summary>
    public bool MayPlayPaidSpin()
    {
        if (financeManager is null)
        {
            ShowNotEnoughMoney();
            return false;
        }

        if (!financeManager.IsWithinGamblingLimit())
        {
            ShowToast();
            return false;
        }

        if (!financeManager.CanAfford(CasinoStakes.Reserve))
        {
            ShowNotEnoughMoney();
            return false;
        }

        return true;
    }

    public void AddSelectedLines(int count, bool burn)
    {
        if (count >= 1)
        {
            int total = Bet(lineBet, (int)Math.Min(int.MaxValue, (long)selectedLines + count));
            Log.Info("totalBet: " + total);
            if (!CheckRaise(total))
                return;
        }

        SetSelectedLines((int)Math.Clamp((long)selectedLines + count, int.MinValue, int.MaxValue), burn);
    }

    public void SetSelectedLines(int count, bool burn)
    {
        int value = LinesCount == 0 ? 0 : Math.Clamp(count, 1, LinesCount);
        if (value == selectedLines)
            return;
        selectedLines = value;
        ChangeSelectedLinesEvent?.Invoke(value, burn);
        ChangeTotalBetEvent?.Invoke(TotalBet);
    }

    public void AddLineBet(int count)
    {
        if (count >= 1 && !CheckRaise(Bet((int)Math.Min(int.MaxValue, (long)lineBet + count), selectedLines)))
            return;
        SetLineBet((int)Math.Clamp((long)lineBet + count, int.MinValue, int.MaxValue));
    }

    public void SetLineBet(int count)
    {
        int value = Math.Clamp(count, 1, maxLineBet);
        if (value == lineBet)
            return;
        lineBet = value;
        ChangeLineBetEvent?.Invoke(value);
        ChangeTotalBetEvent?.Invoke(TotalBet);
    }

    public void SetMaxLineBet() => SetLineBet(maxLineBet);

    public void SetDefaultLineBet() => SetLineBet(defaultLineBet);

    // Above the cap nothing changes silently; a raise that would not leave more than the reserve shows the toast.
    private bool CheckRaise(int total)
    {
        if (total > MaxTotalBet)
            return false;
        if (RaiseAllowed(total))
            return true;
        ShowNotEnoughMoney();
        return false;
    }

    private bool RaiseAllowed(int total) =>
        total <= MaxTotalBet && financeManager is not null && financeManager.GetBalance() - total > CasinoStakes.Reserve;

    public void SetAutoSpinsCount(int count)
    {
        int value = Math.Clamp(count, 1, maxAutoSpinsCount);
        if (value == AutoSpinsCount)
            return;
        AutoSpinsCount = value;
        if (saveData && !string.IsNullOrEmpty(machineId))
            Store(machineId + AutoSpinsKey, value);
        ChangeAutoSpinsCountEvent?.Invoke(value);
    }

    public void AddAutoSpinsCount(int count) => SetAutoSpinsCount(Saturate((long)AutoSpinsCount + count));

    public void SetAutoSpinsCounter(int count)
    {
        int value = Math.Max(count, 0);
        if (value == autoSpinsCounter)
            return;
        autoSpinsCounter = value;
        ChangeAutoSpinsCounterEvent?.Invoke(value, AutoSpinsCount);
    }

    public void IncAutoSpinsCounter() => SetAutoSpinsCounter(Saturate((long)autoSpinsCounter + 1));

    public void ResetAutoPlay()
    {
        bool wasOn = AutoPlay;
        AutoPlay = false;
        autoSpinButton?.ShowReleased();
        if (wasOn)
            AutoPlayEnded?.Invoke();
    }

    public void SetFreeSpins(int count)
    {
        int value = Math.Max(count, 0);
        if (value == FreeSpins)
            return;
        FreeSpins = value;
        ChangeFreeSpinsEvent?.Invoke(value);
    }

    public void AddFreeSpins(int count) => SetFreeSpins(Saturate((long)FreeSpins + count));

    public void ResetFreeSpins() => SetFreeSpins(0);

    /// <summary>Takes one free spin when one is left.</summary>
    public bool UseFreeSpin()
    {
        if (FreeSpins <= 0)
            return false;
        SetFreeSpins(FreeSpins - 1);
        return true;
    }

    /// <summary>Charges the total bet through the slot player, under the casino's stake rules; the result says why not.</summary>
    public StakeCheck ApplyBet() => SlotPlayer.Instance is { IsDestroyed: false } player ? player.Bet(TotalBet) : StakeCheck.InvalidAmount;

    /// <summary>The game's toast for the loss limit.</summary>
    public void ShowToast() => ShowRefusal(CasinoStakes.LimitReachedKey);

    public void ShowNotEnoughMoney() => ShowRefusal(CasinoStakes.NotEnoughMoneyKey);

    /// <summary>Shows the text of <paramref name="key"/> in the game's toast.</summary>
    public void ShowRefusal(string key)
    {
        MessageToast.ShowText(key);
        RefusalShown?.Invoke(key);
    }

    /// <summary>Nothing listens yet; the controller tells the controls each spin's won coins.</summary>
    public void WinCoinsNotify(int coins)
    {
    }

    /// <summary>Switches every panel button, then the spin button on its own, then the pay lines' buttons.</summary>
    public void SetControlActivity(bool activity, bool startButtonActivity)
    {
        foreach (var button in buttons)
            button.interactable = activity;
        if (spinButton is not null)
            spinButton.interactable = startButtonActivity;
        linesControlActivity?.Invoke(activity);
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static void Store(string key, int value)
    {
        Prefs.Current.SetInt(key, value);
        Prefs.Current.SaveAsync().Forget("saving the preference " + key);
    }
}
