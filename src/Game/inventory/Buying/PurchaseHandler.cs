using League.Finance;
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// Whether an item can be bought and paying for it. Money only moves as a shopping transaction through the finance
/// service; <see cref="Purchase"/> is the whole road (check, stash, payment) that the shops and the home take.
/// </summary>
public static class PurchaseHandler
{
    /// <summary>The description key of every purchase's transaction.</summary>
    public const string BoughtKey = "UI/Shopping/Bought";

    /// <summary>Enough money for its price, and room in the stash: one more of a stackable item below its maximum, or one not owned.</summary>
    public static PurchaseResult CanBuy(ItemData itemData, IItemStash stash, double money)
    {
        ArgumentNullException.ThrowIfNull(itemData);
        ArgumentNullException.ThrowIfNull(stash);
        if (money < itemData.Price)
            return PurchaseResult.NotEnoughMoney;
        if (!stash.TryGetStack(itemData.Guid, out var stack))
            return PurchaseResult.Success;
        return itemData.IsStackable && stack.Quantity < itemData.MaxStack ? PurchaseResult.Success : PurchaseResult.NotEnoughSpace;
    }

    /// <summary>Posts the payment for <paramref name="itemName"/>; false when the finance service refused it (nothing was paid).</summary>
    public static bool Buy(double amount, string itemName, IFinanceManager finance)
    {
        ArgumentNullException.ThrowIfNull(finance);
        return finance.Spend(Request(amount, itemName), force: false, checkNegativeAmount: true);
    }

    /// <summary>As <see cref="Buy(double, string, IFinanceManager)"/>, the item named by its catalogue id.</summary>
    public static bool Buy(double amount, SerializableGuid guid, IFinanceManager finance)
    {
        using var scope = ItemDataScope.Create();
        if (scope.Container is not { } catalogue)
        {
            Log.Error("The item catalogue could not be read; nothing was bought.");
            return false;
        }

        return Buy(amount, catalogue.GetByGuid(guid).ItemName, finance);
    }

    /// <summary>
    /// Buys one <paramref name="itemData"/>: checked against the balance and the stash, put in the stash and then paid
    /// for; a payment the finance service refuses takes the item out again, so the stash and the money always agree.
    /// </summary>
    public static PurchaseResult Purchase(ItemData itemData, IItemStash stash, IFinanceManager finance)
    {
        ArgumentNullException.ThrowIfNull(finance);
        var result = CanBuy(itemData, stash, finance.GetBalance());
        if (result != PurchaseResult.Success)
            return result;
        stash.Add(itemData.Guid);
        if (Buy(itemData.Price, itemData.ItemName, finance))
            return PurchaseResult.Success;
        stash.Remove(itemData.Guid);
        return PurchaseResult.NotEnoughMoney;
    }

    internal static TransactionRequest Request(double amount, string itemName) =>
        new(TransactionTopic.Shopping, (float)amount, BoughtKey, [itemName]);
}
