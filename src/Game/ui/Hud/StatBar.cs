using UI.Widgets;

namespace UI.Hud;

/// <summary>
/// One HUD bar: a value text, an optional fill over <see cref="maxValue"/> and an optional name. Every change through
/// <see cref="UpdateValue"/> flashes the value, shows the positive or negative indicator, tweens the fill and floats a
/// change text ("+3", "-2") that fades away. A bar given its stat's <see cref="threshold"/> shows the state instead of
/// the change indicators: a steady status dot while the stat's effect is on.
/// </summary>
public sealed class StatBar : Component
{
    public static readonly Colour Positive = new(0, 255, 0);
    public static readonly Colour Negative = new(255, 0, 0);

    public UIText? valueLabel;

    /// <summary>Colour stops spread evenly over the fill fraction 0..1; white without any.</summary>
    public Colour[] colorGradient = [];

    public UIImage? positiveIndicator;
    public UIImage? negativeIndicator;
    public UIImage? fillImage;
    public UIImage? backgroundImage;

    /// <summary>The value of a full bar.</summary>
    public float maxValue = 100f;

    /// <summary>A change is good when change × direction is above 0; -1 makes a falling value the good way.</summary>
    public int direction = 1;

    public SceneObject? nameRoot;
    public UIText? nameLabel;

    /// <summary>
    /// The value at or below which the stat's effect is on (exhausted, starving); NaN for a bar whose stat has none.
    /// With one, the colour follows the state rather than the fill: the gradient's first colour at or below it, its
    /// middle up to twice it, its last above, so a healthy value never reads as a warning.
    /// </summary>
    public float threshold = float.NaN;

    /// <summary>The dot shown, steady, while the value is at or below <see cref="threshold"/>.</summary>
    public UIImage? statusIndicator;

    /// <summary>Writes the floating change text of a difference; <see cref="ChangeText"/> when not set (money writes its own).</summary>
    public Func<float, string>? changeFormat;

    private Sequence indicatorSequence;
    private Sequence fillSequence;
    private Sequence flashSequence;
    private float currentValue;
    private bool destroyed;

    public float CurrentValue => currentValue;

    public Colour CurrentColor => HasThreshold
        ? Evaluate(currentValue <= threshold ? 0f : currentValue <= 2f * threshold ? 0.5f : 1f)
        : Evaluate(maxValue > 0f ? currentValue / maxValue : 0f);

    public bool HasThreshold => !float.IsNaN(threshold);

    /// <summary>Whether the stat's effect is on: the value at or below <see cref="threshold"/>.</summary>
    public bool IsAlarmed => HasThreshold && currentValue <= threshold;

    /// <summary>The change texts floating now, newest last.</summary>
    public IEnumerable<UIText> ChangeTexts =>
        SceneObject.Transform.Children.Select(c => c.SceneObject).Where(o => o.Name == ChangeTextName && o.ActiveSelf)
            .Select(o => o.GetComponent<UIText>()).OfType<UIText>();

    private const string ChangeTextName = "ChangeText";

    /// <summary>Shows the value at once, without animation.</summary>
    public void SetStat(string statNameText, string statValueText, float value)
    {
        destroyed = false;
        currentValue = value;
        var colour = CurrentColor;
        if (valueLabel != null)
        {
            valueLabel.Text = statValueText;
            valueLabel.Colour = colour;
        }

        if (fillImage != null)
        {
            fillImage.FillAmount = Fraction;
            fillImage.Colour = colour;
            if (backgroundImage != null)
                backgroundImage.Colour = Faint(colour);
        }

        if (nameRoot != null && nameLabel != null)
            nameLabel.Text = statNameText;
        ShowStatus();
    }

    /// <summary>Shows a new value with its change animated; a value equal to the shown one changes nothing.</summary>
    public void UpdateValue(string text, float value)
    {
        float difference = value - currentValue;
        if (difference == 0f || float.IsNaN(difference))
            return;
        if (valueLabel != null)
            valueLabel.Text = text;
        currentValue = value;
        ShowChange(difference * direction < 0f);
        SpawnChangeText(difference);
    }

    protected override void OnDestroy()
    {
        destroyed = true;
        indicatorSequence.Kill();
        fillSequence.Kill();
        flashSequence.Kill();
    }

    private float Fraction => maxValue > 0f ? currentValue / maxValue : 0f;

    private static Colour Faint(Colour colour) => colour with { A = (byte)MathF.Round(255 * 0.13f) };

