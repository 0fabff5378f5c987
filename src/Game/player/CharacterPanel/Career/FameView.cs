using Managers;
using PlayerSystem.StatSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>The player's fame as a stat line: the fame points with the fame level, no bar and no icon.</summary>
public sealed class FameView : StatBarView
{
    public const string TitleKey = "Stats/FameStat";
    public const string LevelShortKey = "Common/Level_Short";

    private IPlayerManager? playerManager;

    /// <summary>A gauge of the fame level, when set.</summary>
    public UI.Widgets.ValueLabel? levelGauge;

    public override string Title => Localization.Translate(TitleKey);

    public override float MaxValue => 100f;

    public override float CurrentValue => Manager?.GetStatRules()?.GetLevel() ?? 0;

    private IPlayerManager? Manager => playerManager ??= ServiceLocator.Get<IPlayerManager>();

    public void Refresh()
    {
        float points = Manager?.GetStatRules()?.Registry.GetStat<FameStat>()?.ModifiedValue ?? 0f;
        int fame = (int)Math.Truncate(points);
        int level = (int)Math.Truncate(CurrentValue);
        if (levelGauge != null)
            levelGauge.Value = level;
        SetValueText(string.Format(CultureInfo.InvariantCulture, "{0} ({1} {2})", fame, Localization.Translate(LevelShortKey), level));
        if (titleText != null)
            titleText.Text = Title;
    }

    protected override void Awake()
    {
        ShowIcon(false);
        ShowSlider(false);
    }

    protected override void OnEnable() => Refresh();
}
