/*
 * Checks buying at two depths. The theory asks CanBuy for a verdict on an item, a stash and a
 * plain amount, and the fact runs Purchase against the career's finance, then reads balance, stash
 * and transactions. Both start a CareerWorld and get their stash from the Stash helper, which
 * fills it by name from a comma-separated list. The two static items are both the goods and the
 * stash's catalogue, so names and GUIDs agree.
 */
using Engine.Scenes;
using Game.Tests.TimeSave;
using InventorySystem;
using League.Finance;
using SaveLoadSystem;

namespace Game.Tests.Inventory;

/// <summary>Buying with the game's money: the checks, the one shopping transaction, and the stash agreeing with the money.</summary>
public sealed class PurchaseTests
{
    private static readonly ItemData snack = new("snack", 3) { Price = 2.5, IsStackable = true, Guid = SerializableGuid.FromHexString("000000000000000000000000000000A1") };
    private static readonly ItemData ball = new("ball") { Price = 40, Guid = SerializableGuid.FromHexString("000000000000000000000000000000B2") };

    [Theory]
    [InlineData("ball", 40, "", PurchaseResult.Success)] // the price exactly
    [InlineData("ball", 39.99, "", PurchaseResult.NotEnoughMoney)]
    [InlineData("ball", 100, "ball", PurchaseResult.NotEnoughSpace)] // owned, and not stackable
    [InlineData("snack", 100, "snack,snack", PurchaseResult.Success)]
    [InlineData("snack", 100, "snack,snack,snack", PurchaseResult.NotEnoughSpace)] // at its maximum stack
    public void APurchaseNeedsTheMoneyAndRoomInTheStash(string item, double money, string owned, PurchaseResult expected)
    {
        using var world = new CareerWorld();
        var stash = Stash(world, owned);
        Assert.Equal(expected, PurchaseHandler.CanBuy(item == "ball" ? ball : snack, stash, money));
    }

    [Fact]
    public void APurchasePutsTheItemInTheStashAndPaysOneShoppingTransactionWithItsCents()
    {
        using var world = new CareerWorld(money: 10f);
        var stash = Stash(world, "");

        Assert.Equal(PurchaseResult.Success, PurchaseHandler.Purchase(snack, stash, world.Finance));
        Assert.Equal(7.5f, world.Finance.GetBalance(), 0.001f);
        Assert.Equal("snack", string.Join(",", stash.GetStacks()));
        // Single fails on two entries as well as on none, so it also proves that one purchase
        // books one spend.
        var paid = Assert.Single(world.Finance.GetTransactions(TransactionTopic.Shopping, 10, 0, TransactionType.Spend));
        Assert.Equal(["snack"], paid.ItemIds!);
        Assert.Equal(PurchaseHandler.BoughtKey, paid.Description);

        // The 7.5 left is short of the ball's 40 and the stash holds no ball, so money is the
        // reason that can refuse here.
        Assert.Equal(PurchaseResult.NotEnoughMoney, PurchaseHandler.Purchase(ball, stash, world.Finance));
        Assert.Equal("snack", string.Join(",", stash.GetStacks())); // refused: nothing added, nothing paid
        Assert.Equal(7.5f, world.Finance.GetBalance(), 0.001f);
    }

    private static ItemStash Stash(CareerWorld world, string owned)
    {
        var stash = new SceneObject("Stash", world.Host.Scene).AddComponent(new ItemStash());
        // The catalogue has to be in place before the adds, which pass nothing but a name.
        stash.Initialize(new ItemDataContainer([snack, ball]));
        // Splitting "" yields one empty entry; dropping it keeps the empty-stash cases from adding
        // an item with no name.
        foreach (string name in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
            stash.Add(name);
        return stash;
    }
}
