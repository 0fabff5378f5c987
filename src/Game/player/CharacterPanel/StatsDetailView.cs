using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Text;

namespace PlayerSystem.CharacterPanels;

/// <summary>One stat's line, following the stat while enabled: the number (and bar) of a float stat, the text of the others.</summary>
public sealed class StatsDetailView : StatBarView
{
    public const string MissingSuffix = " (Translation Missing)";

    // A fill below this share would draw as a sliver past the bar's rounded ends.
    private const float SmallestFill = 0.04f;

    private static readonly string breakdownColour = Quarn.Utilities.ColorHex.ToHex(UIPalette.Muted);

    public Type? statType;

    private IPlayerManager? playerManager;
    private IStat? stat;
    private IStat? listened;

    public IStat? Stat => stat ??= (playerManager ??= ServiceLocator.Get<IPlayerManager>())?.GetStatRules()?.Registry.GetStat(statType);

    public override string Title => Stat?.DisplayName ?? "";

    public override float MaxValue => Stat is LimitedFloatStat limited ? limited.Max : 1f;

    public override float CurrentValue => Stat is FloatStat number ? number.ModifiedValue : 1f;

    public void RefreshTitle()
    {
        if (titleText is null || statType is null)
            return;
        string name = TypeChange.ApplyTypeChange(statType.Name);
        SetTitleText(Localization.TryTranslate("Stats/" + name, out var text) ? text : name + MissingSuffix);
    }

    public void Refresh()
    {
        if (!Show(Stat))
            return;
        if (SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>() is { } parent)
            UILayout.RebuildNow(parent);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += RefreshTitle;
        RefreshTitle();
        Refresh();
        listened = Stat;
        if (listened != null)
            listened.ValueChanged += OnValueChanged;
    }

    protected override void OnDisable()
    {
        Localization.LanguageChanged -= RefreshTitle;
        if (listened != null)
            listened.ValueChanged -= OnValueChanged;
        listened = null;
    }

    /// <summary>The player's age in whole years on <paramref name="today"/>: one less while this year's birthday is still to come.</summary>
    public static int AgeOn(DateTime birth, DateTime today)
    {
        int age = today.Year - birth.Year;
        if (today.Month < birth.Month || (today.Month == birth.Month && today.Day < birth.Day))
            age--;
        return age;
    }

    /// <summary>
    /// The value that counts in play, and before it, small, the player's own value and what modifiers add to it when
    /// they move it ("50+3  53"): a skill set to 50 and raised by boots still shows the 50 it was set to.
    /// </summary>
    public static string ValueText(FloatStat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        string shown = Whole(stat.ModifiedValue), own = Whole(stat.BaseValue);
        if (shown == own)
            return shown;
        int added = (int)stat.ModifiedValue - (int)stat.BaseValue;
        return $"<size=70%><color={breakdownColour}>{own}{DisplayFormat.Change(added)}</color></size>  {shown}";
    }

    private void OnValueChanged(IStat changed) => Refresh();

    // False leaves the view as it was, with no layout rebuild.
    private bool Show(IStat? shown)
    {
        switch (shown)
        {
            case LimitedFloatStat limited:
                float share = limited.Max != 0f ? limited.ModifiedValue / limited.Max : 0f;
                SetValueText(ValueText(limited));
                ShowIcon(false);
                ShowSlider(true);
                if (slider != null)
                {
                    slider.SetValueWithoutNotify(share);
                    slider.Fill?.SceneObject.SetActive(slider.Value > SmallestFill);
                }

                return true;
            case MoneyStat when ServiceLocator.Get<League.Finance.IFinanceManager>() is { } finance && finance.TryGetBalance(out float balance):
                // The bank's balance, as the HUD and the bank app show it.
                SetValueText(DisplayFormat.Money(balance));
                return Plain();
            case FloatStat number:
                SetValueText(ValueText(number));
                ShowIcon(false);
                ShowSlider(false);
                return true;
            case TeamStat team:
                SetValueText(team.ModifiedValue.Length == 0 ? Localization.Translate(CharacterPanelTexts.NoClub) : team.ValueText);
                return Plain();
            case NationalityStat nation when Enum.TryParse(nation.ModifiedValue, out FootballSystem.CountryCode code) && Enum.IsDefined(code):
                SetValueText(IntroSelectionSystem.NationCatalog.GetLocalizedName(code));
                ShowSlider(false);
                var nationFlag = IntroSelectionSystem.NationCatalog.GetFlag(code);
                if (icon != null)
                    icon.Sprite = nationFlag is null ? null : UISprite.From(nationFlag);
                ShowIcon(nationFlag != null);
                return true;
            case LeagueStat league:
                // Before the first contract the stat holds a default that names no league.
                SetValueText(Database()?.Leagues.GetLeague(league.ModifiedValue)?.Name ?? Localization.Translate(CharacterPanelTexts.NoLeague));
                return Plain();
            case LocationStat location:
                // The home's place is kept as the key of its name.
                SetValueText(Localization.TryTranslate(location.ModifiedValue, out string place) ? place : location.ModifiedValue);
                return Plain();
            case BirthDayStat birthday:
                if (ServiceLocator.Get<ITimeManager>() is not { } clock)
                    return false;
                SetValueText(AgeOn(birthday.ModifiedValue.Value, clock.GetCurrentTime()).ToString(CultureInfo.InvariantCulture));
                return Plain();
            case StringStat text:
                SetValueText(text.ValueText); // a league or a country by its name
                return Plain();
            case BoolStat flag:
                SetValueText(Localization.Translate("Common/" + (flag.ModifiedValue ? "Yes" : "No")));
                return Plain();
            default:
                return true;
        }
    }

    private static FootballSystem.Database.FootballDatabase? Database() => ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.Database;

    private bool Plain()
    {
        ShowIcon(false);
        ShowSlider(false);
        return true;
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
