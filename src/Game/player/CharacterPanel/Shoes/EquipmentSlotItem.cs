using InventorySystem;
using PlayerSystem.EquipmentSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A pair of shoes in the shoes list: locked (blacked out) when not owned; an owned pair is equipped or taken off by a
/// click or submit, and follows equipment changes made elsewhere.
/// </summary>
public sealed class EquipmentSlotItem : EquipmentRow<ShoesEquipmentGroup>
{
    public UIImage? picture;

    public void Setup(ItemData item, UISprite? sprite, IItemStash? stash, EquipmentManager? equipment)
    {
        Bind(item, stash, equipment);
        if (picture != null)
            picture.Sprite = sprite;
        if (!Owned)
        {
            ShowLocked();
            return;
        }

        Follow();
        if (Equipped)
            EngineLoop.Current?.UI.SetSelected(SceneObject);
    }

    public void OnTakenFromPool()
    {
    }

    public override void Activate() => Toggle();

    public void Toggle()
    {
        if (!Owned || Item is null || Equipment is null)
            return;
        if (Equipped)
        {
            MarkUnequipped();
            Equipment.UnequipAll<ShoesEquipmentGroup>();
            return;
        }

        Equipment.UnequipAll<ShoesEquipmentGroup>();
        if (Equipment.Equip<ShoesEquipmentGroup>(Item.Guid))
            MarkEquipped();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        if (Equipped)
            MarkEquipped();
        else
            MarkUnequipped();
    }

    public override void MarkEquipped()
    {
        base.MarkEquipped();
        if (picture != null)
            picture.Colour = Colour.White;
    }

    public override void MarkUnequipped()
    {
        base.MarkUnequipped();
        if (Owned && picture != null)
            picture.Colour = Colour.White;
    }

    private void ShowLocked()
    {
        lockedOverlay?.SetActive(true);
        if (picture != null)
            picture.Colour = Colour.Black; // multiplied: the pair shows as a silhouette
    }
}
