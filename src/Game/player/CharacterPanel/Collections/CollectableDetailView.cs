/*
 * Fills the large view of one collectable and runs its show and hide tweens. Show asks the stash
 * for the item's Guid and picks the picture and description by the answer, then clears the info
 * views of the item before. Info views come from a pool that is made on the first request, and
 * callers can return them singly or all together.
 */
using InventorySystem;
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The picked collectable, large: its found picture once the stash holds it, else the hidden one, with its name.</summary>
public sealed class CollectableDetailView : TweenedPanel
{
    public UIText? nameText;
    public UIText? descriptionText;
    public UIImage? picture;
    public Func<Transform, ItemInfoView>? infoViewTemplate;
    public Transform? infoViewParent;

    private ViewPool<ItemInfoView>? infoViews;

    public ItemData? Item { get; set; }

    public IReadOnlyList<ItemInfoView> ActiveViews => infoViews?.Active ?? [];

    public void Show(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        bool found = ServiceLocator.Get<IInventoryService>()?.Stash?.TryGetStack(item.Guid, out _) == true;
        if (picture != null)
            picture.Sprite = found ? CollectablePictures.Found(item) : CollectablePictures.Hidden;
        Item = item;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        // A collectable not yet found keeps its name on view but gets an empty description.
        if (descriptionText != null)
            descriptionText.Text = found ? item.GetLocalizedDescription() : "";
        ReleaseAll();
        Show().Forget("showing a collectable");
    }

    public void Close()
    {
        // Closing a view that is not shown leaves Item as it was.
        if (!IsShown)
            return;
        Hide().Forget("hiding a collectable");
        Item = null;
    }

    /// <summary>
    /// The template is read only when the pool has to make a view, so it may be set after
    /// construction; without one, that first making throws.
    /// </summary>
    public ItemInfoView GetInfoView() => (infoViews ??= new ViewPool<ItemInfoView>(() =>
    {
        var make = infoViewTemplate ?? throw new InvalidOperationException($"{nameof(CollectableDetailView)} has no {nameof(infoViewTemplate)}.");
        return make(infoViewParent ?? Transform);
    })).Take();

    public void ReleaseInfoView(ItemInfoView view) => infoViews?.Release(view);

    public void ReleaseAll() => infoViews?.ReleaseAll();
}
