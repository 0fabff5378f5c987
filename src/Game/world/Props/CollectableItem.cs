using InventorySystem;
using Managers;

namespace WorldInteractionSystem;

/// <summary>A card in the world standing for one catalogue item; used, it reveals itself and can be collected into the stash.</summary>
public abstract class CollectableItem : ItemInstanceBehaviour
{
    /// <summary>Raised when the card has been collected.</summary>
    public event Action? Collected;

    public override void Use(object? user, IItemStash inventory) => OnUse(user);

    public override void OnUse(object? user) => Reveal(user);

    public override void Dispose()
    {
    }

    /// <summary>Deactivates the card when the player already owns its item.</summary>
    public virtual void HideIfOwned()
    {
        if (ServiceLocator.Get<IInventoryService>()?.Stash is { } stash && stash.GetStacks().Any(s => s.ItemGuid == ItemGuid))
            SceneObject.SetActive(false);
    }

    public abstract void Reveal(object? user);

    protected void RaiseCollected() => Collected?.Invoke();
}
