/*
 * Fills a pooled list with shoe rows and passes the player's choice on to the shoes page or the
 * colour screen. Bind comes first, because Open draws the snapshots with the preview it receives.
 * Open adds the rows one frame at a time and subscribes to rows and buttons; Close undoes the
 * subscriptions and returns the rows, so the two are called in pairs. SelectedItem outlives Close
 * and is what both buttons act on.
 */
using InventorySystem;
using Managers;
using PlayerSystem.CustomizationSystem;
using PlayerSystem.EquipmentSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The pairs of shoes, each row with a snapshot of its model (one rendered frame a row); owned pairs stand on top.
/// Selecting a row shows its details; the customize button opens the editor on the selected pair, the colours button
/// the customization screen, where free colours are tried on it.
/// </summary>
public sealed class ShoesList : PooledListPanel<EquipmentSlotItem>
{
    /// <summary>
    /// Keeps the order in which items were listed, which can differ from the order on screen. It is
    /// emptied by the next Open, not by Close.
    /// </summary>
    private readonly List<EquipmentSlotItem> rows = [];
    private ShoesPage? page;
    private ShoesPreviewRenderer? preview;

    /// <summary>The shoes listed; null lists every pair of the catalogue.</summary>
    public ItemListAsset? items;
    public UIButton? customizeButton;
    public UIButton? coloursButton;

    public ItemData? SelectedItem { get; private set; }

    public IReadOnlyList<EquipmentSlotItem> Rows => rows;

    public void Bind(ShoesPage shoesPage, ShoesPreviewRenderer shoesPreview)
    {
        page = shoesPage;
        preview = shoesPreview;
    }

    public async Task Open()
    {
        rows.Clear();
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        var equipment = ServiceLocator.Get<IPlayerManager>()?.GetEquipment();
        foreach (var item in Listed())
        {
            var row = Get();
            row.Selected += OnRowSelected;
            preview?.Render(item);
            // All rows share one preview texture, so the camera needs a frame to draw this pair
            // before the capture. Without the wait a row could get the picture of the pair before
            // it.
            await Wait.NextFrame();
            row.Setup(item, RenderTextureToSprite.Capture(preview?.Texture), stash, equipment);
            rows.Add(row);
            // Owned rows go to the top one by one, which reverses them, while the others keep
            // their order. Owned A, unowned C, owned B and unowned D end up as B, A, C, D.
            if (row.Owned)
                row.SceneObject.Transform.SetAsFirstSibling();
            else
                row.SceneObject.Transform.SetAsLastSibling();
            // Preselects the worn pair, matched by Guid. If none is worn, the earlier selection
            // stays.
            if (equipment?.GetGroup<ShoesEquipmentGroup>()?.Equipped.Contains(item.Guid) == true)
                SelectedItem = item;
        }

        if (customizeButton != null)
            customizeButton.Clicked += OnCustomizeClicked;
        if (coloursButton != null)
            coloursButton.Clicked += OnColoursClicked;
        await Show();
    }

    public void Close()
    {
        // Must run before Flush: the rows are reused, and a handler left on one would fire twice
        // after the next Open.
        foreach (var row in ActiveItems)
            row.Selected -= OnRowSelected;
        Flush();
        if (customizeButton != null)
            customizeButton.Clicked -= OnCustomizeClicked;
        if (coloursButton != null)
            coloursButton.Clicked -= OnColoursClicked;
        Hide().Forget("hiding the shoes list");
    }

    public void OnCustomizeClicked()
    {
        if (SelectedItem != null)
            page?.Customize(SelectedItem);
    }

    public void OnColoursClicked()
    {
        if (SelectedItem != null)
            ShoeColourScreen.Open(SelectedItem);
    }

    protected override void OnRelease(EquipmentSlotItem item)
    {
        base.OnRelease(item);
        item.Unbind();
    }

    protected override void OnGet(EquipmentSlotItem item)
    {
        base.OnGet(item);
        item.OnTakenFromPool();
    }

    private void OnRowSelected(SelectableSlot slot)
    {
        if (slot is not EquipmentSlotItem { Item: { } item } row)
            return;
        // An unowned pair hides the details, yet it still becomes the selection below.
        page?.ShowItemInfo(row.Owned ? item : null).Forget("showing a pair of shoes");
        SelectedItem = item;
    }

    private IEnumerable<ItemData> Listed()
    {
        // A given list is taken as it is, while the catalogue is filtered down to shoes.
        if (items != null)
            return items.GetItems();
        var all = ServiceLocator.Get<IItemDataContainer>()?.GetAll() ?? [];
        return all.Where(i => i.Definition is ShoesItemDefinition);
    }
}
