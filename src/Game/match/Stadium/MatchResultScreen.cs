using FootballSystem;
using FootballSystem.Contracts;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI.Text;

namespace FootbalSystem.MatchEngine;

public enum MatchEventKind
{
    Position = 0,
    Goal = 1,
    Result = 2,
    FailedPosition = 3,

    /// <summary>The fame of the rating's rewards; its count is the rating.</summary>
    Rating = 4,
}

/// <summary>One counted line of the result screen.</summary>
public readonly record struct ResultLine(string Label, float Count, MatchEventKind Kind, float Money, float Fame);

/// <summary>The player's next league match as the summary panel shows it.</summary>
public sealed record NextFixture(Team Home, Team Away, DateTime KickOff);

/// <summary>The league schedule as the summary panel asks it for the player's next match.</summary>
public interface INextFixtureSource : IService
{
    NextFixture? GetNextFixture(string teamId);
}

/// <summary>
/// The screen after the final whistle. The two teams' badges slide in and the score pops up; then the player's badge
/// rises while the rest fades, and the moments, goals, missed chances and the result rise in one after another,
/// each counting its money and fame into the totals, beside the rating. Its button (up after the last line) leads on.
/// It only shows: the lines are the league's payment of the match (<see cref="MatchPay"/>), worked out the same way.
/// </summary>
public sealed class MatchResultScreen : Component
{
    /// <summary>Where the badges stand once slid in, and where the player's badge rises to (reference pixels from the centre, y down).</summary>
    public static readonly Vector2 HomeBadgeAt = new(-270f, -69f);
    public static readonly Vector2 AwayBadgeAt = new(270f, -69f);
    public static readonly Vector2 FocusBadgeAt = new(0f, -290f);

    public static readonly Colour GainColour = new(120, 220, 130);
    public static readonly Colour LossColour = new(236, 110, 100);

    public CanvasGroup? focusGroup;
    public UIText? scoreText;
    public ResultTeamBadge? homeBadge;
    public ResultTeamBadge? awayBadge;
    public UIImage? drawImage;
    public UIImage? winLoseImage;
    public CanvasGroup? linesGroup;
    public UIText? titleText;
    public UIText? valueText;
    public UIText? winnerText;
    public UIImage? resultImage;
    public UIText? moneyTotalText;
    public UIText? moneyDeltaText;
    public UIText? fameTotalText;
    public UIText? fameDeltaText;
    public UIText? ratingText;
    public UIButton? continueButton;
    public UISprite? drawSprite;
    public UISprite? wonSprite;
    public UISprite? lostSprite;
    public UISprite? lostResultSprite;
    public RatingTierTable rewardTable = new();
    private readonly List<ResultLine> lines = [];
    private bool isDraw;
    private bool playerWon;
    private ResultTeamBadge? playerBadge;
    private float moneyTotal;
    private float fameTotal;
    private Sequence intro;
    private Sequence focus;
    private Sequence line;
    private Tween ratingPop;
    private Action? onContinue;

    public IReadOnlyList<ResultLine> Lines => lines;

    public MatchStats? Stats { get; private set; }

    public bool IsDraw => isDraw;

    public bool PlayerWon => playerWon;

    /// <summary>The money counted into the total so far.</summary>
    public float MoneyTotal => moneyTotal;

    /// <summary>The fame counted into the total so far.</summary>
    public float FameTotal => fameTotal;

    /// <summary>The line now rising in or counting; -1 before the first.</summary>
    public int LineIndex { get; private set; } = -1;

    /// <summary>True once every line is counted and the continue button is up.</summary>
    public bool Finished { get; private set; }

    public void SetStats(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        Stats = stats;
        playerBadge = stats.PlayerSide == TeamSide.Away ? awayBadge : homeBadge;
        int home = stats.GetGoals(TeamSide.Home), away = stats.GetGoals(TeamSide.Away);
        playerWon = stats.PlayerSide == TeamSide.Away ? home < away : home > away;
        isDraw = home == away;
        homeBadge?.Show(stats.HomeTeam, home > away);
        awayBadge?.Show(stats.AwayTeam, away > home);
        if (drawImage is not null)
        {
            drawImage.SceneObject.SetActive(isDraw);
            drawImage.Sprite = drawSprite;
        }

        if (winLoseImage is not null)
        {
            winLoseImage.SceneObject.SetActive(!isDraw);
            winLoseImage.Sprite = playerWon ? wonSprite : lostSprite;
        }

        SetText(scoreText, string.Format(CultureInfo.InvariantCulture, "{0}-{1}", home, away));
        SetText(fameTotalText, "0");
        SetText(moneyTotalText, DisplayFormat.Money(0));
        SetText(ratingText, "0");
        moneyTotal = fameTotal = 0f;
        lines.Clear();
        // Set as the match ends, before the league adds its fame: the lines show what that will move.
        var fame = ServiceLocator.TryGet<IPlayerManager>(out var player) ? player.GetStatRules()?.Registry.GetStat<FameStat>() : null;
        lines.AddRange(MatchPay.For(stats, rewardTable, GetBonuses(), fame is null ? null : fame.PreviewAdd).Lines);
        Finished = false;
        LineIndex = -1;
    }

