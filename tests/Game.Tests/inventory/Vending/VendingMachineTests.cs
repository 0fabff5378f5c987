/*
 * Follows a carton of milk from the home's machine into the stash and then into the player's
 * stats. The test opens the panel through the station, compares a slow pair of clicks with a quick
 * one, closes the panel with the exit input and eats what was bought. Row finds an item's view
 * through the catalogue, and Click plays the pointer over single frames, so the timing between
 * clicks is decided by the test itself.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.World;
using InventorySystem;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace Game.Tests.Inventory.Vending;

/// <summary>The home's vending machine: its panel, a double click that buys, and the food eaten afterwards.</summary>
public sealed class VendingMachineTests
{
    [Fact]
    public void ADoubleClickBuysAtThePriceWithCentsAndTheFoodFeedsThePlayerWhenEaten()
    {
        using var home = new HomeGround();
        var finance = ServiceLocator.Require<IFinanceManager>();
        // A round balance makes the sale easy to read: 100 - 1.49 = 98.51, checked below.
        finance.Set(new TransactionRequest(TransactionTopic.All, 100f, ""));
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var station = home.Station("VendingMachine_home");
        var machine = station.GetComponent<VendingMachine>()!;
        station.Interact(0, home.Player);
        var panel = VendingMachinePanel.Instance(station.SceneObject.Scene);
        home.Host.RunFor(0.5f);
        Assert.True(panel.IsOpen);
        Assert.Equal(machine.Items!.Entries.Count, panel.Views.Count); // every item of the list is a food
        Assert.All(panel.Views, v => Assert.Equal("5", v.AmountText!.Text));
        var milk = Row(panel, "food_milk", out var milkItem);
        Assert.Equal("$1.49", milk.PriceText!.Text);

        var cracker = Row(panel, "food_cracker", out var crackerItem);
        Click(home.Host, cracker);
        home.Host.RunFor(0.3f);
        Click(home.Host, cracker); // too slow for a double click: it only selects
        Assert.True(cracker.IsSelected);
        Assert.False(stash.TryGetStack(crackerItem.Guid, out _));

        Click(home.Host, milk);
        // No time is run between the two clicks beyond their own frames, which keeps them within
        // the double-click limit that the 0.3 seconds above exceeded.
        Click(home.Host, milk);
        Assert.True(stash.TryGetStack(milkItem.Guid, out var bought));
        // Two clicks must yield one unit, not one per click; the balance and the row's 4 confirm
        // the same.
        Assert.Equal(1, bought.Quantity);
        Assert.Equal(98.51f, finance.GetBalance(), 0.001f);
        Assert.Equal("4", milk.AmountText!.Text);

        // The exit input is held for one frame and then released, and the half second after it
        // gives the panel time to close.
        home.Host.Input.Press("UI/Exit");
        home.Host.Step();
        home.Host.Input.Release("UI/Exit");
        home.Host.RunFor(0.5f);
        Assert.False(panel.IsOpen);
        Assert.False(station.InUse);

        var stats = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;
        // The three stats start from 50, so the milk's effect shows as plain differences: hunger
        // 50 + 10, toilet 50 - 10, energy 50 + 5.
        stats.GetStat<HungerStat>()!.SetBaseValue(50f);
        stats.GetStat<ToiletStat>()!.SetBaseValue(50f);
        stats.GetStat<EnergyStat>()!.SetBaseValue(50f);
        stash.Use(null, milkItem.Guid);
        Assert.Equal((60f, 40f, 55f), (stats.GetStat<HungerStat>()!.ModifiedValue, stats.GetStat<ToiletStat>()!.ModifiedValue, stats.GetStat<EnergyStat>()!.ModifiedValue));
        Assert.True(ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!.HasEffect("VendingFoodMilk"));
        Assert.False(stash.TryGetStack(milkItem.Guid, out _)); // the one unit was eaten
    }

    private static VendingSlotView Row(VendingMachinePanel panel, string itemName, out ItemData item)
    {
        var catalogue = ServiceLocator.Require<IItemDataContainer>();
        item = catalogue.GetByName(itemName);
        var guid = item.Guid;
        // Views are matched by GUID, so the catalogue turns the name into one first; Single fails
        // if the item has no row or more than one.
        return panel.Views.Single(v => v.Guid == guid);
    }

    // A click as the pointer makes it, at the row's centre: pressed and released over two frames.
    private static void Click(HeadlessHost host, VendingSlotView row)
    {
        host.Input.MovePointer(row.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Input.SetMouseButton(MouseButton.Left, true);
        // This frame lets the press be seen before the release; setting both in one frame could
        // hide the click.
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
