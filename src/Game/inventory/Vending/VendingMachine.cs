/*
 * Connects one machine's stock to the shared vending panel and to the player's money and stash.
 * Execute begins the player's interaction, subscribes to the panel and opens it with the model. A
 * purchase in the panel goes to the model's Sell, which calls back into Money and Pay here. When
 * the panel closes, OnClosed unsubscribes and releases the player.
 */
using League.Finance;
using Managers;
using SaveLoadSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace InventorySystem;

/// <summary>
/// A vending machine in the world: its interaction opens the vending panel with the machine's stock. A sale goes
/// through <see cref="PurchaseHandler.Purchase"/>, so the item is stashed only when the shopping payment is taken.
/// </summary>
public sealed class VendingMachine : InteractionActionAbstract
{
    public const float EndInteractionDelay = 0.3f;

    public ItemListAsset? Items;
    public int InitialAmount = ShopLists.DefaultInitialAmount;

    private VendingMachinePanel? vendingPanel;
    private IFinanceManager? finance;

    public VendingMachineModel? Model { get; private set; }

    /// <summary>Raised with the item after each unit sold.</summary>
    public event Action<SerializableGuid>? ItemBought;

    protected override void Awake()
    {
        base.Awake();
        finance = ServiceLocator.Get<IFinanceManager>();
        // Money and Pay are passed as delegates, so the balance is read at each sale. Without a
        // list the machine gets an empty model with capacity 0.
        Model = new VendingMachineModel(Items ?? new ItemListAsset(new ItemDataContainer([]), []), InitialAmount, Money, Pay);
    }

    public override void Execute(IPlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
        player.BeginInteraction();
        vendingPanel = VendingMachinePanel.Instance(SceneObject.Scene);
        // OnClosed is called directly here because the player's interaction has already begun and
        // must be ended; removing handlers not yet added does nothing.
        if (Model is null)
        {
            Log.Warning($"The vending machine '{SceneObject.Path}' has no stock to show.");
            OnClosed();
            return;
        }

        // Subscribed per opening, since machines share the panel and would otherwise hear each
        // other's sales.
        vendingPanel.Closed += OnClosed;
        vendingPanel.ItemBought += OnItemBought;
        vendingPanel.Open(Model);
    }

    protected override void OnDestroy()
    {
        // The field is set while this machine has the panel open, so this covers a machine
        // destroyed in mid-use.
        if (vendingPanel is null)
            return;
        vendingPanel.Closed -= OnClosed;
        vendingPanel.ItemBought -= OnItemBought;
    }

    private double Money() => finance?.GetBalance() ?? 0;

    /// <summary>
    /// False makes the model keep its unit, so stock falls only after a successful purchase.
    /// </summary>
    private bool Pay(double price, SerializableGuid guid)
    {
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        if (finance is null || stash is null || Items is null || !Items.Container.TryGetItem(guid, out var item))
        {
            Log.Warning($"The vending machine '{SceneObject.Path}' cannot sell without money, a stash and the item; nothing was sold.");
            return false;
        }

        return PurchaseHandler.Purchase(item, stash, finance) == PurchaseResult.Success;
    }

    private void OnClosed()
    {
        if (vendingPanel != null)
        {
            vendingPanel.Closed -= OnClosed;
            vendingPanel.ItemBought -= OnItemBought;
        }

        vendingPanel = null;
        // Copied because the field is cleared before Exit, while EndInteraction still needs the
        // player afterwards.
        var user = player;
        player = null;
        Exit();
        user?.EndInteraction(EndInteractionDelay);
    }

    private void OnItemBought(SerializableGuid guid) => ItemBought?.Invoke(guid);
}
