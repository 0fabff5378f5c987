/*
 * Lists the goal celebrations as pooled rows, each bound to the stash and the player's equipment.
 * Open fills the list and Close unbinds and returns the rows; both do nothing when the list is
 * already in that state. Selecting a row passes its item to the owner tab, which plays it.
 */
using InventorySystem;
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>Every goal celebration of the catalogue as a row; selecting a row shows it on the page's preview.</summary>
public sealed class GoalCelebrationList : PooledListPanel<GoalCelebrationRow>
{
    /// <summary>The celebrations listed; null lists every one of the catalogue.</summary>
    public ItemListAsset? items;
    public GoalCelebrationTab? owner;

    public void SetOwner(GoalCelebrationTab tab) => owner = tab;

    public void Open()
    {
        // A second Open would otherwise add every celebration again.
        if (IsShown)
            return;
        Show().Forget("showing the goal celebrations");
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        // Without a player manager this is null; the rows still list, but Equip does nothing.
        var equipment = ServiceLocator.Get<IPlayerManager>()?.GetEquipment();
        foreach (var item in CollectionItems.Listed(items, i => i.Definition is GoalCelebrationItemDefinition))
        {
            var row = Get();
            row.Setup(item, stash, equipment);
            row.Selected += OnRowSelected;
            row.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public void Close()
    {
        if (!IsShown)
            return;
        // Rows are unbound and unsubscribed before Flush, while ActiveItems still holds them, so
        // that a reused row starts without old handlers.
        foreach (var row in ActiveItems)
        {
            row.Unbind();
            row.Selected -= OnRowSelected;
        }

        Flush();
        Hide().Forget("hiding the goal celebrations");
    }

    public void OnRowSelected(SelectableSlot slot)
    {
        if (slot is GoalCelebrationRow { Item: { } item })
            owner?.SetGoalCelebration(item);
    }
}
