using InventorySystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>A trophy: its icon and name, with its count; a trophy not won yet shows dimmed and without a count.</summary>
public sealed class ItemIconView : Component
{
    public static readonly Colour Dimmed = new(70, 74, 82);

    public UIImage? icon;
    public UIText? nameText;
    public SceneObject? countRoot;
    public UIText? countText;

    public bool IsDimmed { get; private set; }

    public void SetEntry(TrophyEntry entry)
    {
        if (icon != null)
            icon.Sprite = entry.Icon;
        if (nameText != null)
            (nameText.GetComponent<LocalizedText>() ?? nameText.SceneObject.AddComponent(new LocalizedText())).Set(ItemData.NameKeyPrefix + entry.ItemId);
        IsDimmed = entry.Count < 1;
        if (icon != null)
            icon.Colour = IsDimmed ? Dimmed : Colour.White;
        countRoot?.SetActive(!IsDimmed);
        if (!IsDimmed && countText != null)
            countText.Text = entry.Count.ToString(CultureInfo.InvariantCulture);
    }
}
