using League.Finance;
using UI;

namespace Varlone;

/// <summary>
/// The machine's bet and spin counters: line bet, selected lines, the total bet with the hold multiplier, free spins,
/// the auto-spin series. A raise keeps line bet × lines at or below <see cref="MaxRaiseCost"/> and leaves more than
/// <see cref="Reserve"/> of the game's money; the bet itself is taken through the slot player. Counts saturate at the
/// integer limit instead of wrapping.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's components know the values by these names.")]
public sealed partial class SlotControls : Varlo.SlotControlsCore
{
    public const int MaxRaiseCost = 1000;
    public const float Reserve = Casino.Limits.CasinoStakes.Reserve;
    public const string DefaultMachineId = "StarJewels";
    public const string AutoSpinsKeySuffix = "_vl_slot_autospins";

    public int maxLineBet = 20;
    public int defaultLineBet = 1;

    /// <summary>A series runs until it is stopped, so the count's limit is the integer limit.</summary>
    public int maxAutoSpins = int.MaxValue;
    public int defaultAutoSpins = int.MaxValue;
    public bool holdForAutoSpin = true;
    public bool autoPlayFreeSpins = true;
    public bool saveData;
    public bool endlessSpin;
    public string totalBetFormat = "0,0";

    /// <summary>The machine's own id, never the scene's, so two machines in one scene keep their own keys.</summary>
    public string machineId = DefaultMachineId;

    public SpinButton? spinButton;
    public AutoSpinButton? autoSpinButton;
    public HoldReelsFeature? holdReelsFeature;
    public SlotController? slotController;
    public ISlotLines? linesController;
    public SlotMenu? slotMenu;

    /// <summary>Every sprite button of the controls; they follow <see cref="SetControlActivity(bool)"/>.</summary>
    public List<SpriteButton> buttons = [];

    public int lineBet;
    public int selectedLines;
    public int freeSpins;
    public int autoSpinsCount;
    public int autoSpinsDone;
    public bool autoSpinMode;

    private IFinanceManager? financeManager;
    private IUIManager? uiManager;

    public IFinanceManager? FinanceManager => financeManager;

    public IUIManager? UIManager => uiManager;

    public int BetMultiplier => HasBetMultiplier ? Math.Max(1, holdReelsFeature!.GetMultiplier()) : 1; // HasBetMultiplier tests it

    public bool HasBetMultiplier => holdReelsFeature is { Enabled: true, IsDestroyed: false } hold && hold.SceneObject.ActiveInHierarchy;

    public int TotalBet => Saturate((long)lineBet * selectedLines * BetMultiplier);

    public bool AnyLineSelected => selectedLines > 0;

    public bool HasFreeSpins => freeSpins > 0;

    public bool AutoSpinMode => autoSpinMode;

    public bool IsEndlessSpin => endlessSpin && !autoSpinMode;

    public bool IsSpinning => slotController is { IsSpinning: true };

    /// <summary>The total bet the last <see cref="ApplyBet"/> took; 0 when it took none.</summary>
    public long TakenBet { get; private set; }

    public string MachineId => string.IsNullOrEmpty(machineId) ? DefaultMachineId : machineId;

    public string AutoSpinsKey => MachineId + AutoSpinsKeySuffix;

    /// <summary>The last info text the spin states asked for.</summary>
    public string InfoText { get; private set; } = SpinInfo;

    private int LineCount => linesController?.LineCount ?? 0;

    public event Action<long>? LineBetChanged;

    /// <summary>(new selected lines, burn).</summary>
    public event Action<int, bool>? LinesChanged;

    public event Action<long>? TotalBetChanged;

    public event Action<int>? FreeSpinsChanged;

    public event Action<int>? AutoSpinsCountChanged;

    /// <summary>(auto spins made, auto-spin count).</summary>
    public event Action<int, int>? AutoSpinsDoneChanged;

    /// <summary>Raised by every start and stop, changed or not.</summary>
    public event Action<bool>? AutoSpinModeChanged;

    /// <summary>The localization key of a refusal, raised as its toast or message shows.</summary>
    public event Action<string>? RefusalShown;

