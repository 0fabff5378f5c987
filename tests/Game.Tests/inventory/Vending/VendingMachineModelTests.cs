/*
 * Drives the vending model without a scene panel, passing the player's money and the payment in as
 * delegates. The first test walks one item from full to sold out through the refusals on the way,
 * the second restocks slots in different states, and the third checks the limit on a slot's
 * amount. The model is built in two ways: from an item list, which fills the slots to capacity,
 * and from ready-made slots with amounts of their own.
 */
using Engine.Testing;
using InventorySystem;
using SaveLoadSystem;

namespace Game.Tests.Inventory.Vending;

/// <summary>A vending machine's stock: what a sale needs, what it takes, and restocking.</summary>
public sealed class VendingMachineModelTests
{
    private static readonly ItemData bar = new("bar", 10) { Price = 2.49, Guid = SerializableGuid.FromHexString("000000000000000000000000000000A1") };
    private static readonly ItemData milk = new("milk", 10) { Price = 1.5, Guid = SerializableGuid.FromHexString("000000000000000000000000000000B2") };

    [Fact]
    public void ASaleNeedsThePriceToTheCentAndAPaymentThatGoesThroughAndEndsWhenTheStockDoes()
    {
        using var host = HeadlessHost.Create();
        // Both locals are captured by the delegates below, so assigning them later changes what
        // the model sees at its next sale.
        double money = 2.48;
        bool accepted = false;
        var paid = new List<(double Price, SerializableGuid Item)>();
        var model = new VendingMachineModel(new ItemListAsset(new ItemDataContainer([bar, milk]), [new(bar.Guid, "bar"), new(milk.Guid, "milk")]), 2, () => money, (price, item) =>
        {
            // Only accepted payments are recorded, which lets the list at the end stand for money
            // really taken.
            if (accepted)
                paid.Add((price, item));
            return accepted;
        });
        Assert.Equal(2, model.Capacity);
        Assert.Equal([(bar.Guid, 2, 2.49), (milk.Guid, 2, 1.5)], model.GetSlots().Select(s => (s.Guid, s.Amount, s.Price)));

        Assert.False(model.Sell(bar.Guid)); // a cent short
        Assert.Contains(host.LogLines.Lines, l => l.Message == VendingMachineModel.Message(VendingMachineModel.NoMoneyReason));
        money = 2.49;
        // The money now equals the price, so the balance check passes and the false comes from the
        // payment delegate.
        Assert.False(model.Sell(bar.Guid)); // the payment refused: no unit taken
        Assert.Equal(2, model.GetSlot(bar.Guid)!.Amount);

        accepted = true;
        Assert.True(model.Sell(bar.Guid));
        Assert.True(model.Sell(bar.Guid));
        // The second sale leaves the slot in place with 0 units; it is the next attempt, finding
        // nothing to sell, that removes it.
        Assert.Equal(0, model.GetSlot(bar.Guid)!.Amount);
        Assert.False(model.Sell(bar.Guid)); // sold out: the slot goes and nothing is paid
        Assert.False(model.TryGetSlot(bar.Guid, out _));
        Assert.Equal([(2.49, bar.Guid), (2.49, bar.Guid)], paid);
    }

    [Theory]
    [InlineData("milk", 3, true, 4)]   // units left: topped up
    [InlineData("bar", 4, true, 4)]    // sold out and taken out: back, at its price
    [InlineData("other", 3, false, 0)] // never stocked: refused
    [InlineData("milk", 0, false, 1)]  // nothing to add
    public void RestockTopsUpASlotOrBringsBackAnItemTheMachineHeld(string item, int amount, bool restocked, int expected)
    {
        using var host = HeadlessHost.Create();
        var other = SerializableGuid.FromHexString("000000000000000000000000000000C3");
        // One unit each under a capacity of 2. Milk restocked by 3 gives 1 + 3 = 4, so the
        // expected amounts show that a restock is not cut at the capacity.
        var model = new VendingMachineModel(2, () => 100, (_, _) => true, [new VendingSlot(bar.Guid, 1, bar.Price), new VendingSlot(milk.Guid, 1, milk.Price)]);
        model.Sell(bar.Guid);
        // The first sale takes the last bar and this one removes the empty slot. Without it the
        // bar case would top up a slot that still exists.
        model.Sell(bar.Guid); // sold out, taken out
        var guid = item switch { "bar" => bar.Guid, "milk" => milk.Guid, _ => other };

        Assert.Equal(restocked, model.Restock(guid, amount));

        Assert.Equal(expected, model.TryGetSlot(guid, out var slot) ? slot.Amount : 0);
        // Restock is given no price, so 2.49 must come from what the machine remembers of the
        // removed slot.
        if (item == "bar")
            Assert.Equal(2.49, slot!.Price);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ASlotRefusesToHoldLessThanOneUnitAndSaysSo(int amount)
    {
        var slot = new VendingSlot(bar.Guid, 2, bar.Price);

        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => slot.Set(amount));

        // The exception appends the parameter name to its message, so the text is cut there before
        // it is compared.
        Assert.Equal(("amount", "Amount must be greater than 0."), (refused.ParamName, refused.Message.Split(" (Parameter")[0]));
        Assert.Equal(2, slot.Amount);
    }
}
