/*
 * Shows the table's state to the player and passes clicks back to the table, holding no game rules
 * of its own. Build creates the labels and buttons once, after the table has its view, and leaves
 * the screen hidden. While the table is open its Update calls Refresh, which reads the Can
 * properties to enable buttons, rewrites texts whose values changed and moves the hand and pile
 * labels to where the camera sees them. The table itself calls Refused, ShowSettlement and the two
 * Clear methods when something happens that polling would not show.
 */
using Managers;

namespace Casino.Blackjack;

/// <summary>
/// The card table's screen while it is open: the chip buttons, the bet and play buttons (each enabled exactly when
/// its action is allowed), the insurance question, the balance and limits, the house rules under them (the dealer
/// does not peek), each hand's total and outcome, and the round's result, which stays up until the next bet.
/// </summary>
public sealed class BlackjackTableUI
{
    /// <summary>
    /// These keys are formats that take one amount, except RulesKey, whose text is shown as it
    /// stands.
    /// </summary>
    public const string BalanceKey = "UI/Casino/BlackJackGame/Balance";
    public const string MinKey = "UI/Casino/BlackJackGame/MinBet";
    public const string MaxKey = "UI/Casino/BlackJackGame/MaxBet";
    public const string RulesKey = "UI/Casino/BlackJackGame/Rules";
    public const string WonKey = "UI/Casino/BlackJackGame/Result/Won";
    public const string LostKey = "UI/Casino/BlackJackGame/Result/Lost";
    public const string PushKey = "UI/Casino/BlackJackGame/Result/Push";
    /// <summary>
    /// Joined with a button's key, a question's name or the name of a BlackjackOutcome member, so
    /// renaming one of those also changes the text that is looked up.
    /// </summary>
    private const string Keys = "UI/Casino/BlackJackGame/";
    private const float ShakeTime = 0.3f;

    // The row of chips and buttons stands clear of the exit prompt at the foot of the screen.
    private const float RowY = -150f;

    public static readonly float[] ChipValues = [1f, 5f, 10f, 25f, 100f];

    private static readonly Colour gold = new(255, 235, 4);
    private static readonly Colour pushBlue = new(51, 204, 255);
    private static readonly Colour lossRed = new(255, 96, 96);
    /// <summary>
    /// Paired by index with ChipValues: BuildButtons reads one colour for each value, so the two
    /// arrays must keep the same length and order.
    /// </summary>
    private static readonly Colour[] chipColours = [new(236, 236, 230), new(200, 40, 40), new(40, 80, 200), new(40, 150, 70), new(30, 30, 34)];

    private readonly BlackjackTable table;
    private readonly SceneObject root;
    private readonly List<UIButton> chips = [];
    private readonly Dictionary<CardHandView, (UIText Total, UIText Outcome)> handLabels = [];
    /// <summary>
    /// The key is stored beside the caption so that the text can be translated again when the
    /// language changes.
    /// </summary>
    private readonly Dictionary<UIButton, (UIText Caption, string Key)> captions = [];
    private readonly Dictionary<BlackjackBetType, UIText> pileLabels = [];
    /// <summary>
    /// What each total was last written from; Refresh does not clear it, since these texts do not
    /// depend on the language.
    /// </summary>
    private readonly Dictionary<CardHandView, (bool Shown, HandScore Score, bool Pair)> totalsShown = [];
    private readonly Dictionary<BlackjackBetType, float> pilesShown = [];
    /// <summary>
    /// Starts with zero limits, which differ from the table's 1 and 500, so the first Refresh
    /// writes all of these texts.
    /// </summary>
    private (float Balance, float Min, float Max, BlackjackTableState State, bool EvenMoney, string? Language) textsShown;
    /// <summary>
    /// The null! fields are filled by the Build methods before Build hands the object out.
    /// </summary>
    private UIText balance = null!;
    private UIText min = null!;
    private UIText max = null!;
    private UIText winText = null!;
    private UIText rules = null!;
    private UIText question = null!;
    private SceneObject questionPanel = null!;
    private float shakeLeft;
    private UIButton? shaken;

    private BlackjackTableUI(BlackjackTable table, SceneObject root)
    {
        this.table = table;
        this.root = root;
    }

    public UIButton Deal { get; private set; } = null!;

    public UIButton Stand { get; private set; } = null!;

    public UIButton Double { get; private set; } = null!;

    public UIButton Split { get; private set; } = null!;

