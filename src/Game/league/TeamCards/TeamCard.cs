using FootballSystem;
using Managers;
using TimeSystem;
using UI;
using UI.Text;

namespace TrainingSystem.TeamCards;

/// <summary>Raised when the player confirms a team card: the chosen team.</summary>
public readonly record struct TeamSelectedSignal(Team Team) : ISignal;

/// <summary>Raised beside <see cref="TeamSelectedSignal"/> when the player confirms a team card.</summary>
public record struct TeamChosenSignal(Team team) : ISignal
{
    public Team team = team;
}

/// <summary>
/// A selectable team of a contract offer: name, logo, star rating, sign-on fee, length, weekly wage and goal bonus.
/// It grows while hovered and asks before it announces the choice. It moves no money: the owner of the list signs the
/// contract, and pays its sign-on fee, once. Focused by the keyboard or a gamepad it grows as when hovered.
/// </summary>
public sealed class TeamCard : Component, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    public const float HoverScale = 1.1f;
    public const float HoverSeconds = 0.2f;

    private Tween hover;
    private Tween reveal;

    public Team? Team { get; private set; }

    public bool Selectable { get; private set; }

    public UIText? NameText { get; set; }

    public UIText? SignOnFeeText { get; set; }

    public UIText? YearsText { get; set; }

    public UIText? WageText { get; set; }

    public UIText? GoalBonusText { get; set; }

    public UIImage? Logo { get; set; }

    /// <summary>One star image per whole star of the highest rating.</summary>
    public List<UIImage> Stars { get; set; } = [];

    public float RevealStep { get; set; } = 0.3f;

    /// <summary>The delay of the running reveal.</summary>
    public float RevealDelay { get; private set; }

    public UIButton? Button { get; set; }

    protected override void Awake()
    {
        Button ??= GetComponent<UIButton>();
        if (Button != null)
            Button.Clicked += OnClick;
    }

    public void Bind(Team data, int index)
    {
        ArgumentNullException.ThrowIfNull(data);
        Team = data;
        Selectable = true;
        if (NameText != null)
            NameText.Text = data.Name;
        if (Logo != null)
            Logo.Sprite = data.GetLogo() is { } logo ? UISprite.From(logo) : null;
        var offer = data.ContractOffer;
        if (SignOnFeeText != null)
            SignOnFeeText.Text = DisplayFormat.Money(offer.SignOnFee);
        if (YearsText != null)
            YearsText.Text = DisplayFormat.Count(offer.ContractYears, TimeChangeTypes.Year);
        if (WageText != null)
            WageText.Text = DisplayFormat.Money(offer.Salary) + "/" + Localization.Translate(TeamCardTexts.WeekShort);
        if (GoalBonusText != null)
            GoalBonusText.Text = DisplayFormat.Money(offer.GoalBonus);
        ShowStars(data.GetStarRating());

        RevealDelay = RevealStep * index;
        reveal.Kill();
        var group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        reveal = group.FadeTo(1f, 0.3f).WithDelay(RevealDelay).LinkTo(SceneObject);
    }

    /// <summary>Whole stars fill 1, the last fraction its share; a fraction of about 0 hides that star. Later stars are left as they are.</summary>
    public void ShowStars(float rating)
    {
        int whole = (int)rating;
        for (int i = 0; i < Stars.Count && i < rating; i++)
        {
            float fill = i < whole ? 1f : rating - whole;
            Stars[i].SceneObject.SetActive(fill > 0.001f);
            Stars[i].FillAmount = fill;
        }
    }

    public void DisableSelection() => Selectable = false;

    public void OnPointerEnter(PointerEvent pointer) => HoverTo(HoverScale);

    public void OnPointerExit(PointerEvent pointer) => HoverTo(1f);

    void ISelectHandler.OnSelect() => HoverTo(HoverScale);

    void ISelectHandler.OnDeselect() => HoverTo(1f);

    private void HoverTo(float scale)
    {
        hover.Kill();
        var transform = Transform;
        hover = transform.ScaleTo(scale, HoverSeconds).LinkTo(SceneObject).OnKill(() => transform.LocalScale = new Vector3(scale));
    }

    public void OnClick()
    {
        if (!Selectable || Team is null)
            return;
        if (ServiceLocator.Get<IUIManager>()?.GetUI(UIIds.AreYouSurePopup) is not AreYouSurePopup popup)
        {
            LogChannel.Warning("TeamCard", "No confirmation popup: the team is not chosen without asking.");
            return;
        }

        string message = Localization.Format(TeamCardTexts.Question, ColorHex.ToHex(new Colour(0, 255, 0)), Team.Name);
        popup.Ask(message, Localization.Translate(TeamCardTexts.Cancel), Localization.Translate(TeamCardTexts.Confirm), null, Confirm);
        popup.Show();
    }

    /// <summary>Announces the choice; later confirmations, once the owner disabled the card, do nothing.</summary>
    public void Confirm()
    {
        if (!Selectable || Team is null)
            return;
        var signals = ServiceLocator.Get<SignalBusService>();
        signals?.Raise(new TeamSelectedSignal(Team));
        signals?.Raise(new TeamChosenSignal(Team));
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnClick;
        hover.Kill();
        reveal.Kill();
    }
}

/// <summary>Localization keys of the team cards.</summary>
[LocalizationKeys]
public static class TeamCardTexts
{
    public const string Question = "UI/TeamSelection/AreYouSureQuestion";
    public const string Cancel = "UI/TeamSelection/AreYouSureCancel";
    public const string Confirm = "UI/TeamSelection/AreYouSureConfirm";
    public const string WeekShort = "Common/Week_Short";
    public const string SignOnFee = "UI/TeamCard/SignOnFee";
    public const string Length = "UI/TeamCard/Length";
    public const string Wage = "UI/TeamCard/Wage";
    public const string GoalBonus = "UI/TeamCard/GoalBonus";
}
