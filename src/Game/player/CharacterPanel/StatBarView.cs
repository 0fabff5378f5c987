using Engine.Scenes;
using Engine.UI;

namespace PlayerSystem.CharacterPanels;

/// <summary>One stat's line on a career page: title, icon, value text and a bar; what it shows comes from the derived view.</summary>
public abstract class StatBarView : Component
{
    public UIText? titleText;
    public UIImage? icon;
    public UIText? valueText;
    public UISlider? slider;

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

    protected void SetValueText(string text)
    {
        if (valueText != null)
            valueText.Text = text;
    }
}
