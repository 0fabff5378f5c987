using League.Finance;
using UI;

namespace Varlone;

public sealed partial class SlotControls
{
    public const string SpinInfo = "SPIN";
    public const string StopInfo = "STOP";
    public const float MessageTime = 1.5f;

    private Dictionary<object, bool>? savedActivity;
    private bool lineButtonsActivity = true;

    [LocalizationKeys]
    public static class Texts
    {
        public const string SelectLine = "UI/Casino/SlotKitB/SelectLine";
        public const string NoMoney = "UI/Casino/SlotKitB/NoMoney";
        public const string Spin = Varlo.SlotControls.Texts.Spin;
        public const string Lines = Varlo.SlotControls.Texts.Lines;
        public const string TotalBet = Varlo.SlotControls.Texts.TotalBet;
        public const string MaxBet = Varlo.SlotControls.Texts.MaxBet;
        public const string AutoSpin = Varlo.SlotControls.Texts.AutoSpin;
        public const string Balance = Varlo.SlotControls.Texts.Balance;
        public const string YourWin = Varlo.SlotControls.Texts.YourWin;
        public const string FreeSpinsMarker = "UI/Casino/SlotKitB/FreeSpinsLeft";
        public const string StartHint = "UI/Casino/SlotKitB/StartHint";
        public const string SelectLineHint = "UI/Casino/SlotKitB/SelectLineHint";
    }

    public void SetControlActivity(bool activity)
    {
        slotMenu?.SetActivity(activity);
        lineButtonsActivity = activity;
        linesController?.SetLineButtonsActive(activity);
        foreach (var button in buttons)
            button.interactable = activity;
        spinButton?.SetInteractable(activity);
        autoSpinButton?.SetInteractable(activity);
    }

    public void SetControlActivity(bool activity, bool spinButtonAcivity)
    {
        SetControlActivity(activity);
        spinButton?.SetInteractable(spinButtonAcivity);
    }

    public void SetControlActivity(bool activity, bool spinButtonAcivity, bool autoSpinButtonAcivity)
    {
        SetControlActivity(activity, spinButtonAcivity);
        autoSpinButton?.SetInteractable(autoSpinButtonAcivity);
    }

    /// <summary>Remembers the activity of the menu, the line buttons and every sprite button.</summary>
    public void SaveControlActivity()
    {
        savedActivity = [];
        if (slotMenu is not null)
            savedActivity[slotMenu] = slotMenu.activity;
        if (linesController is not null)
            savedActivity[linesController] = lineButtonsActivity;
        foreach (var button in buttons)
            savedActivity[button] = button.interactable;
    }

    /// <summary>Gives back the remembered activity; objects added since keep theirs.</summary>
    public void RestoreControlActivity()
    {
        if (savedActivity is not { } saved)
            return;
        if (slotMenu is not null && saved.TryGetValue(slotMenu, out bool menu))
            slotMenu.SetActivity(menu);
        if (linesController is not null && saved.TryGetValue(linesController, out bool lines))
        {
            lineButtonsActivity = lines;
            linesController.SetLineButtonsActive(lines);
        }
        foreach (var button in buttons)
        {
            if (saved.TryGetValue(button, out bool active))
                button.interactable = active;
        }

        savedActivity = null;
    }

    /// <summary>Kept for the spin states; the info line shows the hint and the win, so nothing is written.</summary>
    public void SetInfoText(string text) => InfoText = text;

    /// <summary>The casino's loss-limit toast.</summary>
    public void ShowToast() => ShowRefusal(Casino.Limits.CasinoStakes.LimitReachedKey);

    public void ShowNotEnoughMoney() => ShowRefusal(Casino.Limits.CasinoStakes.NotEnoughMoneyKey);

    /// <summary>The text of <paramref name="key"/> in the game's toast.</summary>
    public void ShowRefusal(string key)
    {
        ShowToastText(Localization.Translate(key));
        RefusalShown?.Invoke(key);
    }

    /// <summary>A text in the game's toast, which stops nothing on the machine.</summary>
    public void ShowToastText(string text)
    {
        if (uiManager is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text);
    }

    /// <summary>The text of <paramref name="key"/> as the machine's own short message.</summary>
    public void ShowMessage(string key)
    {
        Log.Info("SlotControls: " + key);
        GuiController.Instance?.ShowMessageTimed("", Localization.Translate(key), MessageTime, null);
        RefusalShown?.Invoke(key);
    }

    /// <summary>
    /// The casino's loss limit and reserve before a paid spin: a refusal shows its toast and returns false. A free
    /// spin stakes nothing and needs neither.
    /// </summary>
    public bool MayPlayPaidSpin()
    {
        var check = PaidSpinCheck(financeManager);
        if (check == Casino.Limits.StakeCheck.Allowed)
            return true;
        ShowRefusal(Casino.Limits.CasinoStakes.RefusalKey(check) ?? Casino.Limits.CasinoStakes.NotEnoughMoneyKey);
        return false;
    }

    /// <summary>The day's loss limit, then the reserve; without a finance service nothing may be staked.</summary>
    public static Casino.Limits.StakeCheck PaidSpinCheck(IFinanceManager? finance) => finance switch
    {
        null => Casino.Limits.StakeCheck.InvalidAmount,
        _ when !finance.IsWithinGamblingLimit() => Casino.Limits.StakeCheck.LossLimitReached,
        _ when !finance.CanAfford(Reserve) => Casino.Limits.StakeCheck.BelowReserve,
        _ => Casino.Limits.StakeCheck.Allowed,
    };

    public static string CoinsWord(long count) => count < 2 ? "coin" : "coins";
}
