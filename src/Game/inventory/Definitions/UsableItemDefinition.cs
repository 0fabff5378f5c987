namespace InventorySystem;

/// <summary>An item that is used up: one unit leaves the stash, and only then does it take effect.</summary>
public abstract class UsableItemDefinition : ItemDefinition
{
    protected override void OnUse(object? user, IItemStash inventory)
    {
        if (inventory.Remove(Guid))
            OnConsume(user);
    }

    protected abstract void OnConsume(object? user);
}
