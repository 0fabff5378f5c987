/*
 * Shows the panel's numbers as text and keeps them current. SubscribeTexts hooks the controls' own
 * events and the slot player's, CreateTweens prepares the balance and win animations, and
 * RefreshAllTexts then writes every value once; StartAsync runs them in that order, with the bet
 * and jackpot setup in between. Handlers format through Plain, CounterText or Amount and end in
 * Write, which skips texts that were not set.
 */
namespace Varlo;

public sealed partial class SlotControls
{
    /// <summary>
    /// Keys, not display text: they are resolved through Localize or Translate, so each must match
    /// an entry in the localization data.
    /// </summary>
    [LocalizationKeys]
    public static class Texts
    {
        public const string Spin = "UI/Casino/SpinGame/Spin";
        public const string Lines = "UI/Casino/SpinGame/Lines";
        public const string LineBet = "UI/Casino/SpinGame/LineBet";
        public const string TotalBet = "UI/Casino/SpinGame/TotalBet";
        public const string MaxBet = "UI/Casino/SpinGame/MaxBet";
        public const string AutoSpin = "UI/Casino/SpinGame/AutoSpin";
        public const string AutoSpins = "UI/Casino/SpinGame/AutoSpins";
        public const string Stop = "UI/Casino/SpinGame/Stop";
        public const string Balance = "UI/Casino/SpinGame/Balance";
        public const string YourWin = "UI/Casino/SpinGame/YourWin";
        public const string Free = "UI/Casino/SpinGame/Free";
        public const string Mini = "UI/Casino/SpinGame/Mini";
        public const string Maxi = "UI/Casino/SpinGame/Maxi";
        public const string Mega = "UI/Casino/SpinGame/Mega";
        public const string Hold = "UI/Casino/SpinGame/Hold";
    }

    /// <summary>
    /// Passed as the speed to both tweens, so balance and win count at the same rate.
    /// </summary>
    public const long CoinsPerSecond = 100;

    public UIText? lineBetText;
    public UIText? totalBetText;
    public UIText? selectedLinesText;
    public UIText? freeLabelText;
    public UIText? freeSpinsCountText;
    public UIText? autoSpinsText;
    public UIText? balanceText;
    public UIText? winAmountText;
    public UIText? miniJackPotText;
    public UIText? maxiJackPotText;
    public UIText? megaJackPotText;

    /// <summary>A .NET numeric format for the balance, the win and the jackpots; empty gives plain digits.</summary>
    public string numberFormat = "";

    private LongValueTween? balanceTween;
    private LongValueTween? winTween;
    /// <summary>
    /// The player whose events were hooked, kept so that unsubscribing reaches that same object
    /// even if SlotPlayer.Instance has changed since.
    /// </summary>
    private SlotPlayer? subscribedPlayer;

    public LongValueTween? BalanceTween => balanceTween;

    public LongValueTween? WinTween => winTween;

    /// <summary>
    /// Gives outside callers the protected LocalizeCaptions; call it once the caption fields are
    /// filled, since null ones are skipped.
    /// </summary>
    public void SetLocalizedCaptions() => LocalizeCaptions();

    /// <summary>
    /// Needed after setup because the setters raise no event when a value stays the same, which
    /// would leave its text unwritten. Without a live player the balance and bet texts keep what
    /// they show.
    /// </summary>
    public void RefreshAllTexts()
    {
        if (SlotPlayer.Instance is { IsDestroyed: false } player)
            Write(balanceText, Amount(player.Coins));
        Write(miniJackPotText, Amount(MiniJackPot));
        Write(maxiJackPotText, Amount(MaxiJackPot));
        Write(megaJackPotText, Amount(MegaJackPot));
        if (SlotPlayer.Instance is { IsDestroyed: false })
            RefreshBetTexts();
        Write(autoSpinsText, CounterText(autoSpinsCounter, AutoSpinsCount));
        RefreshFreeSpinsTexts(FreeSpins);
        Write(winAmountText, "0");
    }

    private static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Progress of auto play: counter 3 of count 10 gives "3/10".
    /// </summary>
    private static string CounterText(int counter, int count) => Plain(counter) + "/" + Plain(count);

    private static void Write(UIText? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }

