/*
 * Mirrors a roulette table controller onto its widgets. While enabled it listens to the table's
 * Changed event and to language changes, and both lead to Refresh, which rewrites texts, buttons,
 * rack and result cells from the table's current state. Show switches the object on or off and
 * takes the player's HUD away for that time. The result, the limit flash and the pile label do not
 * come from Refresh: separate calls push them, and LateUpdate keeps the label beside its pile
 * while one is labelled.
 */
using UI.Hud;

namespace Casino;

/// <summary>
/// The roulette table's screen while it is open: the total bet and the limits (whose warning flashes on a refused
/// stake), the chip rack and the last numbers on two tabs, the four table buttons, the win display, the hovered
/// pile's amount and the casino sound's mute switch.
/// </summary>
public sealed class RouletteTableUI : Component
{
    public const string BetKey = "UI/Casino/RouletteGame/Bet";
    public const string WinKey = "UI/Casino/RouletteGame/Win";
    public const string MuteKey = "UI/Casino/RouletteGame/Mute";
    public const string ChipsTabKey = "UI/Casino/RouletteGame/Tab/Chips";
    public const string ResultsTabKey = "UI/Casino/RouletteGame/Tab/Results";

    public UIText? betText;
    public UIText? minText;
    public UIText? maxText;
    public UIImage? warning;
    public SceneObject? winObject;
    public UIText? winText;
    public UIText? resultText;
    public UIImage? resultBadge;
    public SceneObject? stackLabel;
    public UIText? stackLabelText;
    public UIToggle? muteToggle;
    public UIText[] resultCells = [];

    private Sequence flash;
    private RouletteBetSpot? labelled;
    private bool hudWasOpen;

    public RouletteTableController Table { get; set; } = null!; // set by the builder

    public ChipRack Rack { get; set; } = null!; // set by the builder

