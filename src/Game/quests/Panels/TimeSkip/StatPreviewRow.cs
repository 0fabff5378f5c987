using Managers;
using PlayerSystem;
using UI.Sprites;
using UI.Text;

namespace QuestSystem.Panels.TimeSkip;

/// <summary>One stat of the time-skip panel: its icon and what its time rule takes or gives over the wait.</summary>
public sealed class StatPreviewRow : Component
{
    private bool initialized;

    public Type? StatType;
    public UIImage? Icon;
    public UIText? ValueText;

    /// <summary>The icon's sprite name: the stat type's name without "Stat", lower case ("EnergyStat" is "energy").</summary>
    public static string IconName(Type stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        return stat.Name.Replace("Stat", "", StringComparison.Ordinal).ToLowerInvariant();
    }

    /// <summary>The change the time rule of <paramref name="stat"/> projects until <paramref name="end"/>; 0 without a rule.</summary>
    public static float ProjectedChange(Type stat, DateTime end) =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.GetHandler(stat)?.GetProjectedChange(end) ?? 0f;

    public void Reset()
    {
        EnsureInitialized();
        if (ValueText != null)
            ValueText.Text = DisplayFormat.Change(0f);
    }

    public void Show(DateTime end)
    {
        EnsureInitialized();
        if (ValueText is null || StatType is null)
            return;
        float change = ProjectedChange(StatType, end);
        ValueText.Text = DisplayFormat.Change(change);
        ValueText.Colour = change < -0.5f ? UIPalette.Error : change > 0.5f ? UIPalette.Accent : UIPalette.Text;
    }

    private void EnsureInitialized()
    {
        if (initialized || StatType is null)
            return;
        initialized = true;
        if (Icon != null && ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(IconName(StatType)) is { } sprite)
            Icon.Sprite = UISprite.From(sprite);
    }
}
