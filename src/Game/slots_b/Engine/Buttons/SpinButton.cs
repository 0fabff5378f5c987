/*
 * Turns pointer events into clicks and hold releases for the slot machine. A press starts the
 * timing, the per-frame check marks the hold once it has lasted long enough, and the release reads
 * that mark to choose which event to raise. The spin itself is left to the subscribers; this class
 * only asks whether a paid one is allowed. Start must have run before the finance check can pass,
 * since the service is fetched there.
 */
using League.Finance;
using Managers;
using UI;

namespace Varlone;

/// <summary>
/// The spin button: a release before <see cref="HoldTime"/> is a click, after it a hold release. A paid spin first
/// asks the casino's loss limit and reserve, and a refused release raises nothing; with won free spins left the
/// release needs no money. Leaving the button ends the hold timing, and the release that follows still counts.
/// </summary>
public sealed class SpinButton : TouchReceiver
{
    public const float HoldTime = 2f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string Auto = "UI/Casino/SpinGame/Auto";
        public const string Hold = "UI/Casino/SpinGame/HoldToAuto";
    }

    public string autoText = Texts.Auto;
    public string holdText = Texts.Hold;
    public UIText? label;
    public SlotControls? controls;

    private IFinanceManager? financeManager;
    private IUIManager? uiManager;
    private PressTargets targets;
    /// <summary>
    /// Set by a release and by the pointer leaving; the frame check stops timing on it, but Release
    /// does not read it.
    /// </summary>
    private bool released = true;
    private bool holdFired;
    private bool timing;
    private double pressTime;

    public event Action? Pressed;

    public event Action? Clicked;

    public event Action? HoldReached;

    public event Action? HoldReleased;

    public bool HoldFired => holdFired;

    protected override void Awake()
    {
        onPointerDown += _ => Press();
        onPointerUp += _ => Release();
        onDragExit += _ => PointerExit();
    }

    protected override void Start()
    {
        financeManager = ServiceLocator.Get<IFinanceManager>();
        uiManager = ServiceLocator.Get<IUIManager>();
        if (financeManager is null)
            Log.Warning("SpinButton: there is no finance service; every paid spin is refused.");
        // Until this runs both targets are null, and the button counts as interactable.
        targets = PressTargets.Of(this);
        if (controls is not null)
            controls.AutoSpinModeChanged += ShowModeText;
        ShowModeText(controls?.AutoSpinMode ?? false);
    }

    protected override void OnDestroy()
    {
        // The controls' event would otherwise keep this destroyed button referenced and go on
        // writing its label.
        if (controls is not null)
            controls.AutoSpinModeChanged -= ShowModeText;
    }

    // The hold is looked at once a frame, after the touch layer has delivered this frame's release.
    protected override void LateUpdate()
    {
        if (!timing)
            return;
        if (released || holdFired)
        {
            timing = false;
            return;
        }

        // The limit is strict: for a press at 10.0 s, a frame at exactly 12.0 s does not fire, the
        // next later one does.
        if (Time.SinceStart - pressTime <= HoldTime)
            return;
        holdFired = true;
        timing = false;
        // The label changes only when holding can start auto spin and it is not already running.
        if (controls is { AutoSpinMode: false, holdForAutoSpin: true })
            WriteLabel(autoText);
        HoldReached?.Invoke();
    }

    public void SetInteractable(bool interactable) => targets.SetInteractable(interactable);

    public bool IsInteractable() => targets.IsInteractable();

    public void ShowModeText(bool auto) => WriteLabel(auto ? autoText : holdText);

    public void Press()
    {
        // Both flags are reset before the interactable test, so even an ignored press clears an
        // earlier hold.
        holdFired = false;
        released = false;
        if (!IsInteractable())
            return;
        Pressed?.Invoke();
        pressTime = Time.SinceStart;
        timing = true;
    }

    public void PointerExit() => released = true;

    public void Release()
    {
        // Set before the refusal test, so the frame check ends the timing even when the spin is
        // refused.
        released = true;
        if (!IsInteractable() || !MaySpin())
            return;
        timing = false;
        if (holdFired)
        {
            // Cleared before the event, so a subscriber that reads HoldFired already sees false.
            holdFired = false;
            HoldReleased?.Invoke();
        }
        else
        {
            Clicked?.Invoke();
        }

        // Runs after the subscribers, so a mode they have just switched is the one shown.
        ShowModeText(controls?.AutoSpinMode ?? false);
    }

    private bool MaySpin()
    {
        if (controls is { HasFreeSpins: true })
            return true;
        var check = SlotControls.PaidSpinCheck(financeManager);
        if (check == Casino.Limits.StakeCheck.Allowed)
            return true;
        Toast(Casino.Limits.CasinoStakes.RefusalKey(check) ?? Casino.Limits.CasinoStakes.NotEnoughMoneyKey);
        return false;
    }

    private void Toast(string key)
    {
        // The controls are preferred because their refusal also raises RefusalShown; the direct
        // toast serves a button without controls.
        if (controls is not null)
        {
            controls.ShowRefusal(key);
            return;
        }

        if (uiManager is { } ui && ui.HasUI(UI.UIIds.MessageToast))
            ui.OpenUI<UI.MessageToast>(UI.UIIds.MessageToast).ApplyData(Localization.Translate(key));
    }

    private void WriteLabel(string key) => label?.Localize(key);
}