    public RouletteButtonsPanel Buttons { get; set; } = null!; // set by the builder

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Refresh;
        // Table is null until the builder sets it, so an enable before that subscribes to nothing.
        // Table must not be swapped while this is enabled, because OnDisable detaches from
        // whichever table is set then.
        if (Table != null)
            Table.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        Localization.LanguageChanged -= Refresh;
        if (Table != null)
            Table.Changed -= Refresh;
    }

    protected override void OnDestroy() => flash.Kill();

    protected override void LateUpdate()
    {
        if (labelled != null)
            PlaceStackLabel(labelled);
    }

    public void Show(bool open)
    {
        SceneObject.SetActive(open);
        if (open)
        {
            // The returned value is kept so that closing brings the HUD back only if it was open
            // before this screen took over.
            hudWasOpen = PlayerHudToggle.SetOpen(false);
            Buttons?.Bind(Table);
        }
        else
        {
            if (hudWasOpen)
                PlayerHudToggle.SetOpen(true);
            // Cleared so that a second Show(false) in a row does not open the HUD again.
            hudWasOpen = false;
            Buttons?.Unbind();
            HideResult();
            HideStackLabel();
        }
    }

    /// <summary>Texts, buttons and rack from the table's state.</summary>
    public void Refresh()
    {
        if (Table == null)
            return;
        var limits = Table.Limits;
        // The invariant culture keeps the decimal point in every language: a total of 12.5 reads
        // 12.50.
        if (betText != null)
            betText.Text = Localization.Translate(BetKey) + ": " + Table.Bets.Total.ToString("F2", CultureInfo.InvariantCulture);
        if (minText != null)
            minText.Text = RouletteBetLimits.Text(Localization.Translate(RouletteBetLimits.MinKey), limits.MinBet);
        if (maxText != null)
            maxText.Text = RouletteBetLimits.Text(Localization.Translate(RouletteBetLimits.MaxKey), limits.MaxBet);
        Buttons?.Refresh(Table);
        Rack?.SetInteractable(Table.BettingEnabled);
        for (int i = 0; i < resultCells.Length; i++)
        {
            var cell = resultCells[i];
            // With 3 results, cells 0 to 2 are filled and the rest are hidden; results beyond the
            // last cell are not shown. The cell's parent is switched, since it carries the badge
            // image behind the number.
            bool shown = i < Table.Results.Count;
            cell.Transform.Parent?.SceneObject.SetActive(shown);
            if (!shown)
                continue;
            int n = Table.Results[i];
            cell.Text = RouletteWheel.Label(n);
            if (cell.Transform.Parent?.SceneObject.GetComponent<UIImage>() is { } badge)
                badge.Colour = BadgeColour(n);
        }
    }

    /// <summary>The refused table limit: the warning fades in and out; only its own earlier flash is finished first.</summary>
    public void FlashLimit()
    {
        if (warning is not { } image)
            return;
        // Finishing the running flash first stops two sequences from driving the same alpha; the
        // new one then starts from 0 and lasts 0.6 seconds.
        flash.Complete();
        image.Colour = image.Colour with { A = 0 };
        flash = Tweens.Sequence()
            .Append(image.FadeTo(1f, 0.3f).WithEase(Ease.OutBounce))
            .Append(image.FadeTo(0f, 0.3f))
            .LinkTo(SceneObject);
    }

    public bool IsFlashing => flash.IsActive;

    /// <summary>
    /// The number's badge is shown for any spin, the win display only when paid is above zero.
    /// </summary>
    public void ShowResult(int number, float paid)
    {
        if (resultText != null)
            resultText.Text = RouletteWheel.Label(number);
        if (resultBadge != null)
            resultBadge.Colour = BadgeColour(number);
        resultBadge?.SceneObject.SetActive(true);
        bool won = paid > 0f;
        winObject?.SetActive(won);
        // The translated word is argument 1 and comes first, in colour; a payout of 35 follows it
        // as 35.00.
        if (won && winText != null)
            winText.Text = string.Format(CultureInfo.InvariantCulture, "<color=#FFD24A>{1}</color> {0:F2}", paid, Localization.Translate(WinKey));
    }

    public void HideResult()
    {
        winObject?.SetActive(false);
        resultBadge?.SceneObject.SetActive(false);
    }

    /// <summary>The amount on <paramref name="spot"/>, beside its pile on screen.</summary>
    public void ShowStackLabel(RouletteBetSpot spot)
    {
        ArgumentNullException.ThrowIfNull(spot);
        labelled = spot;
        // The amount is read only here, so a pile that changes while labelled needs another call;
        // LateUpdate moves the label but leaves its text.
        if (stackLabelText != null)
            stackLabelText.Text = spot.Stack.Amount.ToString(CultureInfo.InvariantCulture);
        stackLabel?.SetActive(true);
        PlaceStackLabel(spot);
    }

    public void HideStackLabel()
    {
        labelled = null;
        stackLabel?.SetActive(false);
    }

    public void SetMuted(bool muted) => CasinoSounds.Player?.SetMuted(muted);

    private void PlaceStackLabel(RouletteBetSpot spot)
    {
        if (stackLabel == null || EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera
            || SceneObject.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        var screen = loop.Backend.Window.Size;
        // When the point can't be projected the label stays where it was last placed.
        if (!camera.TryWorldToScreenPoint(spot.Transform.Position, screen, out var at))
            return;
        // Dividing by the canvas scale turns screen pixels into canvas units, so the offset grows
        // with the UI: a pile at (960, 540) with scale 1.5 gives (640, 360), and the label goes to
        // (640, 314).
        float scale = canvas.ScaleFor(screen);
        stackLabel.Rect().Place(Vector2.Zero, (at / scale) + new Vector2(0f, -46f), new Vector2(110, 44));
    }

    public static Colour BadgeColour(int number) => RouletteWheel.Colour(number) switch
    {
        PocketColour.Red => new Colour(180, 30, 40),
        PocketColour.Black => new Colour(26, 26, 30),
        _ => new Colour(20, 130, 62),
    };
}
