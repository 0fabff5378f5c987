namespace InventorySystem;

/// <summary>One item of the shop window: icon, name, price coloured by what the money covers, and how many the player owns.</summary>
public sealed class ShopItemRow : Component
{
    public UIImage? Icon;
    public UIText? NameText;
    public UIText? PriceText;
    public UIText? OwnershipLabel;
    public UIButton? Button;

    public ItemData? Item { get; private set; }

    /// <summary>Whether the price was last shown as affordable.</summary>
    public bool IsAffordable { get; private set; }

    public event Action<ShopBuyArgs>? BuyClicked;

    /// <summary>What the row says of the player's stack of <paramref name="item"/>.</summary>
    public static string OwnershipText(ItemData item, IItemStash? stash)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (stash is null || !stash.TryGetStack(item.Guid, out var stack))
            return Localization.Translate(ShopTexts.NotOwned);
        if (!item.IsStackable)
            return Localization.Translate(ShopTexts.Owned);
        return stack.Quantity >= item.MaxStack
            ? Localization.Translate(ShopTexts.CantOwnMore)
            : Localization.Format(ShopTexts.OwnedCount, stack.Quantity.ToString(CultureInfo.CurrentCulture));
    }

    protected override void Awake()
    {
        if (Button != null)
            Button.Clicked += Click;
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= Click;
    }

    public void Bind(ItemData item, IItemStash? stash, double money)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        if (Icon != null)
            Icon.Colour = Tint(item);
        SetText(NameText, item.GetLocalizedDisplayName());
        RefreshOwnership(stash);
        SetPriceColour(money >= item.Price);
    }

    public void SetPriceColour(bool canBuy)
    {
        IsAffordable = canBuy;
        if (Item is { } item)
            SetText(PriceText, string.Format(CultureInfo.InvariantCulture, "{0}{1}</color>", canBuy ? "<color=green>" : "<color=red>", ShopPrice.Text(item.Price)));
    }

    /// <summary>The finance service's balance-changed event: (new balance, old balance).</summary>
    public void OnBalanceChanged(float money, float oldMoney)
    {
        if (Item is { } item)
            SetPriceColour(item.Price <= money);
    }

    public void RefreshOwnership(IItemStash? stash)
    {
        if (Item is { } item)
            SetText(OwnershipLabel, OwnershipText(item, stash));
    }

    public void Clear()
    {
        Item = null;
        if (Icon != null)
            Icon.Colour = Colour.White;
        SetText(NameText, "");
        SetText(PriceText, "");
        SetText(OwnershipLabel, "");
    }

    private void Click()
    {
        if (Item is { } item)
            BuyClicked?.Invoke(new ShopBuyArgs(this, item));
    }

    /// <summary>The colour of the row's icon tile, by the kind of item, since items have no pictures of their own.</summary>
    public static Colour Tint(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        string name = item.ItemName;
        if (name.StartsWith("food_", StringComparison.Ordinal))
            return new Colour(243, 177, 62);
        if (name.StartsWith("shoes_", StringComparison.Ordinal))
            return new Colour(80, 150, 230);
        if (name.StartsWith("vehicle_", StringComparison.Ordinal))
            return new Colour(200, 70, 70);
        if (name.StartsWith("goal_", StringComparison.Ordinal))
            return new Colour(120, 210, 130);
        return new Colour(190, 160, 230);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
