namespace PlayerSystem.CharacterPanels;

/// <summary>One effect of a pair of shoes: the stat's name, the signed amount and a pip per whole point.</summary>
public sealed class EffectValueRow : Component
{
    public UIText? nameText;
    public UIText? valueText;
    public List<SceneObject> pips = [];

    public static string Signed(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", value > 0f ? "+" : value < 0f ? "-" : "", MathF.Abs(value));

    public void Set(string effectName, float effectValue)
    {
        if (nameText != null)
            nameText.Text = effectName;
        if (valueText != null)
            valueText.Text = Signed(effectValue);
        for (int i = 0; i < pips.Count; i++)
            pips[i].SetActive(i < effectValue);
    }
}
