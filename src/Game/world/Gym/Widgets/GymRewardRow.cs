/*
 * Fills whichever of its widgets are set and leaves the bonus text and its pulse to the combo
 * counter.
 */
namespace GymSystem;

/// <summary>One reward line: icon, name, amount and a combo bonus counter.</summary>
public sealed class GymRewardRow : Component
{
    public UIImage? icon;
    public UIText? nameText;
    public UIText? amountText;
    public GymComboCounter? bonusCounter;

    public void SetContent(UISprite? image, string name, string amount)
    {
        if (icon != null)
            icon.Sprite = image;
        if (nameText != null)
            nameText.Text = name;
        if (amountText != null)
            amountText.Text = amount;
    }

    public void ShowBonus(float comboBonus)
    {
        if (bonusCounter is null)
            return;
        if (comboBonus > 0f)
            bonusCounter.Show();
        else
            bonusCounter.Hide();
        // Also runs for a hidden counter, so a bonus of 0 resets its shownCombo and the same bonus
        // punches again when it returns.
        bonusCounter.SetCombo(comboBonus);
    }
}
