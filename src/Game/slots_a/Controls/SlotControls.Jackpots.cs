/*
 * Keeps the mini, maxi and mega jackpot amounts and shows their wins. Every change of an amount
 * goes through SetJackPot, which applies the lower limit, saves the value under the machine's id
 * and raises the kind's event. Saved amounts come back through LoadJackPots, which needs saveData
 * and machineId set beforehand. ShowWin puts up an effect or a popup and leaves it in the kind's
 * field, where IsShowingJackPotWin looks for it and CloseJackPotWins ends it. Paying the coins and
 * resetting the amount after a win are not part of showing it.
 */
namespace Varlo;

public sealed partial class SlotControls
{
    /// <summary>
    /// Appended to machineId to form the stored key, so each machine id has its own amounts;
    /// changing a suffix leaves saved amounts unread.
    /// </summary>
    public const string MiniJackPotKey = "_vl_slot_minijackpot";
    public const string MaxiJackPotKey = "_vl_slot_maxijackpot";
    public const string MegaJackPotKey = "_vl_slot_megajackpot";
    public const string AutoSpinsKey = "_vl_slot_autospins";

    /// <summary>
    /// Both the starting amount and the lowest one SetJackPot accepts.
    /// </summary>
    public int miniJackPotDefault = 10;
    public int maxiJackPotDefault = 20;
    public int megaJackPotDefault = 1000;

    /// <summary>Popups shown for a jackpot when no effect of that kind can be shown.</summary>
    public PopUpTemplate? miniJackPotWinTemplate;
    public PopUpTemplate? maxiJackPotWinTemplate;
    public PopUpTemplate? megaJackPotWinTemplate;

    /// <summary>Jackpot shows made under <see cref="jackPotBoard"/>.</summary>
    public ObjectTemplate? miniJackPotEffectTemplate;
    public ObjectTemplate? maxiJackPotEffectTemplate;
    public ObjectTemplate? megaJackPotEffectTemplate;
    public JackPotBoard? jackPotBoard;

    /// <summary>
    /// What was last shown for each kind. An entry may outlive its object, so readers check
    /// IsDestroyed before using it.
    /// </summary>
    private PopUpsController? miniJackPotPopUp;
    private PopUpsController? maxiJackPotPopUp;
    private PopUpsController? megaJackPotPopUp;
    private SceneObject? miniJackPotEffect;
    private SceneObject? maxiJackPotEffect;
    private SceneObject? megaJackPotEffect;

    /// <summary>
    /// Zero until the first load or set, so with a positive default that first call always counts
    /// as a change and raises the event.
    /// </summary>
    private int miniJackPot;
    private int maxiJackPot;
    private int megaJackPot;

    public int MiniJackPot => miniJackPot;

    public int MaxiJackPot => maxiJackPot;

    public int MegaJackPot => megaJackPot;

    /// <summary>
    /// Raised after the amount is updated, so a handler reading the property sees the new value;
    /// setting the same amount again raises nothing.
    /// </summary>
    public event Action<long>? ChangeMiniJackPotEvent;

    public event Action<long>? ChangeMaxiJackPotEvent;

    public event Action<long>? ChangeMegaJackPotEvent;

    /// <summary>A jackpot never goes below its default: setting 0 after a win starts it again from there.</summary>
    public void SetMiniJackPot(int count) => SetJackPot(ref miniJackPot, count, miniJackPotDefault, MiniJackPotKey, ChangeMiniJackPotEvent);

    public void SetMaxiJackPot(int count) => SetJackPot(ref maxiJackPot, count, maxiJackPotDefault, MaxiJackPotKey, ChangeMaxiJackPotEvent);

    public void SetMegaJackPot(int count) => SetJackPot(ref megaJackPot, count, megaJackPotDefault, MegaJackPotKey, ChangeMegaJackPotEvent);

    /// <summary>
    /// Summed as long so that a large jackpot cannot wrap to a negative int before Saturate narrows
    /// it. A negative count lowers the amount, but not below the default.
    /// </summary>
    public void AddMiniJackPot(int count) => SetMiniJackPot(Saturate((long)MiniJackPot + count));

    public void AddMaxiJackPot(int count) => SetMaxiJackPot(Saturate((long)MaxiJackPot + count));

    public void AddMegaJackPot(int count) => SetMegaJackPot(Saturate((long)MegaJackPot + count));

    /// <summary>
    /// A type other than the three is ignored here, and reads as 0 in GetJackPotAmount and
    /// JackPotDefault.
    /// </summary>
    public void SetJackPotAmount(int count, JackPotType type)
    {
        switch (type)
        {
            case JackPotType.Mini:
                SetMiniJackPot(count);
                break;
            case JackPotType.Maxi:
                SetMaxiJackPot(count);
                break;
            case JackPotType.Mega:
                SetMegaJackPot(count);
                break;
        }
    }

    public int GetJackPotAmount(JackPotType type) => type switch
    {
        JackPotType.Mini => MiniJackPot,
        JackPotType.Maxi => MaxiJackPot,
        JackPotType.Mega => MegaJackPot,
        _ => 0,
    };

    public int JackPotDefault(JackPotType type) => type switch
    {
        JackPotType.Mini => miniJackPotDefault,
        JackPotType.Maxi => maxiJackPotDefault,
        JackPotType.Mega => megaJackPotDefault,
        _ => 0,
    };

