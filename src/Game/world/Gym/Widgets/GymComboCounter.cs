/*
 * Shows a combo number and pulses its scale when it rises. SetCombo compares the number with
 * shownCombo to decide whether to write and punch; Punch replaces a running pulse, and OnDisable
 * ends it.
 */
namespace GymSystem;

/// <summary>The "+N" combo text, punching when the combo grows.</summary>
public sealed class GymComboCounter : Component
{
    public UIText? comboText;
    public Sequence? pulse;
    public string prefix = "+";
    public float shownCombo;
    public float baseScale = 1f;

    protected override void Start() => baseScale = SceneObject.GetComponent<UIRect>()?.Scale.X ?? baseScale;

    protected override void OnDisable()
    {
        // Completing the pulse puts the text at its end scale, so it isn't left enlarged when
        // shown again.
        pulse?.Kill(complete: true);
        pulse = null;
    }

    public void SetCombo(float comboNumber)
    {
        if (comboNumber > 0f)
        {
            float scale = Math.Max(Math.Abs(comboNumber), Math.Abs(shownCombo));
            // Equal within about one part in a million: repeating 3 leaves text and pulse alone.
            // Zero or less skips this test and is written without a punch.
            if (Math.Abs(comboNumber - shownCombo) < Math.Max(1e-6f * scale, 8f * float.Epsilon))
                return;
            if (comboNumber > shownCombo)
                Punch();
        }

        shownCombo = comboNumber;
        if (comboText != null)
            comboText.Text = prefix + comboNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void SetBaseScale(float scale)
    {
        baseScale = scale;
        Punch();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    private void Punch()
    {
        if (comboText is null)
            return;
        // Ends the old pulse so that two never drive the same scale; with a base of 1 the new one
        // goes to 1.1 and back in 0.6 seconds.
        pulse?.Kill(complete: true);
        var rect = comboText.SceneObject.Rect();
        pulse = Tweens.Sequence()
            .Append(Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(baseScale * 1.1f), 0.3f).LinkTo(comboText.SceneObject))
            .Append(Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(baseScale), 0.3f).LinkTo(comboText.SceneObject));
    }
}
