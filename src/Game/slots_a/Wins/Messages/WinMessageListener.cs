namespace Varlo;

/// <summary>
/// Tells the player what a spin won in a timed message box: it hears the machine's paid coins and won free spins
/// from the start of the component to its end. The amount shown is the one paid, pay multipliers included.
/// </summary>
public abstract class WinMessageListener : Component
{
    public const float ShowTime = 3f;

    public SlotController? slot;
    public PopUpTemplate? messageTemplate;

    private SlotController? heard;

    public abstract void OnWinCoins(int coins);

    public void OnWinFreeSpins(int spins) =>
        GuiController.Instance?.ShowMessageTimed(messageTemplate, Localization.Translate(WinMessageTexts.WinCoin), Localization.Format(WinMessageTexts.FreeSpins, Digits(spins)), ShowTime, null);

    protected static string Digits(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    protected void ShowCoins(int coins) =>
        GuiController.Instance?.ShowMessageTimed(messageTemplate, Localization.Translate(WinMessageTexts.WinCoin), Localization.Format(WinMessageTexts.Coins, Digits(coins)), ShowTime, null);

    protected override void Start()
    {
        if (slot is null)
            return;
        heard = slot;
        heard.WinCoinsPaid += OnWinCoins;
        heard.FreeSpinsWon += OnWinFreeSpins;
    }

    protected override void OnDestroy()
    {
        if (heard is null)
            return;
        heard.WinCoinsPaid -= OnWinCoins;
        heard.FreeSpinsWon -= OnWinFreeSpins;
    }
}
