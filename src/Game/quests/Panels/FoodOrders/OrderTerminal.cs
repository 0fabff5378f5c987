using Managers;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// Where the player orders: it opens the menu panel with <see cref="menuId"/>'s dishes, and a dish paid for there
/// starts at its <see cref="counter"/>. It refuses while the counter has an order running.
/// </summary>
public sealed class OrderTerminal : InteractionActionAbstract
{
    public string menuId = "";
    public OrderPickupCounter? counter;

    private OrderMenuPanel? menuPanel;

    public event Action<MenuEntry>? OrderPlaced;

    /// <summary>The terminal's menu; null (logged) when the food menus do not hold it.</summary>
    public OrderMenu? Menu { get; private set; }

    public override void Execute(IPlayerController player)
    {
        this.player = player;
        if (counter is null || counter.state != OrderState.Close)
        {
            MessageToast.ShowText(FoodOrderTexts.Busy);
            Exit();
            return;
        }

        Menu ??= FoodMenuCatalog.Load().Find(menuId);
        if (Menu is null || ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(OrderMenuPanel.PanelId) || ui.GetUI(OrderMenuPanel.PanelId) is not OrderMenuPanel menu)
        {
            Log.Warning($"The order terminal '{SceneObject.Path}' has no menu to show.");
            Exit();
            return;
        }

        active = true;
        menuPanel = menu;
        menu.Hidden += OnMenuHidden;
        menu.ShowMenu(Menu, OnOrderSelected);
    }

    public override void Exit()
    {
        if (menuPanel is { } menu)
        {
            menuPanel = null;
            menu.Hidden -= OnMenuHidden;
            menu.Hide();
        }

        base.Exit();
    }

    /// <summary>A dish was paid for: the menu closes and the counter starts on it.</summary>
    public void OnOrderSelected(MenuEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Exit();
        counter?.StartOrder(entry, menuId);
        OrderPlaced?.Invoke(entry);
        MessageToast.ShowText(FoodOrderTexts.OrderPlaced);
    }

    private void OnMenuHidden(IUIPanel panel) => Exit();
}
