using Managers;
using WorldInteractionSystem;

namespace InventorySystem;

/// <summary>Closes the phone counter to a player who owns a phone: its option says so and can no longer be used.</summary>
public sealed class PhoneOfferGuard : Component
{
    private InteractObject? counter;

    protected override void Awake()
    {
        counter = GetComponent<InteractObject>();
        if (counter != null)
            counter.InteractionsRequested += Refresh;
    }

    protected override void OnDestroy()
    {
        if (counter != null)
            counter.InteractionsRequested -= Refresh;
    }

    public void Refresh(InteractObject interactObject, Interaction[] interactions)
    {
        ArgumentNullException.ThrowIfNull(interactObject);
        ArgumentNullException.ThrowIfNull(interactions);
        if (interactions.Length == 0 || !PhoneShopWorker.HasPhone(ServiceLocator.Get<IInventoryService>()?.Stash))
            return;
        interactions[0].SetName(ShopTexts.PhoneOwned);
        interactObject.MarkUsed();
    }
}
