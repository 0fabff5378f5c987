/*
 * Shows one player effect at a time in a row of optional widgets. Bind drops the previous effect,
 * fills the row and, for a TimedEffect, subscribes to its ticks so the time left follows the game
 * clock. A language change rewrites title and description while the component is enabled, and
 * destruction unbinds.
 */
using Managers;
using PlayerSystem.EffectSystem;
using TimeSystem;
using UI.Text;
using UI.Widgets;

namespace UI.Hud;

/// <summary>One row of the effects HUD: the effect's icon, title, description and, for a timed effect, the time left.</summary>
public sealed class EffectView : Component
{
    public UIImage? icon;
    public UIText? titleText;
    public UIText? descriptionText;
    public UIText? remainingText;

    private PlayerEffect? effect;
    /// <summary>
    /// The same object as effect when that is timed, otherwise null; set only while the tick
    /// subscription is held.
    /// </summary>
    private TimedEffect? timedEffect;

    public PlayerEffect? Effect => effect;

    public void Bind(PlayerEffect bound)
    {
        // Checked before Unbind, so a null argument leaves the current binding intact.
        ArgumentNullException.ThrowIfNull(bound);
        // Without this, a rebound row would keep receiving the old effect's ticks.
        Unbind();
        effect = bound;
        if (icon != null)
            icon.Sprite = ShapeSprites.Shape(new Colour(70, 80, 110), Initial(bound.name), Colour.White, 0.5f);
        RefreshTitle();
        RefreshDescription();
        if (bound is TimedEffect timed)
        {
            timedEffect = timed;
            timed.TimeTicked += RefreshRemaining;
            // An earlier untimed effect may have hidden the label.
            remainingText?.SceneObject.SetActive(true);
            RefreshRemaining();
        }
        else
        {
            remainingText?.SceneObject.SetActive(false);
        }
    }

    /// <summary>The upper-cased translation of "System/Effect/" + name, or the name itself without one; plain modifier effects have none.</summary>
    public void RefreshTitle()
    {
        if (titleText is null || effect is null)
            return;
        titleText.Text = effect is StatThresholdEffect or TimedEffect or MoodOverTimeEffect ? Title(effect.name) : "";
    }

    public void RefreshDescription()
    {
        if (descriptionText is null || effect is null)
            return;
        // A description of only newlines trims to empty and hides its label.
        string description = effect.GetDescription().TrimEnd('\n');
        descriptionText.SceneObject.SetActive(description.Length > 0);
        descriptionText.Text = description;
    }

    public void RefreshRemaining()
    {
        if (remainingText is null || timedEffect is null || ServiceLocator.Get<ITimeManager>() is not { } clock)
            return;
        // With an end time of 14:00 and a game clock at 13:45, fifteen minutes are formatted.
        remainingText.Text = DisplayFormat.Duration(timedEffect.EndTime - clock.GetCurrentTime());
    }

    protected override void OnEnable() => Localization.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => Localization.LanguageChanged -= OnLanguageChanged;

    protected override void OnDestroy() => Unbind();

    /// <summary>
    /// An empty translation counts as missing, and the fallback name keeps its own casing.
    /// </summary>
    private static string Title(string name) =>
        Localization.TryTranslate(EffectKeys.TitlePrefix + name, out var text) && text.Length > 0 ? text.ToUpper(Localization.Culture) : name;

    private static string Initial(string name) => name.Length > 0 ? name[..1].ToUpperInvariant() : "?";

    private void OnLanguageChanged()
    {
        RefreshTitle();
        RefreshDescription();
    }

    /// <summary>
    /// Unsubscribes before clearing the field, since the reference is needed to detach; harmless
    /// when nothing is bound.
    /// </summary>
    private void Unbind()
    {
        if (timedEffect != null)
            timedEffect.TimeTicked -= RefreshRemaining;
        timedEffect = null;
        effect = null;
    }
}
