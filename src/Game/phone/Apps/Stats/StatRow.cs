using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace Quarn.PhoneSystem;

/// <summary>One stat of the stats app: its name and value, and for a limited stat a fill bar that pulses green on a change.</summary>
public sealed class StatRow : Component
{
    private static readonly Colour changed = new(0, 255, 0);

    public UIText? NameText;
    public UIText? ValueText;
    public SceneObject? Bar;
    public UIImage? Fill;

    private Type? type;
    private IStat? stat;
    private bool listening;
    private Sequence animation;

    public IStat? Stat => stat;

    public bool IsBarShown => Bar?.ActiveSelf ?? false;

    /// <summary>
    /// Shows the career's stat of <paramref name="statType"/> and follows its changes until <see cref="Unbind"/>; a stat
    /// the career does not have hides the row.
    /// </summary>
    public void Bind(Type statType)
    {
        Unbind();
        stat = null;
        type = statType;
        listening = true;
        Refresh();
    }

    public void Unbind()
    {
        if (stat != null && listening)
            stat.ValueChanged -= OnValueChanged;
        listening = false;
    }

    /// <summary>Looks the stat up again, as the phone is built before a career's stats are loaded and outlives a reload.</summary>
    public void Refresh()
    {
        var current = type is null ? null : ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat(type);
        if (current != stat && listening)
        {
            if (stat != null)
                stat.ValueChanged -= OnValueChanged;
            if (current != null)
                current.ValueChanged += OnValueChanged;
        }

        stat = current;
        SceneObject.SetActive(stat != null);
        WriteTexts();
        if (stat is LimitedFloatStat limited && Fill != null)
            Fill.FillAmount = Fraction(limited);
    }

    /// <summary>The share of the maximum the value reaches; 0 for a maximum of 0.</summary>
    public static float Fraction(LimitedFloatStat limited)
    {
        ArgumentNullException.ThrowIfNull(limited);
        return limited.Max != 0f ? limited.ModifiedValue / limited.Max : 0f;
    }

    private void WriteTexts()
    {
        Bar?.SetActive(stat is LimitedFloatStat);
        if (stat is null)
            return;
        if (NameText != null)
            NameText.Text = stat.DisplayName;
        if (ValueText != null)
            ValueText.Text = stat.ValueText;
    }

    // The fill moves from where it stood to the new share.
    private void OnValueChanged(IStat _)
    {
        WriteTexts();
        if (stat is not LimitedFloatStat limited || Fill is not { } fill)
            return;
        animation.Complete();
        var tweens = Tweens.Sequence()
            .Join(fill.ColourTo(changed, 0.5f))
            .Join(Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, Fraction(limited), 0.5f));
        if (fill.SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>() is { } pulse)
        {
            tweens = tweens
                .Insert(0f, Tweens.To(() => pulse.Scale, s => pulse.Scale = s, new Vector2(1.1f), 0.25f))
                .Insert(0.25f, Tweens.To(() => pulse.Scale, s => pulse.Scale = s, Vector2.One, 0.25f).WithEase(Ease.InBack));
        }

        animation = tweens.LinkTo(SceneObject).OnComplete(() => fill.Colour = Colour.White);
    }
}
