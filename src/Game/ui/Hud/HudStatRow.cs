/*
 * Shows one stat and, if it is limited, animates its fill when the base value changes. SetStat
 * looks the stat up and subscribes; OnStatChanged then either pulses at once or, while the row is
 * hidden, sets a flag that ShowRow spends. Several changes made while hidden therefore give one
 * pulse, which runs to the latest value.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace UI.Hud;

/// <summary>One row of a <see cref="HudStatList"/>: a stat's icon, name and value, and for a limited stat a fill that pulses on each change.</summary>
public sealed class HudStatRow : Component
{
    public UIText? nameLabel;
    public UIText? valueLabel;
    public SceneObject? fillRoot;
    public UIImage? fillImage;
    public StatIcon? icon;

    private IStat? stat;
    private bool pendingAnimation;
    private bool visible;
    private Sequence sequence;

    public IStat? Stat => stat;

    /// <summary>Whether a change waits for the row to be shown to play its pulse.</summary>
    public bool HasPendingAnimation => pendingAnimation;

    /// <summary>Binds the row to the career's stat of <paramref name="statType"/>; the value text is written only here.</summary>
    public void SetStat(Type statType)
    {
        // Drops the old subscription and any waiting pulse first, so binding again, even to the
        // same stat, leaves one handler.
        Unbind();
        stat = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat(statType);
        if (stat is null)
            return;
        icon?.Show(statType);
        if (nameLabel != null)
            nameLabel.Text = stat.DisplayName;
        if (valueLabel != null)
            valueLabel.Text = stat.ValueText;
        if (stat is LimitedFloatStat limited)
        {
            fillRoot?.SetActive(true);
            if (fillImage != null)
                fillImage.FillAmount = Fraction(limited);
            // Only limited stats are watched. Unbind still unsubscribes from whichever stat it
            // holds, as removing a handler that was not added has no effect.
            stat.BaseValueChanged += OnStatChanged;
        }
        else
        {
            fillRoot?.SetActive(false);
        }
    }

    public void ShowRow()
    {
        if (pendingAnimation)
        {
            pendingAnimation = false;
            Animate();
        }

        visible = true;
    }

    public void HideRow() => visible = false;

    protected override void OnDestroy() => Unbind();

    /// <summary>
    /// A value of 30 with a maximum of 120 fills 0.25; a maximum of zero gives an empty bar instead
    /// of a division by zero.
    /// </summary>
    private static float Fraction(LimitedFloatStat limited) => limited.Max != 0f ? limited.ModifiedValue / limited.Max : 0f;

    private void OnStatChanged(IStat changed)
    {
        Log.Info($"HUD stat row: {changed.GetType().Name} changed.");
        if (visible)
            Animate();
        else
            pendingAnimation = true;
    }

    private void Animate()
    {
        if (stat is not LimitedFloatStat limited || fillImage is not { } fill)
            return;
        // Finishes a pulse still running, so that two sequences do not drive the same scale,
        // colour and fill.
        sequence.Complete();
        // The fill's parent is scaled, so the track and the fill grow together.
        var pulse = fill.SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>();
        var tweens = Tweens.Sequence()
            .Join(fill.ColourTo(StatBar.Positive, 0.5f))
            .Join(Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, Fraction(limited), 0.5f));
        if (pulse != null)
        {
            // Grows to 1.1 during the first 0.25 s and shrinks back by 0.5 s, ending together with
            // the colour and fill tweens.
            tweens = tweens
                .Insert(0f, Tweens.To(() => pulse.Scale, s => pulse.Scale = s, new Vector2(1.1f), 0.25f))
                .Insert(0.25f, Tweens.To(() => pulse.Scale, s => pulse.Scale = s, Vector2.One, 0.25f).WithEase(Ease.InBack));
        }

        sequence = tweens.LinkTo(SceneObject).OnComplete(() => fill.Colour = Colour.White);
    }

    private void Unbind()
    {
        if (stat != null)
            stat.BaseValueChanged -= OnStatChanged;
        stat = null;
        pendingAnimation = false;
    }
}
