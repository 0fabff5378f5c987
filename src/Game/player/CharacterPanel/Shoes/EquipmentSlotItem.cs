using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using InventorySystem;
using PlayerSystem.EquipmentSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A pair of shoes in the shoes list: locked (blacked out) when not owned; an owned pair is equipped or taken off by a
/// click or submit, and follows equipment changes made elsewhere.
/// </summary>
public sealed class EquipmentSlotItem : SelectableSlot
{
    public UIText? nameText;
    public UIImage? picture;
    public SceneObject? lockedOverlay;
    public SceneObject? equippedMarker;
    public SceneObject? selectionFrame;

    private EquipmentManager? subscribed;

    public ItemData? Item { get; set; }

    public IItemStash? Stash { get; private set; }

    public EquipmentManager? Equipment { get; private set; }

    public bool Owned { get; private set; }

    public bool Equipped { get; private set; }

    public void Setup(ItemData item, UISprite? sprite, IItemStash? stash, EquipmentManager? equipment)
    {
        ArgumentNullException.ThrowIfNull(item);
        Unbind();
        Item = item;
        Stash = stash;
        Equipment = equipment;
        Owned = stash?.TryGetStack(item.Guid, out _) == true;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        if (picture != null)
            picture.Sprite = sprite;
        selectionFrame?.SetActive(false);
        Equipped = false;
        equippedMarker?.SetActive(false);
        if (!Owned)
        {
            ShowLocked();
            return;
        }

        lockedOverlay?.SetActive(false);
        if (IsListed())
        {
            MarkEquipped();
            EngineLoop.Current?.UI.SetSelected(SceneObject);
        }
        else
        {
            MarkUnequipped();
        }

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

    public void OnTakenFromPool()
    {
    }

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

    public override void OnSelect()
    {
        base.OnSelect();
        selectionFrame?.SetActive(true);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        selectionFrame?.SetActive(false);
        if (Equipped)
            MarkEquipped();
        else
            MarkUnequipped();
    }

    public override void OnPointerClick(PointerInfo pointer)
    {
        base.OnPointerClick(pointer);
        if (SceneObject.ActiveInHierarchy && Interactable && pointer.Button == Engine.Input.MouseButton.Left)
        {
            OnSelect();
            Toggle();
        }
    }

    protected override void OnDestroy() => Unbind();

    private void ShowLocked()
    {
        lockedOverlay?.SetActive(true);
        if (picture != null)
            picture.Colour = Colour.Black; // multiplied: the pair shows as a silhouette
    }

    private void MarkEquipped()
    {
        Equipped = true;
        equippedMarker?.SetActive(true);
        if (picture != null)
            picture.Colour = Colour.White;
    }

    private void MarkUnequipped()
    {
        Equipped = false;
        equippedMarker?.SetActive(false);
        if (Owned && picture != null)
            picture.Colour = Colour.White;
    }

    private bool IsListed() => Item != null && Equipment?.GetGroup<ShoesEquipmentGroup>()?.Equipped.Contains(Item.Guid) == true;

    private void OnEquipmentChanged()
    {
        if (IsListed())
            MarkEquipped();
        else
            MarkUnequipped();
    }
}