    /// <summary>The amount text of a delta: a plus before a gain, the minus of a loss as it comes.</summary>
    public static string Delta(float value, Func<float, string> format)
    {
        ArgumentNullException.ThrowIfNull(format);
        return value > 0f ? "+" + format(value) : format(value);
    }

    /// <summary>The badges slide in from the sides and the score pops in; the focus follows by itself.</summary>
    public void PlayIntro()
    {
        KillSequences();
        Finished = false;
        LineIndex = -1;
        continueButton?.SceneObject.SetActive(false);
        if (focusGroup is not null)
            focusGroup.Alpha = 1f;
        if (linesGroup is not null)
            linesGroup.Alpha = 0f;
        intro = Tweens.Sequence();
        float w = homeBadge?.SceneObject.GetComponentInParent<Canvas>()?.ReferenceSize.X ?? 1920f;
        foreach (var (badge, x, end) in new[] { (homeBadge, -w, HomeBadgeAt), (awayBadge, w, AwayBadgeAt) })
        {
            if (badge is null)
                continue;
            badge.Rect.AnchoredPosition = badge.Rect.AnchoredPosition with { X = x };
            intro.Insert(0f, badge.Rect.AnchoredMoveTo(end, 0.5f));
        }

        if (scoreText is not null)
        {
            var score = scoreText;
            var rect = score.SceneObject.Rect();
            rect.Scale = new Vector2(2f);
            score.SceneObject.SetActive(false);
            intro.Insert(0.3f, ScaleTo(rect, 1f, 0.3f).WithEase(Ease.OutBack).OnStart(() => score.SceneObject.SetActive(true)));
        }

        intro.AppendInterval(0.6f).OnComplete(PlayFocus).LinkTo(SceneObject);
    }

    /// <summary>The player's badge rises and grows while the teams' view fades and the lines' view comes up.</summary>
    public void PlayFocus()
    {
        focus = Tweens.Sequence();
        if (playerBadge is not null && focusGroup?.SceneObject.Transform.Parent is { } parent)
        {
            var rect = playerBadge.Rect;
            var size = rect.Scale;
            playerBadge.Transform.SetParent(parent, false);
            focus.Insert(0f, rect.AnchoredMoveTo(FocusBadgeAt, 0.5f));
            focus.Insert(0f, ScaleTo(rect, size.X * 1.1f, 0.5f));
        }

        if (focusGroup is not null)
            focus.Insert(0f, focusGroup.FadeTo(0f, 0.25f));
        if (linesGroup is not null)
            focus.Insert(0.25f, linesGroup.FadeTo(1f, 0.25f));
        focus.OnComplete(() => PlayLines().Forget("counting the result lines")).LinkTo(SceneObject);
    }

    /// <summary>One click on the button calls <paramref name="continueAction"/> and closes the screen.</summary>
    public void SetContinue(Action continueAction)
    {
        ArgumentNullException.ThrowIfNull(continueAction);
        onContinue = continueAction;
        if (continueButton is null)
            return;
        continueButton.Clicked += OnContinueClicked;
    }

    // The screen asks for the pointer itself, however the talk before it left the cursor.
    protected override void OnEnable() => CursorService.RequestPointer(this);

    protected override void OnDisable() => CursorService.ReleasePointer(this);

    protected override void OnDestroy() => KillSequences();

    private async Task PlayLines()
    {
        float h = titleText?.SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>()?.Size.Y ?? 0f;
        if (h <= 0f)
            h = MatchResultTemplate.LineWindowHeight; // not laid out yet
        foreach (var below in new Component?[] { winnerText, resultImage })
        {
            if (below is not null)
                below.SceneObject.Rect().AnchoredPosition = new Vector2(0f, h);
        }

        if (ratingText is not null && Stats is not null)
        {
            ratingText.Text = FormatRating(Stats.Performance.Rating);
            ratingPop = ScaleTo(ratingText.SceneObject.Rect(), 1.1f, 0.5f).WithEase(Ease.OutBack).LinkTo(SceneObject);
        }

        for (int i = 0; i < lines.Count; i++)
        {
            if (IsDestroyed)
                return;
            LineIndex = i;
            line = BuildLine(lines[i], h);
            await line.WhenEnded();
        }

        if (IsDestroyed)
            return;
        Finished = true;
        if (continueButton is null)
            return;
        continueButton.SceneObject.SetActive(true);
        EngineLoop.Current?.UI.SetSelected(continueButton); // Enter goes on as the pointer does
    }

