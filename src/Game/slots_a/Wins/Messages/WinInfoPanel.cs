namespace Varlo;

/// <summary>
/// The win message of the machine's info band: coin wins from <see cref="bigWinMinimum"/> up show in the big-win
/// box (the amount as its caption), smaller ones and free spins in the band's box.
/// </summary>
public sealed class WinInfoPanel : WinMessageListener
{
    public PopUpTemplate? bigWinTemplate;
    public bool useBigWin = true;
    public long bigWinMinimum = 200;

    /// <summary>
    /// A panel hearing <paramref name="slot"/> (none: only what it is told), its boxes over the info band of the machine's canvas; the popup
    /// manager shows them, so it must sit on that canvas.
    /// </summary>
    public static WinInfoPanel Place(SceneObject canvas, SlotController? slot) =>
        new SceneObject("WinInfoPanel", canvas).AddComponent(new WinInfoPanel
        {
            slot = slot,
            messageTemplate = WinMessageWindows.InfoBand(),
            bigWinTemplate = WinMessageWindows.BigWin(),
        });

    public override void OnWinCoins(int coins)
    {
        if (useBigWin && coins >= bigWinMinimum && bigWinTemplate is not null)
            GuiController.Instance?.ShowMessageTimed(bigWinTemplate, Digits(coins), "", ShowTime, null);
        else if (coins >= 1 && messageTemplate is not null)
            ShowCoins(coins);
    }
}
