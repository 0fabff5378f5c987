/*
 * Lists one page's collectables in pooled slots. Open takes a slot per item, subscribes to it and
 * sets it up against the stash; Close undoes this in reverse. A selection travels from the slot
 * through OnSlotSelected to the owner page, so SetOwner must come first or picks are ignored.
 */
using InventorySystem;
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The collectables of one page as slots; selecting a slot shows its item in the page's detail view.</summary>
public sealed class CollectablesList : PooledListPanel<CollectableSlot>
{
    /// <summary>The collectables listed; null lists every catalogue item with <see cref="label"/>.</summary>
    public ItemListAsset? items;
    public string label = CollectablePictures.Label;
    public CollectablesPage? owner;

    public void SetOwner(CollectablesPage page) => owner = page;

    public void Open()
    {
        Show().Forget("showing the collectables");
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        foreach (var item in CollectionItems.Listed(items, i => i.HasLabel(label)))
        {
            var slot = Get();
            slot.Selected += OnSlotSelected;
            slot.Setup(item, stash);
            // Pooled slots can come back in another order, so each is moved last to keep the grid
            // in item order.
            slot.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public void Close()
    {
        // Handlers come off before Flush; a slot reused with its old handler would report each
        // pick twice.
        foreach (var slot in ActiveItems)
            slot.Selected -= OnSlotSelected;
        Flush();
        Hide().Forget("hiding the collectables");
    }

    public void OnSlotSelected(SelectableSlot slot)
    {
        if (slot is CollectableSlot { Item: { } item })
            owner?.ShowItem(item);
    }

    protected override void OnGet(CollectableSlot item)
    {
        base.OnGet(item);
        item.OnTakenFromPool();
    }

    protected override void OnRelease(CollectableSlot item)
    {
        base.OnRelease(item);
        item.OnReturnedToPool();
    }
}
