using InventorySystem.Decoration;
using SaveLoadSystem;
using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>
/// Makes objects usable only while an item stands on their decoration spot, and hides them while the world is being
/// decorated, so nothing bound can be used in edit mode.
/// </summary>
public sealed class PlacedItemInteractBinder : Component, IInGameWorldListener
{
    public List<(InteractObject interactObject, PlacedItemContainer container)> bindings = [];

    private readonly List<(PlacedItemContainer Container, Action<PlacementChangedArgs> Handler)> subscriptions = [];

    public void OnWorldInitialize()
    {
    }

    // The spot's current state counts too: the decoration may have been restored before this listener ran.
    public void OnWorldConstruct()
    {
        Unsubscribe();
        foreach (var (obj, container) in bindings)
        {
            obj.OnPlacedItemChanged(Args(new PlacementChangedArgs(container.PlacedItem?.ItemGuid ?? default, container.IsPlaced, "")));
            Action<PlacementChangedArgs> handler = args => obj.OnPlacedItemChanged(Args(args));
            container.PlacementChanged += handler;
            subscriptions.Add((container, handler));
        }
    }

    public void OnWorldDeconstruct()
    {
    }

    public void SetEditMode(bool isEdit)
    {
        foreach (var (obj, _) in bindings)
            obj.SetHidden(isEdit);
    }

    protected override void OnDestroy() => Unsubscribe();

    private static PlacedItemArgs Args(PlacementChangedArgs args) =>
        new(GuidConversion.ToSystemGuid(args.ItemGuid), args.IsPlaced, args.ItemName);

    private void Unsubscribe()
    {
        foreach (var (container, handler) in subscriptions)
            container.PlacementChanged -= handler;
        subscriptions.Clear();
    }
}
