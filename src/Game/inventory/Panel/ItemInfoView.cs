/*
 * Shows whatever item Bind was last given; InventoryPanel calls it when the picked slot changes
 * and with null when the slots are released.
 */
using PlayerSystem.CharacterPanels;

namespace InventorySystem;

/// <summary>The picked item's icon, name and description beside the grid; empty while nothing is picked.</summary>
public sealed class ItemInfoView : Component
{
    public UIImage? Icon { get; set; }

    public UIText? NameText { get; set; }

    public UIText? DescriptionText { get; set; }

    public ItemData? Item { get; private set; }

    public void Bind(ItemData? item)
    {
        Item = item;
        if (Icon != null)
        {
            Icon.Sprite = item is null ? null : ItemIcons.For(item);
            // Deactivated without an item, because an image with no sprite would still draw as a
            // plain block.
            Icon.SceneObject.SetActive(item != null);
        }

        if (NameText != null)
            NameText.Text = item?.GetLocalizedDisplayName() ?? "";
        if (DescriptionText != null)
            DescriptionText.Text = item?.GetLocalizedDescription() ?? "";
    }
}
