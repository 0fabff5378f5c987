namespace PlayerSystem.StatSystem;

/// <summary>One line of a stat list: the stat's name and its value.</summary>
public sealed class StatLine : Component
{
    public UIText? nameText;

    public UIText? valueText;

    public void SetLine(string statName, string value)
    {
        if (nameText != null)
            nameText.Text = statName;
        if (valueText != null)
            valueText.Text = value;
    }
}
