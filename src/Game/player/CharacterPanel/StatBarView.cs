using PlayerSystem.StatSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>One stat's line on a career page: title, icon, value text and a bar; what it shows comes from the derived view.</summary>
public abstract class StatBarView : Component
{
    public UIText? titleText;
    public UIImage? icon;
    public UIText? valueText;
    public UISlider? slider;

    /// <summary>The row's name and value texts; when set, both are written through it.</summary>
    public StatLine? line;

    public abstract string Title { get; }

    public abstract float MaxValue { get; }

    public abstract float CurrentValue { get; }

    protected void ShowIcon(bool shown)
    {
        if (icon != null)
            icon.SceneObject.SetActive(shown);
    }

    protected void ShowSlider(bool shown)
    {
        if (slider != null)
            slider.SceneObject.SetActive(shown);
    }

    protected void SetTitleText(string text) => Write(text, valueText?.Text ?? "");

    protected void SetValueText(string text) => Write(titleText?.Text ?? "", text);

    private void Write(string title, string value)
    {
        if (line != null)
        {
            line.SetLine(title, value);
            return;
        }

        if (titleText != null)
            titleText.Text = title;
        if (valueText != null)
            valueText.Text = value;
    }
}
