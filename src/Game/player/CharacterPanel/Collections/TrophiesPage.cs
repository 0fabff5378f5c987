/*
 * Rebuilds its list on each Open: the views of the last opening go back to two pools, then one
 * icon view and one separator are taken per trophy. Both pools fill the same container, and their
 * callbacks move a view behind its siblings, so trophies and separators alternate. Counts are read
 * from the stash during Open, so a later change shows at the next opening.
 */
using InventorySystem;
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>Every trophy of the catalogue, cheapest first, with the player's count and separators between them.</summary>
public sealed class TrophiesPage : CharacterPanelTabSubContent
{
    public const string Label = "trophy";

    /// <summary>The trophies listed; null lists every catalogue item with the "trophy" label.</summary>
    public ItemListAsset? items;
    public Transform? container;
    public Func<Transform, ItemIconView>? trophyTemplate;
    public Func<Transform, UIImage>? separatorTemplate;

    private ViewPool<ItemIconView>? trophyPool;
    private ViewPool<UIImage>? separatorPool;

    public IReadOnlyList<ItemIconView> ActiveTrophies => trophyPool?.Active ?? [];

    public IReadOnlyList<UIImage> ActiveSeparators => separatorPool?.Active ?? [];

    public override void Open()
    {
        base.Open();
        ReleaseAll();
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        var trophies = TrophyPool();
        var separators = SeparatorPool();
        UIImage? lastSeparator = null;
        // OrderBy is stable: trophies of one price keep the list's order.
        foreach (var trophy in CollectionItems.Listed(items, i => i.HasLabel(Label)).OrderBy(i => i.Price))
        {
            var view = trophies.Take();
            // Without an inventory service or a stack the count is 0, which SetEntry shows dimmed.
            int count = stash?.TryGetStack(trophy.Guid, out var stack) == true ? stack.Quantity : 0;
            view.SetEntry(new TrophyEntry(ItemIcons.For(trophy), trophy.ItemName, count));
            lastSeparator = separators.Take();
        }

        // The loop also takes a separator after the last trophy, so that one goes back: 3 trophies
        // keep 2 separators. An empty list leaves null here.
        if (lastSeparator != null)
            separators.Release(lastSeparator);
    }

    public void ReleaseAll()
    {
        trophyPool?.ReleaseAll();
        separatorPool?.ReleaseAll();
    }

    /// <summary>
    /// The template is checked inside the factory, so a missing one throws when the factory runs.
    /// </summary>
    private ViewPool<ItemIconView> TrophyPool() => trophyPool ??= new ViewPool<ItemIconView>(
        () => (trophyTemplate ?? throw new InvalidOperationException($"{nameof(TrophiesPage)} has no {nameof(trophyTemplate)}."))(container ?? Transform),
        view => view.SceneObject.Transform.SetAsLastSibling());

    private ViewPool<UIImage> SeparatorPool() => separatorPool ??= new ViewPool<UIImage>(
        () => (separatorTemplate ?? throw new InvalidOperationException($"{nameof(TrophiesPage)} has no {nameof(separatorTemplate)}."))(container ?? Transform),
        view => view.SceneObject.Transform.SetAsLastSibling());
}
