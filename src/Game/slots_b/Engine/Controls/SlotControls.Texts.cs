/*
 * Connects the counters to the on-screen texts and brings the controls to their starting state.
 * Start fetches the services and then waits, frame by frame, for a slot player; only after that
 * are jackpots and buttons collected, events subscribed and defaults applied. From then on each
 * change event rewrites the texts it affects, while wins reach the win and info lines through
 * tweens that call back with the running value.
 */
using League.Finance;
using Managers;
using UI;

namespace Varlone;

public sealed partial class SlotControls
{
    public const long WinCoinsPerSecond = 100;

    public UIText? lineBetText;
    public UIText? totalBetText;
    public UIText? linesText;
    public UIText? freeSpinsText;
    public UIText? autoSpinsText;
    public UIText? infoText;
    public UIText? winText;

    /// <summary>The caption beside the free-spin count; empty while none are left.</summary>
    public UIText? freeSpinsMarker;

    /// <summary>
    /// Holds the same jackpots as the list, keyed by name for lookup; the list keeps the order
    /// found.
    /// </summary>
    private readonly Dictionary<string, JackPotController> jackpotMap = [];
    private readonly List<JackPotController> jackpots = [];
    private LongValueTween? winTween;
    private LongValueTween? infoTween;
    /// <summary>
    /// The player actually subscribed to, kept so that OnDestroy detaches from that one even if
    /// SlotPlayer.Instance has changed.
    /// </summary>
    private SlotPlayer? subscribedPlayer;
    private bool started;

    /// <summary>The live, named jackpots in the order found.</summary>
    public IReadOnlyList<JackPotController> Jackpots => jackpots;

    /// <summary>
    /// Gives null for an unknown name, and for every name until the jackpots have been collected.
    /// </summary>
    public JackPotController? GetJackpot(string name) => jackpotMap.GetValueOrDefault(name);

    /// <summary>Set once the slot player was found and the counters took their defaults.</summary>
    public bool IsStarted => started;

    protected override void Start()
    {
        // Must come first: the defaults applied later in StartAsync rely on the clamped limits.
        ValidateSettings();
        financeManager = ServiceLocator.Get<IFinanceManager>();
        uiManager = ServiceLocator.Get<IUIManager>();
        SetLocalizedLabels();
        StartAsync(DestroyCancellation).Forget("starting kit B's slot controls");
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds when
        // destruction comes during the wait for the player.
        TotalBetChanged -= OnTotalBetChanged;
        LineBetChanged -= OnLineBetChanged;
        LinesChanged -= OnLinesChanged;
        if (subscribedPlayer is { IsDestroyed: false } player)
            player.winAmountChanged -= OnWinAmountChanged;
        if (holdReelsFeature is not null)
            holdReelsFeature.MultiplierChanged -= OnMultiplierChanged;
    }

    private async Task StartAsync(CancellationToken cancel)
    {
        // Destroying the controls cancels the token, which ends this wait and skips the rest of
        // the setup.
        while (SlotPlayer.Instance is null)
            await Wait.NextFrame(cancel);
        CollectJackpots();
        foreach (var button in SceneObject.GetComponentsInChildren<SpriteButton>())
        {
            // Buttons already listed in the field are not added twice.
            if (!buttons.Contains(button))
                buttons.Add(button);
        }

        // Subscribed before the defaults are set, so the changes they cause are already drawn.
        FreeSpinsChanged += _ => RefreshSpinTexts();
        AutoSpinsCountChanged += _ => WriteAutoSpins();
        TotalBetChanged += OnTotalBetChanged;
        LineBetChanged += OnLineBetChanged;
        LinesChanged += OnLinesChanged;
        subscribedPlayer = SlotPlayer.Instance;
        subscribedPlayer.winAmountChanged += OnWinAmountChanged;
        SetLineBet(defaultLineBet);
        if (holdReelsFeature is not null)
            holdReelsFeature.MultiplierChanged += OnMultiplierChanged;
        CreateTweens();
        // Written to the field directly, so no change event is raised for it.
        autoSpinsDone = 0;
        AutoSpinsDoneChanged += (_, _) => WriteAutoSpins();
        ResetFreeSpins();
        SetAutoSpinsCount(defaultAutoSpins);
        WriteHint();
        SetControlActivity(true);
        // Needed although the setters raise events: a counter already at its default raises none,
        // and its text would stay unwritten.
        RefreshTexts();
        started = true;
    }

