using FootballSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>
/// The newspaper page a news flash spins in on, over the world. While it is shown the game and a running game clock
/// are paused, the cursor is free and "UIPanelGroup" is pushed, whose exit key closes it as its close button does:
/// these are taken once when it opens and released once when it closes, whichever way. Closing opens the next flash due.
/// </summary>
public sealed class NewsFlashPanel : ActivatedPanel
{
    private ModalHold? modal;

    public const float AnimationDuration = 0.5f;
    private const float Turns = 725f; // degrees the paper turns while it grows: two full turns and a little more

    private Sequence? sequence;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => UIIds.NewsFlashPanel;

    public UIImage? Masthead { get; init; }

    public UIText? TitleText { get; init; }

    public UIText? InfoText { get; init; }

    public UIImage? Picture { get; init; }

    public UIRect? Paper { get; init; }

    public UIButton? CloseButton { get; init; }

    public Vector2 PaperTargetPosition { get; init; } = new(-100, 30);

    public NewsFlashImageTable ImageTable { get; set; } = new();

    public override void Initialize()
    {
        if (CloseButton != null)
        {
            CloseButton.Clicked -= Hide;
            CloseButton.Clicked += Hide;
        }
    }

    /// <summary>Opens the page, or replays its animation when it is open; the contents come from <see cref="ApplyData"/>.</summary>
    public override void Show()
    {
        sequence?.Kill();
        if (!Hold.IsHeld)
        {
            Hold.Take();
            base.Show();
        }

        PlayAnimation();
    }

    public override void Hide()
    {
        sequence?.Kill();
        bool wasOpen = Hold.IsHeld;
        Hold.Release();
        if (IsOpen)
            base.Hide();
        if (wasOpen)
            ServiceLocator.Get<INewsFlashManager>()?.ShowNext();
    }

    // Released here as well: closing without the events must not keep the pause, the cursor or the input group.
    public override void HideSilently()
    {
        sequence?.Kill();
        Hold.Release();
        base.HideSilently();
    }

    public override void Dispose()
    {
        sequence?.Kill();
        Hold.Release();
        base.Dispose();
    }

    /// <summary>Fills the page for the player: the masthead of the league's country, and the texts with the player's name for "{0}".</summary>
    public void ApplyData(NewsFlashRecord data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        string name = stats?.GetStat<NameStat>()?.BaseValue ?? "";
        string league = stats?.GetStat<LeagueStat>()?.BaseValue ?? "";
        var country = CountryCode.UK;
        if (league.Length > 0 && ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeague(league) is { } found)
            country = found.Country;
        if (Masthead != null)
            Masthead.Sprite = (ImageTable.GetImage(country) ?? ImageTable.GetImage(CountryCode.UK)) is { } flag ? UISprite.From(flag) : null;
        if (TitleText != null)
            TitleText.Text = Term(data.TitleTerm, name);
        if (InfoText != null)
            InfoText.Text = Term(data.InfoTerm, name);
        if (Picture != null && data.Image is { } image)
            Picture.Sprite = UISprite.From(image);
    }

    /// <summary>The translation of <paramref name="term"/> with <paramref name="name"/> for "{0}"; empty without one.</summary>
    public static string Term(string term, string name)
    {
        if (!Localization.TryTranslate(term, out string text))
            return "";
        return text.Contains("{0}", StringComparison.Ordinal) ? string.Format(CultureInfo.CurrentCulture, text, name) : text;
    }

    protected override void OnDestroy()
    {
        if (CloseButton != null)
            CloseButton.Clicked -= Hide;
        sequence?.Kill();
        Hold.Release();
    }

    // Grows the paper from nothing with an overshoot while it turns (drawn flat, as its width narrowing and widening
    // again) and slides to its place.
    private void PlayAnimation()
    {
        if (Paper is not { } paper)
            return;
        sequence?.Kill();
        paper.Scale = Vector2.Zero;
        float grow = 0f;
        float turn = 0f;
        void Apply() => paper.Scale = new Vector2(grow * MathF.Abs(MathF.Cos(turn * MathF.PI / 180f)), grow);
        sequence = Tweens.Sequence()
            .Join(Tweens.To(() => grow, v => { grow = v; Apply(); }, 1f, AnimationDuration).WithEase(Ease.OutBack))
            .Join(Tweens.To(() => turn, v => { turn = v; Apply(); }, Turns, AnimationDuration).WithEase(Ease.Linear))
            .Join(paper.AnchoredMoveTo(PaperTargetPosition, AnimationDuration).WithEase(Ease.Linear))
            .UsingUnscaledTime()
            .OnComplete(() => paper.Scale = Vector2.One) // the last turn stops a few degrees short of flat
            .LinkTo(paper.SceneObject);
    }




    private ModalHold Hold => modal ??= new ModalHold(this, Hide);
}