    /// <summary>Clamps the settings; the composition calls it after setting them.</summary>
    public void ValidateSettings()
    {
        maxLineBet = Math.Max(1, maxLineBet);
        defaultLineBet = Math.Clamp(defaultLineBet, 1, maxLineBet);
        maxAutoSpins = Math.Max(1, maxAutoSpins);
        defaultAutoSpins = Math.Clamp(defaultAutoSpins, 1, maxAutoSpins);
    }

    public void SetLineBet(int count)
    {
        int value = Math.Min(count < 2 ? 1 : count, maxLineBet);
        if (value == lineBet)
            return;
        lineBet = value;
        LineBetChanged?.Invoke(value);
        TotalBetChanged?.Invoke(TotalBet);
    }

    public void SetDefaultLineBet() => SetLineBet(defaultLineBet);

    public void SetMaxLineBet() => SetLineBet(maxLineBet);

    public void LineBetPlus() => ChangeLineBet(1);

    public void LineBetMinus() => ChangeLineBet(-1);

    /// <summary>A lowering always passes; a raise within the cap and the reserve, else the money toast.</summary>
    public void ChangeLineBet(int count)
    {
        if (count == 0)
            return;
        int target = Saturate(Math.Max(0L, (long)lineBet + count));
        if (count < 0 || RaiseAllowed(target, selectedLines))
            SetLineBet(target);
    }

    public void SetLines(int count, bool burn)
    {
        int value = LineCount == 0 ? 0 : Math.Min(count < 2 ? 1 : count, LineCount);
        if (value == selectedLines)
            return;
        selectedLines = value;
        LinesChanged?.Invoke(value, burn);
        TotalBetChanged?.Invoke(TotalBet);
    }

    public void LinesPlus_Click() => ChangeLines(1, true);

    public void LinesMinus() => ChangeLines(-1, false);

    public void ChangeLines(int count, bool burn)
    {
        int target = Saturate((long)selectedLines + count);
        if (count < 1 || RaiseAllowed(lineBet, target))
            SetLines(target, burn);
    }

    /// <summary>
    /// Every line at the highest line bet that the cap and the reserve allow; fewer lines only when not even a bet of 1
    /// on all of them fits, and the money toast when not even one line does.
    /// </summary>
    public void MaxBet()
    {
        double balance = Balance();
        for (int lines = LineCount; lines >= 1; lines--)
        {
            for (int bet = Math.Min(maxLineBet, MaxRaiseCost / lines); bet >= 1; bet--)
            {
                if (balance - ((long)bet * lines) <= Reserve)
                    continue;
                if (lines == LineCount)
                    linesController?.SelectAllLines(true);
                SetLines(lines, true);
                SetLineBet(bet);
                return;
            }
        }

        if (LineCount > 0)
            ShowNotEnoughMoney();
    }

    /// <summary>Takes the total bet through the slot player with the coins read again; a refusal shows its toast.</summary>
    public bool ApplyBet()
    {
        if (SlotPlayer.Instance is not { } player)
        {
            Log.Warning("SlotControls: there is no slot player; no bet is taken.");
            return false;
        }

        int total = TotalBet;
        TakenBet = 0;
        if (!player.HasMoney(total))
            return false;
        var check = player.Bet(total);
        if (check == Casino.Limits.StakeCheck.Allowed)
        {
            TakenBet = total;
            return true;
        }

        if (Casino.Limits.CasinoStakes.RefusalKey(check) is { } key)
            ShowRefusal(key);
        return false;
    }

    // Line bet × lines without the multiplier, against the finance service's balance.
    private bool RaiseAllowed(int bet, int lines)
    {
        long cost = (long)bet * lines;
        if (cost > MaxRaiseCost)
            return false;
        if (Balance() - cost > Reserve)
            return true;
        ShowNotEnoughMoney();
        return false;
    }

    private double Balance() => financeManager?.GetBalance() ?? 0.0;

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static void Store(string key, int value) => KitBPrefs.Store(key, store => store.SetInt(key, value));
}