    private void CollectJackpots()
    {
        foreach (var jackpot in SceneObject.GetComponentsInChildren<JackPotController>())
        {
            // Disabled and unnamed jackpots are left out, and of two with the same name the first
            // found is kept.
            if (!jackpot.Enabled || string.IsNullOrEmpty(jackpot.Name) || jackpotMap.ContainsKey(jackpot.Name))
                continue;
            jackpotMap[jackpot.Name] = jackpot;
            jackpots.Add(jackpot);
        }
    }

    public void SetLocalizedLabels() => LocalizeCaptions();

    public void RefreshTexts()
    {
        RefreshBetTexts();
        RefreshSpinTexts();
        TextHelper.SetText(winText, "0");
    }

    public void RefreshBetTexts()
    {
        if (SlotPlayer.Instance is null)
            return;
        TextHelper.SetText(lineBetText, Plain(lineBet));
        int total = TotalBet;
        // The default format "0,0" pads to two digits, so 7 would read "07"; totals below 10 are
        // therefore written plain.
        TextHelper.SetText(totalBetText, total < 10 ? Plain(total) : Format(total));
        TextHelper.SetText(linesText, Plain(selectedLines));
    }

    /// <summary>The win's text: "0" below one coin, else grouped with at least two digits.</summary>
    public string WinText(long coins) => coins < 1 ? "0" : Format(coins);

    public void RefreshSpinTexts()
    {
        WriteAutoSpins();
        if (freeSpinsMarker is not null)
        {
            // The marker is a localized caption, so it is blanked by plain text and localized
            // again once spins are left.
            if (freeSpins < 1)
                TextHelper.SetText(freeSpinsMarker, "");
            else
                freeSpinsMarker.Localize(Texts.FreeSpinsMarker);
        }

        TextHelper.SetText(freeSpinsText, freeSpins < 1 ? "" : Plain(freeSpins));
    }

    private void WriteAutoSpins() => TextHelper.SetText(autoSpinsText, Plain(autoSpinsCount));

    /// <summary>
    /// Passes the tween's running value, so a line change while a win is showing redraws the win
    /// and not the hint.
    /// </summary>
    private void WriteHint() => WriteInfo(infoTween?.Current ?? 0);

    // The info line shows the win while there is one, else the hint: one writer, so neither overwrites the other.
    private void WriteInfo(long win)
    {
        if (infoText is null)
            return;
        if (win >= 1)
            TextHelper.SetText(infoText, WinText(win));
        else
            infoText.Localize(AnyLineSelected ? Texts.StartHint : Texts.SelectLineHint);
    }

    private void CreateTweens()
    {
        if (winText is not null)
            winTween = new LongValueTween(winText.SceneObject, 0, 0.5f, 2f, true, value => TextHelper.SetText(winText, WinText(value)));
        // WriteInfo is itself the tween's callback, so the line falls back to the hint when the
        // value drops below 1.
        if (infoText is not null)
            infoTween = new LongValueTween(infoText.SceneObject, 0, 0.5f, 2f, true, WriteInfo);
    }

    private void OnWinAmountChanged(long win)
    {
        winTween?.TweenTo(win, WinCoinsPerSecond);
        infoTween?.TweenTo(win, WinCoinsPerSecond);
    }

    private void OnTotalBetChanged(long total) => RefreshBetTexts();

    private void OnLineBetChanged(long bet) => RefreshBetTexts();

    private void OnLinesChanged(int lines, bool burn)
    {
        RefreshBetTexts();
        WriteHint();
    }

    /// <summary>
    /// The multiplier is part of TotalBet but changes without raising TotalBetChanged, so the text
    /// is refreshed here: bet 2 on 20 lines goes from 40 to 120 at multiplier 3.
    /// </summary>
    private void OnMultiplierChanged(int multiplier) => RefreshBetTexts();

    /// <summary>
    /// Grouping follows the player's culture, while Plain writes the same digits in every culture.
    /// </summary>
    private string Format(long value) => value.ToString(totalBetFormat, CultureInfo.CurrentCulture);

    private static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);
}
