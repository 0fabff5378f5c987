using Managers;

namespace UI.Radial;

/// <summary>Locks a radial option until the player owns the item <see cref="ItemName"/>; an item the catalogue does not know locks nothing.</summary>
public sealed class RequiredItemLockCondition : IRadialItemLockCondition
{
    public string ItemName { get; set; } = "";

    public bool IsLocked()
    {
        if (!ServiceLocator.TryGet<IRadialItemSource>(out var items) || !items.TryGetItemId(ItemName, out var id))
            return false;
        // Without a stash the player owns nothing.
        return items.StashHolds(id) != true;
    }
}