    public UIButton Clear { get; private set; } = null!;

    public UIButton Undo { get; private set; } = null!;

    public UIButton Yes { get; private set; } = null!;

    public UIButton No { get; private set; } = null!;

    public IReadOnlyList<UIButton> Chips => chips;

    public bool IsShown => root.ActiveSelf;

    public bool IsQuestionShown => questionPanel.ActiveSelf;

    /// <summary>The last round's result: what it won or lost over all its stakes; empty once a new bet is placed.</summary>
    public string WinText => winText.Text;

    /// <summary>The house rules shown with the table.</summary>
    public string RulesText => rules.Text;

    /// <summary>
    /// The table must have its view by now, because BuildInfo makes the hand and pile labels from
    /// it. The camera may still be missing, as it is first needed in Refresh.
    /// </summary>
    public static BlackjackTableUI Build(SceneObject parent, BlackjackTable table)
    {
        var ui = new BlackjackTableUI(table, UIBuild.Canvas(parent, "BlackjackCanvas", sortOrder: 40));
        ui.BuildInfo();
        ui.BuildButtons();
        ui.BuildQuestion();
        ui.winText = UIBuild.Label(ui.root, "WinText", "", 64, gold).Place(new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(900, 90));
        ui.root.SetActive(false);
        return ui;
    }

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);

    /// <summary>A chip the table refused: the chip shakes and the limit flashes.</summary>
    public void Refused(float value)
    {
        // A value that is not among ChipValues gives index -1, which is raised to 0, so the first
        // chip shakes instead.
        shaken = chips[Math.Max(Array.IndexOf(ChipValues, value), 0)];
        shakeLeft = ShakeTime;
        // Shake puts the muted colour back when the time runs out.
        max.Colour = UIPalette.Error;
    }

    public void ShowSettlement(BlackjackSettlement settlement, float total)
    {
        if (table.View is not { } view)
            return;
        SetOutcome(view.Main, settlement.MainOutcome);
        if (settlement.SplitOutcome is { } split)
            SetOutcome(view.SplitHand, split);
        var dealer = table.Round.Dealer;
        // The dealer's hand is labelled only for a natural or a bust; otherwise its outcome stays
        // blank and the player's labels tell the result.
        if (dealer.IsNatural || dealer.IsBust)
            SetOutcome(view.Dealer, dealer.IsNatural ? BlackjackOutcome.Blackjack : BlackjackOutcome.Bust);
        // The stakes are taken off because the total includes them: 10 staked and 25 returned is a
        // win of 15.
        float net = total - settlement.TotalStaked;
        winText.Text = ResultLine(settlement.TotalStaked, total);
        winText.Colour = net > 0f ? gold : net < 0f ? lossRed : pushBlue;
    }

    /// <summary>A round's result in the player's words: what it won or lost over all of its stakes, or the stakes back.</summary>
    public static string ResultLine(float staked, float returned)
    {
        float net = returned - staked;
        static string Amount(float amount) => amount.ToString("0.##", Localization.Culture);
        // With 10 staked, a return of 25 reads as 15 won, 0 as 10 lost and 10 as a push of 10. The
        // loss is negated so that the text gets a positive amount.
        return net > 0f ? Localization.Format(WonKey, Amount(net))
            : net < 0f ? Localization.Format(LostKey, Amount(-net))
            : Localization.Format(PushKey, Amount(staked));
    }

    /// <summary>Takes the outcome labels off the hands as their cards are collected; the result line stays.</summary>
    public void ClearSettlement()
    {
        foreach (var (_, outcome) in handLabels.Values)
            outcome.Text = "";
    }

    /// <summary>
    /// Apart from ClearSettlement because the line outlives the cards: the table calls this when a
    /// chip is accepted and when it closes.
    /// </summary>
    public void ClearResult() => winText.Text = "";

    public void Refresh(float delta)
    {
        // Formatted only when what they show changed: the panel is refreshed every frame.
        var shown = (table.Balance, table.Limits.Min, table.Limits.Max, table.State, table.Round.IsEvenMoneyOffered, Localization.Language);
        // Whatever the texts below depend on must be in this tuple, or they would keep an old
        // value. State is there for the deal button's caption and even money for the question.
        if (shown != textsShown)
        {
            textsShown = shown;
            pilesShown.Clear(); // a new language may write the amounts otherwise
            balance.Text = Localization.Format(BalanceKey, table.Balance.ToString("N0", Localization.Culture));
            min.Text = Localization.Format(MinKey, table.Limits.Min.ToString("0.0", Localization.Culture));
            max.Text = Localization.Format(MaxKey, table.Limits.Max.ToString("0.0", Localization.Culture));
            RefreshCaptions();
            question.Text = Localization.Translate(Keys + (table.Round.IsEvenMoneyOffered ? "EvenMoney" : "Insurance"));
        }

        foreach (var chip in chips)
            chip.Interactable = table.CanPlaceChips;
        // One button serves both actions: DealOrHit deals while a bet waits and hits while a hand
        // is in play.
        Deal.Interactable = table.CanDeal || table.CanHit;
        Stand.Interactable = table.CanStand;
        Double.Interactable = table.CanDouble;
        Split.Interactable = table.CanSplit;
        Clear.Interactable = Undo.Interactable = table.CanChangeBet;
        questionPanel.SetActive(table.IsQuestionAsked);
        // Can be off while the question is up, when the balance does not cover the insurance; No
        // stays enabled, so the round can go on.
        Yes.Interactable = table.CanAcceptInsurance;
        No.Interactable = table.IsQuestionAsked;
        RefreshHands();
        Shake(delta);
    }

    private void BuildInfo()
    {
        var panel = UIBuild.Panel(root, "Info", UIPalette.Panel, 0.2f).Rect().Place(new Vector2(1f, 0f), new Vector2(-230, 290), new Vector2(400, 150));
        balance = UIBuild.Label(panel.SceneObject, "Balance", "", 32, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(380, 44));
        min = UIBuild.Label(panel.SceneObject, "Min", "", 28, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 82), new Vector2(380, 36));
        max = UIBuild.Label(panel.SceneObject, "Max", "", 28, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 118), new Vector2(380, 36));
        // The dealer turns the hole card only after the player's hands: a dealer natural then takes every stake.
        var rulesPanel = UIBuild.Panel(root, "Rules", UIPalette.Panel, 0.2f).Rect().Place(new Vector2(1f, 0f), new Vector2(-230, 470), new Vector2(400, 190));
        rules = UIBuild.Label(rulesPanel.SceneObject, "Text", "", 21, UIPalette.Muted).Localize(RulesKey).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(372, 174));
        rules.Wrap = true;
        // Without a view there are no hands to label; both label dictionaries stay empty and
        // RefreshHands has nothing to do.
        if (table.View is not { } view)
            return;
        foreach (var hand in new[] { view.Dealer, view.Main, view.SplitHand })
        {
            // The zero positions are placeholders: RefreshHands places these labels on every
            // Refresh.
            var total = UIBuild.Label(root, "Total", "", 40, Colour.White).Place(Vector2.Zero, Vector2.Zero, new Vector2(120, 50));
            var outcome = UIBuild.Label(root, "Outcome", "", 46, Colour.White).Place(Vector2.Zero, Vector2.Zero, new Vector2(420, 60));
            handLabels[hand] = (total, outcome);
        }

        foreach (var type in Enum.GetValues<BlackjackBetType>())
            pileLabels[type] = UIBuild.Label(root, type + "Amount", "", 30, gold).Place(Vector2.Zero, Vector2.Zero, new Vector2(140, 40));
    }

    private void BuildButtons()
    {
        for (int i = 0; i < ChipValues.Length; i++)
        {
            // A local of the loop body, so each chip's click handler keeps its own value.
            float value = ChipValues[i];
            var chip = UIBuild.Button(root, "Chip" + value, value.ToString("0", CultureInfo.InvariantCulture), out var image, out var label, 34f);
            chip.Place(new Vector2(0f, 1f), new Vector2(ChipX(i), RowY), new Vector2(108, 108));
            image.Roundness = 1f;
            chip.Normal = chipColours[i];
            chip.Hover = Lighter(chipColours[i]);
            // The first chip is nearly white and needs dark digits.
            label.Colour = i == 0 ? new Colour(25, 25, 35) : Colour.White;
            // No sound is added here, because PlaceChip plays the click itself once the chip is
            // accepted.
            chip.Clicked += () => table.PlaceChip(value);
            chips.Add(chip);
        }

        Clear = Button(new Vector2(0f, 1f), new Vector2(735, RowY), "Clear", table.ClearBet);
        Undo = Button(new Vector2(0f, 1f), new Vector2(930, RowY), "Undo", table.Undo);
        // The right-hand buttons stand 210 apart and are 184 wide, which leaves 26 between them.
        Deal = Button(new Vector2(1f, 1f), new Vector2(-130, RowY), "Deal", table.DealOrHit);
        Stand = Button(new Vector2(1f, 1f), new Vector2(-340, RowY), "Stand", table.Stand);
        Double = Button(new Vector2(1f, 1f), new Vector2(-550, RowY), "Double", table.DoubleDown);
        Split = Button(new Vector2(1f, 1f), new Vector2(-760, RowY), "Split", table.Split);
    }

    private void BuildQuestion()
    {
        questionPanel = UIBuild.Panel(root, "Question", UIPalette.Panel, 0.2f);
        // At -320 from the bottom edge, which puts the question above the row of chips and
        // buttons.
        questionPanel.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, RowY - 170), new Vector2(760, 150));
        question = UIBuild.Label(questionPanel, "Text", "", 36, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 38), new Vector2(740, 50));
        Yes = Button(questionPanel, new Vector2(0.5f, 1f), new Vector2(-110, -46), "Yes", table.AcceptInsurance);
        No = Button(questionPanel, new Vector2(0.5f, 1f), new Vector2(110, -46), "No", table.DeclineInsurance);
        questionPanel.SetActive(false);
    }

    private UIButton Button(Vector2 anchor, Vector2 at, string key, Action click) => Button(root, anchor, at, key, click);

    private UIButton Button(SceneObject parent, Vector2 anchor, Vector2 at, string key, Action click)
    {
        var button = UIBuild.Button(parent, key, Localization.Translate(Keys + key), out _, out var caption, 30f);
        button.Place(anchor, at, new Vector2(184, 72));
        // The sound belongs to the button, so it is heard even when the table's method then
        // returns without doing anything.
        button.Clicked += () => BlackjackTable.PlaySound(BlackjackTable.ClickSound);
        button.Clicked += click;
        captions[button] = (caption, key);
        return button;
    }

    // Captions follow the language, and the deal button says hit once a round is dealt.
    private void RefreshCaptions()
    {
        // The stored key itself is swapped, so the loop below translates the right word. During
        // OnRewards it already reads "Deal", though the button stays disabled until the table is
        // reset.
        captions[Deal] = (captions[Deal].Caption, table.State is BlackjackTableState.OnDealing or BlackjackTableState.OnPlay ? "Hit" : "Deal");
        foreach (var (caption, key) in captions.Values)
            caption.Text = Localization.Translate(Keys + key);
    }

    private void SetOutcome(CardHandView hand, BlackjackOutcome outcome)
    {
        var label = handLabels[hand].Outcome;
        // The enum member's name is the last part of the key: Push looks up
        // "UI/Casino/BlackJackGame/Push".
        label.Text = Localization.Translate(Keys + outcome);
        label.Colour = outcome switch
        {
            BlackjackOutcome.Win or BlackjackOutcome.Blackjack => gold,
            BlackjackOutcome.Push => pushBlue,
            BlackjackOutcome.Bust => new Colour(255, 0, 0),
            _ => Colour.White,
        };
    }

    private void RefreshHands()
    {
        foreach (var (hand, (total, outcome)) in handLabels)
        {
            var score = hand.Shown;
            // The card count matters beside the score: 21 on two cards reads "BJ", 21 on three
            // reads "21".
            var shown = (hand.HasShownCards, score, hand.Cards.Count == 2);
            if (!totalsShown.TryGetValue(hand, out var before) || before != shown)
            {
                totalsShown[hand] = shown;
                total.Text = shown.HasShownCards ? TotalText(hand, score) : "";
            }

            // Over 21 is red, exactly 21 gold and anything lower white.
            total.Colour = score.Score > 21 ? new Colour(255, 0, 0) : score.Score == 21 ? gold : Colour.White;
            // The total to the left of the first card; the outcome over the dealer's fan, and under the player's, whose
            // cards lie close below the dealer's.
            var at = ScreenPoint(hand.Anchor);
            // Placed anew each time because the point can move: a split shifts the main hand's
            // anchor, and the window's shape changes the projection.
            total.Place(Vector2.Zero, at - new Vector2(150, 0), new Vector2(140, 50));
            bool dealer = hand == table.View?.Dealer;
            // Canvas y grows downwards, so -120 lies above the anchor and 110 below it.
            outcome.Place(Vector2.Zero, at + new Vector2(60, dealer ? -120 : 110), new Vector2(420, 60));
        }

        foreach (var (type, label) in pileLabels)
        {
            float amount = table.PileAmount(type);
            // Refresh empties pilesShown when its texts change, so a new language also rewrites
            // amounts that stayed the same.
            if (!pilesShown.TryGetValue(type, out float before) || before != amount)
            {
                pilesShown[type] = amount;
                label.Text = amount > 0f ? amount.ToString("0.##", Localization.Culture) : "";
            }

            label.Place(Vector2.Zero, ScreenPoint(BlackjackTableView.PileAt(type)) + new Vector2(0, 56), new Vector2(140, 40));
        }
    }

    private static string TotalText(CardHandView hand, HandScore score)
    {
        // Goes by the cards on show and not by the round's outcome, so a split hand with 21 on two
        // cards reads "BJ" too.
        if (hand.Cards.Count == 2 && score.Score == 21)
            return "BJ";
        // A soft hand shows both counts, so a SoftScore of 7 with a Score of 17 reads "7/17"; at
        // 21 the single number is enough.
        return score.IsSoft && score.Score != 21
            ? score.SoftScore.ToString("0", CultureInfo.InvariantCulture) + "/" + score.Score.ToString("0", CultureInfo.InvariantCulture)
            : score.Score.ToString("0", CultureInfo.InvariantCulture);
    }

    // Where a table point shows through the table's view, in the canvas's reference pixels from the top left.
    private Vector2 ScreenPoint(Vector3 local)
    {
        // Until the view has its camera the labels gather in the top left corner.
        if (table.View is not { Camera: { } camera } view)
            return Vector2.Zero;
        var window = EngineLoop.Current?.Backend.Window.Size ?? new Vector2(1920, 1080);
        // A window of zero height would divide by zero, so 16:9 is assumed for it.
        float aspect = window.Y > 0f ? window.X / window.Y : 16f / 9f;
        var t = camera.Transform;
        var offset = view.World(local) - t.Position;
        // Kept above zero because x and y are divided by it below; a point level with the camera
        // or behind it would otherwise give an infinite or mirrored position.
        float depth = Math.Max(Vector3.Dot(offset, t.Forward), 0.01f);
        // Half the height the camera sees at this depth. Dividing by 360 halves the angle and
        // turns degrees into radians: a field of view of 60 gives tan 30°, about 0.577, so at
        // depth 2 half is about 1.15.
        float half = depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float x = Vector3.Dot(offset, t.Right) / (half * aspect);
        float y = Vector3.Dot(offset, t.Up) / half;
        // Points in view have x and y from -1 to 1, with y upwards, hence the flip. The canvas is
        // 1080 high and 1080 times the aspect wide: at 16:9 the centre (0, 0) lands on (960, 540)
        // and (0.5, 0.5) on (1440, 270).
        return new Vector2((x + 1f) * 0.5f * 1080f * aspect, (1f - y) * 0.5f * 1080f);
    }

    private void Shake(float delta)
    {
        if (shaken is null)
            return;
        shakeLeft -= delta;
        int index = chips.IndexOf(shaken);
        // A sine that fades with the time left: up to 8 pixels at the start, up to 4 with 0.15
        // seconds to go, and 0 once the time is up.
        float offset = shakeLeft > 0f ? MathF.Sin(shakeLeft * 90f) * 8f * (shakeLeft / ShakeTime) : 0f;
        // Placed before the check below, so the last call sets the chip back exactly on its own
        // spot.
        shaken.Place(new Vector2(0f, 1f), new Vector2(ChipX(index) + offset, RowY), new Vector2(108, 108));
        if (shakeLeft > 0f)
            return;
        shaken = null;
        max.Colour = UIPalette.Muted;
    }

    /// <summary>
    /// Gives 80, 200, 320, 440 and 560 for the five chips; at 108 wide they stand 12 apart.
    /// BuildButtons and Shake share it, so a shaken chip returns to where it was built.
    /// </summary>
    private static float ChipX(int index) => 80 + (index * 120);

    /// <summary>
    /// Capped before the cast, since a byte would wrap: 236 + 40 = 276 would become 20, darker
    /// instead of lighter.
    /// </summary>
    private static Colour Lighter(Colour c) => new((byte)Math.Min(c.R + 40, 255), (byte)Math.Min(c.G + 40, 255), (byte)Math.Min(c.B + 40, 255));
}
