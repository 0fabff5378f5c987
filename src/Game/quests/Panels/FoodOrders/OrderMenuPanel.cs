using UI;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>The menu of an order terminal: a card for each dish; a paid card hands its dish to the terminal.</summary>
public sealed class OrderMenuPanel : HeldPanel
{
    public const string PanelId = nameof(OrderMenuPanel);

    public UIText? TitleText;
    public SceneObject? CardParent;
    public Func<SceneObject, MenuItemCard>? CardTemplate;
    public UIButton? CloseButton;

    private readonly List<MenuItemCard> cards = [];
    private Action<MenuEntry>? orderSelect;

    public override UIKind Kind => UIKind.HUD;

    public override string Id => PanelId;

    public IReadOnlyList<MenuItemCard> Cards => cards;

    public override void Initialize()
    {
        if (CloseButton != null)
            CloseButton.Clicked += Hide;
    }

    /// <summary>Fills the panel with <paramref name="menu"/>'s dishes and shows it; a paid dish goes to <paramref name="onOrder"/>.</summary>
    public void ShowMenu(OrderMenu menu, Action<MenuEntry> onOrder)
    {
        ArgumentNullException.ThrowIfNull(menu);
        ClearCards();
        orderSelect = onOrder;
        if (TitleText != null)
            TitleText.Text = Localization.Translate(menu.TitleKey);
        foreach (var entry in menu.entries)
        {
            if (CardParent is null || CardTemplate is null)
                break;
            var card = CardTemplate(CardParent);
            card.Bind(OnCardSelected);
            card.SetEntry(entry);
            cards.Add(card);
        }

        Show();
    }

    protected override void OnClosing()
    {
        ClearCards();
        orderSelect = null;
    }

    private void OnCardSelected(MenuEntry entry) => orderSelect?.Invoke(entry);

    private void ClearCards()
    {
        foreach (var card in cards)
            SceneObject.Destroy(card.SceneObject);
        cards.Clear();
    }
}
