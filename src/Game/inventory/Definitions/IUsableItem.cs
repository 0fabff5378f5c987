namespace InventorySystem;

/// <summary>An item behaviour that the stash hands the user and itself to.</summary>
public interface IUsableItem : IItemIdentity
{
    event Action<ItemUsedArgs>? ItemUsed;

    void Use(object? user, IItemStash inventory);
}
