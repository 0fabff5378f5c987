using InventorySystem;
using PlayerSystem.EquipmentSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A goal celebration in the list: locked (its icon faded) when not owned; an owned one is equipped by a click or a
/// submit in place of the first equipped one.
/// </summary>
public sealed class GoalCelebrationRow : EquipmentRow<GoalCelebrationEquipmentGroup>
{
    public const float LockedAlpha = 0.2f;

    public UIImage? icon;

    public void Setup(ItemData item, IItemStash? stash, EquipmentManager? equipment)
    {
        Bind(item, stash, equipment);
        if (icon != null)
            icon.Sprite = ItemIcons.For(item);
        if (!Owned)
        {
            ShowLocked();
            return;
        }

        if (icon != null)
            icon.Colour = icon.Colour.WithAlpha(1f);
        Follow();
    }

    public override void Activate() => Equip();

    /// <summary>Equips this celebration in place of the first equipped one; nothing when not owned or already equipped.</summary>
    public void Equip()
    {
        if (!Owned || Equipped || Item is null || Equipment is null)
            return;
        if (Equipment.GetGroup<GoalCelebrationEquipmentGroup>()?.Equipped is { Count: > 0 } equipped)
            Equipment.Unequip<GoalCelebrationEquipmentGroup>(equipped[0]);
        Equipment.Equip<GoalCelebrationEquipmentGroup>(Item.Guid);
        MarkEquipped();
    }

    public void ShowLocked()
    {
        lockedOverlay?.SetActive(true);
        if (icon != null)
            icon.Colour = icon.Colour.WithAlpha(LockedAlpha);
    }
}