    /// <summary>The jackpot's show under the board, showing the amount, when it has one, else its popup; the coins are paid elsewhere.</summary>
    public void ShowJackPotWin(int jackPotCoins, JackPotType type)
    {
        // The fields go by reference so that ShowWin can record what it made for this kind.
        switch (type)
        {
            case JackPotType.Mini:
                ShowWin(jackPotCoins, miniJackPotEffectTemplate, miniJackPotWinTemplate, ref miniJackPotEffect, ref miniJackPotPopUp);
                break;
            case JackPotType.Maxi:
                ShowWin(jackPotCoins, maxiJackPotEffectTemplate, maxiJackPotWinTemplate, ref maxiJackPotEffect, ref maxiJackPotPopUp);
                break;
            case JackPotType.Mega:
                ShowWin(jackPotCoins, megaJackPotEffectTemplate, megaJackPotWinTemplate, ref megaJackPotEffect, ref megaJackPotPopUp);
                break;
        }
    }

    /// <summary>
    /// An effect counts for as long as it exists, a popup only while it is also open.
    /// </summary>
    public bool IsShowingJackPotWin =>
        new[] { miniJackPotEffect, maxiJackPotEffect, megaJackPotEffect }.Any(e => e is { IsDestroyed: false })
        || new[] { miniJackPotPopUp, maxiJackPotPopUp, megaJackPotPopUp }.Any(p => p is { IsDestroyed: false, IsOpen: true });

    /// <summary>
    /// Popups are asked to close while effects are destroyed outright. Dropping the references at
    /// the end makes IsShowingJackPotWin false at once, whatever state the closed popups are in.
    /// Calling it with nothing shown does nothing.
    /// </summary>
    public void CloseJackPotWins()
    {
        foreach (var popUp in new[] { megaJackPotPopUp, maxiJackPotPopUp, miniJackPotPopUp })
        {
            if (popUp is { IsDestroyed: false })
                popUp.CloseWindow();
        }

        foreach (var effect in new[] { megaJackPotEffect, maxiJackPotEffect, miniJackPotEffect })
        {
            if (effect is { IsDestroyed: false })
                SceneObject.Destroy(effect);
        }

        (megaJackPotPopUp, maxiJackPotPopUp, miniJackPotPopUp) = (null, null, null);
        (megaJackPotEffect, maxiJackPotEffect, miniJackPotEffect) = (null, null, null);
    }

    /// <summary>
    /// Goes through the setters, so the reset jackpots are saved and announced like any other
    /// change.
    /// </summary>
    public void ResetToDefaults()
    {
        SetMiniJackPot(miniJackPotDefault);
        SetMaxiJackPot(maxiJackPotDefault);
        SetMegaJackPot(megaJackPotDefault);
        SetLineBet(defaultLineBet);
        SetAutoSpinsCount(defaultAutoSpinsCount);
    }

    /// <summary>
    /// The effect is preferred and needs both its template and a living board; otherwise the popup
    /// is tried. With neither template usable nothing is shown.
    /// </summary>
    private void ShowWin(int jackPotCoins, ObjectTemplate? effectTemplate, PopUpTemplate? popUpTemplate, ref SceneObject? effect, ref PopUpsController? popUp)
    {
        if (effectTemplate is not null && jackPotBoard is { IsDestroyed: false })
        {
            // Set before the effect is built, so the board already holds the amount when the show
            // appears under it.
            jackPotBoard.SetAmount(jackPotCoins);
            effect = effectTemplate.Build(jackPotBoard.SceneObject);
            return;
        }

        if (popUpTemplate is not null)
            popUp = GuiController.Instance?.ShowPopUp(popUpTemplate);
    }

    /// <summary>
    /// Loading uses the setters, so a stored amount below the current default is raised to it: 5
    /// stored with a default of 10 becomes 10, which is then saved.
    /// </summary>
    private void LoadJackPots()
    {
        SetMiniJackPot(Stored(MiniJackPotKey) ?? miniJackPotDefault);
        SetMaxiJackPot(Stored(MaxiJackPotKey) ?? maxiJackPotDefault);
        SetMegaJackPot(Stored(MegaJackPotKey) ?? megaJackPotDefault);
    }

    /// <summary>
    /// Null means nothing to load (saving off, no machine id or no such key), which keeps a stored
    /// 0 distinct from a missing value.
    /// </summary>
    private int? Stored(string suffix)
    {
        if (!saveData || string.IsNullOrEmpty(machineId))
            return null;
        string key = machineId + suffix;
        return Prefs.Current.HasKey(key) ? Prefs.Current.GetInt(key) : null;
    }

    private void SetJackPot(ref int amount, int count, int lowest, string suffix, Action<long>? changed)
    {
        // Setting 0 on a mini jackpot of 250 with a default of 10 gives 10.
        int value = Math.Max(count, lowest);
        // Compared after the limit is applied, so a repeated reset neither writes to storage nor
        // raises the event.
        if (value == amount)
            return;
        if (saveData && !string.IsNullOrEmpty(machineId))
            Store(machineId + suffix, value);
        amount = value;
        changed?.Invoke(value);
    }
}
