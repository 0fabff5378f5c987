using InventorySystem;
using PlayerSystem.EquipmentSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A catalogue item in a list of the player's equipment of group <typeparamref name="TGroup"/>: locked when the stash
/// lacks it; an owned one marks whether it is equipped and follows equipment changes until it is unbound. A click or
/// a submit selects the row and <see cref="Activate"/>s it.
/// </summary>
public abstract class EquipmentRow<TGroup> : SelectableSlot, ISubmitHandler where TGroup : class, IEquipmentGroup
{
    public UIText? nameText;
    public SceneObject? lockedOverlay;
    public SceneObject? equippedMarker;
    public SceneObject? selectionFrame;

    private EquipmentManager? subscribed;

    public ItemData? Item { get; set; }

    public IItemStash? Stash { get; private set; }

    public EquipmentManager? Equipment { get; private set; }

    public bool Owned { get; private set; }

    public bool Equipped { get; private set; }

    public void Unbind()
    {
        if (subscribed != null)
            subscribed.EquipmentChanged -= OnEquipmentChanged;
        subscribed = null;
    }

    public virtual void MarkEquipped()
    {
        Equipped = true;
        equippedMarker?.SetActive(true);
    }

    public virtual void MarkUnequipped()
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

    public override void OnPointerClick(PointerInfo pointer)
    {
        base.OnPointerClick(pointer);
        if (SceneObject.ActiveInHierarchy && Interactable && pointer.Button == Engine.Input.MouseButton.Left)
        {
            OnSelect();
            Activate();
        }
    }

    public void OnSubmit() => Activate();

    /// <summary>What a click or a submit does with the row's item.</summary>
    public abstract void Activate();

    /// <summary>Takes the item and its owners and shows the name, unmarked and unselected; whether the stash holds it is in <see cref="Owned"/>.</summary>
    protected void Bind(ItemData item, IItemStash? stash, EquipmentManager? equipment)
    {
        ArgumentNullException.ThrowIfNull(item);
        Unbind();
        Item = item;
        Stash = stash;
        Equipment = equipment;
        Owned = stash?.TryGetStack(item.Guid, out _) == true;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        selectionFrame?.SetActive(false);
        Equipped = false;
        equippedMarker?.SetActive(false);
    }

    /// <summary>An owned row: unlocked, marked by the group, and following the equipment manager from now on.</summary>
    protected void Follow()
    {
        lockedOverlay?.SetActive(false);
        OnEquipmentChanged();
        if (Equipment != null)
        {
            Equipment.EquipmentChanged += OnEquipmentChanged;
            subscribed = Equipment;
        }
    }

    protected bool IsListed() => Item != null && Equipment?.GetGroup<TGroup>()?.Equipped.Contains(Item.Guid) == true;

    protected override void OnDestroy() => Unbind();
}