    /// <summary>
    /// Zero and negative values give "0" whatever the format. Otherwise 1234567 gives "1234567"
    /// with no format, or "1,234,567" with "N0" under an English culture.
    /// </summary>
    private string Amount(long value)
    {
        if (value < 1)
            return "0";
        return string.IsNullOrEmpty(numberFormat) ? Plain(value) : value.ToString(numberFormat, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Also runs when the hold feature's multiplier changes, which raises none of the bet events.
    /// </summary>
    private void RefreshBetTexts()
    {
        Write(lineBetText, Plain(lineBet));
        Write(totalBetText, Plain(TotalBet));
        Write(selectedLinesText, Plain(selectedLines));
    }

    /// <summary>
    /// At zero both texts are blanked rather than showing "0". The label is translated anew on each
    /// call.
    /// </summary>
    private void RefreshFreeSpinsTexts(int count)
    {
        Write(freeLabelText, count >= 1 ? Localization.Translate(Texts.Free) : "");
        Write(freeSpinsCountText, count >= 1 ? Plain(count) : "");
    }

    /// <summary>
    /// Call once: a second call would add every handler again.
    /// </summary>
    private void SubscribeTexts()
    {
        ChangeFreeSpinsEvent += RefreshFreeSpinsTexts;
        ChangeAutoSpinsCountEvent += count => Write(autoSpinsText, Plain(count));
        // Ignores the event's argument and reads TotalBet, which is already current because the
        // setters store the new value before raising.
        ChangeTotalBetEvent += _ => Write(totalBetText, Plain(TotalBet));
        ChangeLineBetEvent += bet => Write(lineBetText, Plain(bet));
        ChangeSelectedLinesEvent += (count, _) => Write(selectedLinesText, Plain(count));
        ChangeAutoSpinsCounterEvent += (counter, count) => Write(autoSpinsText, CounterText(counter, count));
        ChangeMiniJackPotEvent += amount => Write(miniJackPotText, Amount(amount));
        ChangeMaxiJackPotEvent += amount => Write(maxiJackPotText, Amount(amount));
        ChangeMegaJackPotEvent += amount => Write(megaJackPotText, Amount(amount));
        subscribedPlayer = SlotPlayer.Instance;
        if (subscribedPlayer is null)
            return;
        // Named methods rather than lambdas, so that UnsubscribePlayer can remove them.
        subscribedPlayer.ChangeCoinsEvent += OnCoinsChanged;
        subscribedPlayer.LoadCoinsEvent += OnCoinsLoaded;
        subscribedPlayer.ChangeWinCoinsEvent += OnWinChanged;
    }

    private void UnsubscribePlayer()
    {
        if (subscribedPlayer is null)
            return;
        subscribedPlayer.ChangeCoinsEvent -= OnCoinsChanged;
        subscribedPlayer.LoadCoinsEvent -= OnCoinsLoaded;
        subscribedPlayer.ChangeWinCoinsEvent -= OnWinChanged;
        subscribedPlayer = null;
    }

    /// <summary>
    /// Runs after the texts are assigned, since a tween is created only for a text that exists and
    /// lives on its scene object.
    /// </summary>
    private void CreateTweens()
    {
        if (balanceText is not null)
            balanceTween = new LongValueTween(balanceText.SceneObject, SlotPlayer.Instance?.Coins ?? 0, 1f, 2f, true, value => Write(balanceText, Amount(value)));
        if (winAmountText is not null)
            winTween = new LongValueTween(winAmountText.SceneObject, 0, 0.5f, 2f, true, value => Write(winAmountText, Amount(value)));
    }

    /// <summary>
    /// Counts towards the new balance, or writes it at once while no tween exists.
    /// </summary>
    private void OnCoinsChanged(long coins)
    {
        if (balanceTween is not null)
            balanceTween.Tween(coins, CoinsPerSecond);
        else
            Write(balanceText, Amount(coins));
    }

    /// <summary>
    /// Loaded coins appear at once, without counting up.
    /// </summary>
    private void OnCoinsLoaded(long coins) => Write(balanceText, Amount(coins));

    private void OnWinChanged(long win) => winTween?.Tween(win, CoinsPerSecond);
}
