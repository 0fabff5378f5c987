/*
 * Holds the caption texts and gives each its localization key, taken from SlotControls.Texts;
 * SlotControls inherits them and triggers the work through SetLocalizedCaptions.
 */
namespace Varlo;

/// <summary>The captions both machines' controls carry, localized by the keys they share.</summary>
public abstract class SlotControlsCore : Component
{
    public UIText? spinCaption;
    public UIText? linesCaption;
    public UIText? totalBetCaption;
    public UIText? maxBetCaption;
    public UIText? autoSpinCaption;
    public UIText? balanceCaption;
    public UIText? yourWinCaption;

    /// <summary>
    /// Captions left null are skipped, so a panel may leave some out, as SlotControlsPanel does
    /// with the balance caption.
    /// </summary>
    protected void LocalizeCaptions()
    {
        spinCaption?.Localize(SlotControls.Texts.Spin);
        linesCaption?.Localize(SlotControls.Texts.Lines);
        totalBetCaption?.Localize(SlotControls.Texts.TotalBet);
        maxBetCaption?.Localize(SlotControls.Texts.MaxBet);
        autoSpinCaption?.Localize(SlotControls.Texts.AutoSpin);
        balanceCaption?.Localize(SlotControls.Texts.Balance);
        yourWinCaption?.Localize(SlotControls.Texts.YourWin);
    }
}
