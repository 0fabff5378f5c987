using Managers;

namespace PlayerSystem.CharacterPanels;

/// <summary>The overall rating as a stat line: the number alone, no bar and no icon.</summary>
public sealed class OverallStatView : StatBarView
{
    public const string TitleKey = "OverallStat";

    private IPlayerManager? playerManager;

    public override string Title => Localization.Translate(TitleKey);

    public override float MaxValue => 100f;

    public override float CurrentValue => (playerManager ??= ServiceLocator.Get<IPlayerManager>())?.GetStatRules()?.GetOverallRating() ?? 0;

    protected override void OnEnable()
    {
        float value = CurrentValue;
        ShowSlider(false);
        ShowIcon(false);
        SetValueText(string.Format(CultureInfo.InvariantCulture, "{0}", value));
        SetTitleText(Title);
    }
}