    private void ShowChange(bool isNegative)
    {
        if (destroyed)
            return;
        // A need's small drain is no alarm: its dot tells the state, and the floating text the change.
        if (HasThreshold)
            ShowStatus();
        else
            PlayIndicator(isNegative);
        AnimateFill();
        FlashValue(isNegative ? Negative : Positive);
    }

    private void ShowStatus()
    {
        if (statusIndicator is not { } dot)
            return;
        dot.SceneObject.SetActive(IsAlarmed);
        dot.Colour = dot.Colour with { A = 255 };
    }

    private void PlayIndicator(bool isNegative)
    {
        var indicator = isNegative ? negativeIndicator : positiveIndicator;
        if (indicator is null)
            return;
        indicatorSequence.Complete();
        indicator.SceneObject.SetActive(true);
        indicator.Colour = indicator.Colour with { A = 0 };
        indicatorSequence = Tweens.Sequence()
            .Append(indicator.FadeTo(1f, 0.3f))
            .AppendInterval(0.2f)
            .Append(indicator.FadeTo(0f, 0.25f))
            .LinkTo(SceneObject)
            .OnComplete(() => indicator.SceneObject.SetActive(false));
    }

    private void AnimateFill()
    {
        if (fillImage is not { } fill)
            return;
        fillSequence.Complete();
        float fraction = Math.Clamp(Fraction, 0f, 1f);
        var colour = CurrentColor;
        var sequence = Tweens.Sequence()
            .Join(Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, fraction, 0.5f))
            .Join(fill.ColourTo(colour, 0.5f));
        if (backgroundImage != null)
            sequence = sequence.Join(backgroundImage.ColourTo(Faint(colour), 0.5f));
        fillSequence = sequence.LinkTo(SceneObject).OnComplete(() =>
        {
            fill.FillAmount = fraction;
            fill.Colour = colour;
        });
    }

    private void FlashValue(Colour toColor)
    {
        if (valueLabel is not { } label || label.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        flashSequence.Complete();
        flashSequence = Tweens.Sequence()
            .Join(label.ColourTo(toColor, 0.25f))
            .Join(Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(1.1f), 0.3f).WithEase(Ease.OutBack))
            .Append(Tweens.To(() => rect.Scale, s => rect.Scale = s, Vector2.One, 0.2f).WithEase(Ease.OutBack))
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                label.Colour = CurrentColor;
                rect.Scale = Vector2.One;
            });
    }

    // A floating text that rides up from the value text over its default second and fades, then goes.
    private void SpawnChangeText(float difference)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        var at = valueLabel?.SceneObject.GetComponent<UIRect>() is { } source ? source.AnchoredPosition : Vector2.Zero;
        var anchor = valueLabel?.SceneObject.GetComponent<UIRect>()?.AnchorMin ?? new Vector2(0.5f);
        var text = UIBuild.Label(SceneObject, ChangeTextName, "", 22, difference * direction > 0f ? Positive : Negative);
        text.SceneObject.Rect().Place(anchor, at, new Vector2(80, 40));
        var floating = text.SceneObject.AddComponent(new FloatingTextTweened { ReturnToPool = done => SceneObject.Destroy(done.SceneObject) });
        floating.SetDirection(new Vector3(0f, ChangeTextRise, 0f)).Play(changeFormat?.Invoke(difference) ?? ChangeText(difference));
    }

    private const float ChangeTextRise = 36f;

    /// <summary>"+{0}" or "-{0}", the size of the change rounded half to even.</summary>
    public static string ChangeText(float difference)
    {
        string size = Math.Round(Math.Abs((double)difference), MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
        return (difference > 0f ? "+" : "-") + size;
    }

    private Colour Evaluate(float t)
    {
        if (colorGradient.Length == 0)
            return Colour.White;
        if (colorGradient.Length == 1 || float.IsNaN(t))
            return colorGradient[0];
        float at = Math.Clamp(t, 0f, 1f) * (colorGradient.Length - 1);
        int i = Math.Min((int)at, colorGradient.Length - 2);
        float f = at - i;
        Colour a = colorGradient[i], b = colorGradient[i + 1];
        static byte Mix(byte x, byte y, float f) => (byte)MathF.Round(x + ((y - x) * f));
        return new Colour(Mix(a.R, b.R, f), Mix(a.G, b.G, f), Mix(a.B, b.B, f), Mix(a.A, b.A, f));
    }
}
