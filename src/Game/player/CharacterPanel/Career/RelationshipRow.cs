using Managers;
using Quarn.Utilities.Reward;

namespace PlayerSystem.CharacterPanels;

/// <summary>The player's standing with one relationship kind: its label and icon, and a bar filled by the value (0 to 100).</summary>
public sealed class RelationshipRow : Component
{
    public UIText? labelText;
    public UIImage? fill;
    public UIImage? icon;
    public UIText? valueText;
    public RelationshipEntry entry;

    /// <summary>The kind's value in the football database; 0 when the kind has none.</summary>
    public float Value => ServiceLocator.Get<IFootballManager>()?.Database?.Relationships.GetRelationship(entry.Kind) ?? 0f;

    public void Set(RelationshipEntry shown)
    {
        entry = shown;
        float value = Value;
        if (labelText != null)
            labelText.Text = RelationshipIcons.GetLabel(shown.Kind);
        if (icon != null)
            icon.Sprite = ItemIcons.FromSprite(RelationshipIcons.GetIcon(shown.Kind));
        if (fill != null)
            fill.FillAmount = value / 100f;
        if (valueText != null)
            valueText.Text = Math.Round(value).ToString(CultureInfo.InvariantCulture);
    }
}
