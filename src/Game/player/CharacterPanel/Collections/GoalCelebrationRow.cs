using Engine.Scenes;
using Engine.UI;
using InventorySystem;
using PlayerSystem.EquipmentSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A goal celebration in the list: locked (its icon faded) when not owned; an owned one is equipped by a click or a
/// submit in place of the first equipped one, and follows equipment changes until it is unbound.
/// </summary>
public sealed class GoalCelebrationRow : SelectableSlot, ISubmitHandler
{
    public const float LockedAlpha = 0.2f;

    public UIText? nameText;
    public UIImage? icon;
    public SceneObject? lockedOverlay;
    public SceneObject? equippedMarker;
    public SceneObject? selectionFrame;

    private EquipmentManager? subscribed;

    public ItemData? Item { get; set; }

    public IItemStash? Stash { get; private set; }

    public EquipmentManager? Equipment { get; private set; }

    public bool Owned { get; private set; }

    public bool Equipped { get; private set; }

    public void Setup(ItemData item, IItemStash? stash, EquipmentManager? equipment)
    {
        ArgumentNullException.ThrowIfNull(item);
        Unbind();
        Item = item;
        Stash = stash;
        Equipment = equipment;
        Owned = stash?.TryGetStack(item.Guid, out _) == true;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        if (icon != null)
            icon.Sprite = ItemIcons.For(item);
        selectionFrame?.SetActive(false);
        if (!Owned)
        {
            MarkUnequipped();
            ShowLocked();
            return;
        }

        lockedOverlay?.SetActive(false);
        if (icon != null)
            icon.Colour = icon.Colour.WithAlpha(1f);
        if (IsListed())
            MarkEquipped();
        else
            MarkUnequipped();
        if (equipment != null)
        {
            equipment.EquipmentChanged += OnEquipmentChanged;
            subscribed = equipment;
        }
    }

    public void Unbind()
    {
        if (subscribed != null)
            subscribed.EquipmentChanged -= OnEquipmentChanged;
        subscribed = null;
    }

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

    public void MarkEquipped()
    {
        Equipped = true;
        equippedMarker?.SetActive(true);
    }

    public void MarkUnequipped()
    {
        Equipped = false;
        equippedMarker?.SetActive(false);
    }

    public void OnEquipmentChanged()
    {
        if (IsListed())
            MarkEquipped();
        else
            MarkUnequipped();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        selectionFrame?.SetActive(true);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        selectionFrame?.SetActive(false);
    }

    public void OnSubmit() => Equip();

    public override void OnPointerClick(PointerInfo pointer)
    {
        base.OnPointerClick(pointer);
        if (SceneObject.ActiveInHierarchy && Interactable && pointer.Button == Engine.Input.MouseButton.Left)
        {
            OnSelect();
            Equip();
        }
    }

    protected override void OnDestroy() => Unbind();

    private bool IsListed() => Item != null && Equipment?.GetGroup<GoalCelebrationEquipmentGroup>()?.Equipped.Contains(Item.Guid) == true;
}