    /// <summary>The rating as the screen shows it: one decimal in the current language.</summary>
    public static string FormatRating(float rating) => rating.ToString("0.0", Localization.Culture);

    private Sequence BuildLine(ResultLine item, float h)
    {
        var sequence = Tweens.Sequence();
        SetText(moneyDeltaText, Delta(item.Money, v => DisplayFormat.Money(v)));
        SetText(fameDeltaText, Delta(item.Fame, v => v.ToString(Localization.Culture)));
        if (item.Kind != MatchEventKind.Result)
        {
            SetText(titleText, item.Label.ToUpper(Localization.Culture));
            SetText(valueText, item.Kind == MatchEventKind.Rating ? FormatRating(item.Count) : item.Count.ToString(Localization.Culture));
            foreach (var text in new[] { titleText, valueText })
            {
                if (text is null)
                    continue;
                var rect = text.SceneObject.Rect();
                rect.AnchoredPosition = new Vector2(0f, h);
                sequence.Insert(0f, rect.AnchoredMoveTo(Vector2.Zero, 0.5f));
                sequence.Insert(1.5f, rect.AnchoredMoveTo(new Vector2(0f, -h), 0.5f));
            }
        }
        else
        {
            // The ribbon behind the text comes up with it.
            SetText(winnerText, item.Label.ToUpper(Localization.Culture));
            if (resultImage is not null && item.Label == Localization.Translate(MatchTexts.Lost))
                resultImage.Sprite = lostResultSprite;
            foreach (var shown in new Component?[] { resultImage, winnerText })
            {
                if (shown is null)
                    continue;
                var rect = shown.SceneObject.Rect();
                rect.AnchoredPosition = Vector2.Zero;
                rect.Scale = new Vector2(1.1f);
                sequence.Insert(0f, ScaleTo(rect, 1f, 0.5f).WithEase(Ease.InOutBack));
            }
        }

        if (item.Money != 0f)
            Count(sequence, moneyDeltaText, moneyTotalText, moneyTotal, item.Money, v => DisplayFormat.Money(v), v => moneyTotal += v);
        if (item.Fame != 0f)
            Count(sequence, fameDeltaText, fameTotalText, fameTotal, item.Fame, v => v.ToString(Localization.Culture), v => fameTotal += v);
        // A line that counts nothing still takes its time on screen.
        sequence.InsertCallback(item.Kind == MatchEventKind.Result ? 1.5f : 2f, static () => { });
        return sequence.LinkTo(SceneObject);
    }

    // The delta fades in and out while the total counts up to its new value, shown in whole numbers.
    private static void Count(Sequence sequence, UIText? delta, UIText? total, float from, float amount, Func<float, string> format, Action<float> add)
    {
        if (delta is not null)
        {
            delta.Colour = (amount > 0f ? GainColour : LossColour) with { A = 0 };
            sequence.Insert(0.5f, delta.FadeTo(1f, 0.5f));
            sequence.Insert(1f, delta.FadeTo(0f, 0.5f));
        }

        float shown = from;
        sequence.Insert(1f, Tweens.To(() => shown, v =>
        {
            shown = v;
            SetText(total, format(MathF.Round(v, MidpointRounding.ToEven)));
        }, from + amount, 0.5f).WithEase(Ease.Linear).OnComplete(() => add(amount)));
    }

    private static Tween ScaleTo(UIRect rect, float scale, float duration) =>
        Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(scale), duration);

    private void OnContinueClicked()
    {
        var action = onContinue;
        onContinue = null;
        action?.Invoke();
        continueButton?.RemoveAllClickHandlers();
        SceneObject.SetActive(false);
    }

    private void KillSequences()
    {
        intro.Kill();
        focus.Kill();
        line.Kill();
        ratingPop.Kill();
    }

    private static (int Goal, int Match) GetBonuses()
    {
        string teamId = PlayerStatValues.TeamId();
        return MatchPay.Bonuses(teamId.Length == 0 ? null : ServiceLocator.Get<IPlayerManager>()?.GetContractManager()?.GetContract<TeamContract>(teamId));
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
