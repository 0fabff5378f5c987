/*
 * Works the inventory panel through keys, pointer and typed text in a town career at home. Stacks
 * flow from a stash into the panel, which shows those that are consumables and match the search;
 * using a slot goes back through the stash and alters the player's hunger, after which the grid
 * shows what is left. Most tests fill the player's own stash, one hands the panel a stash of its
 * own. Pointer tests let a step pass after opening, because a slot needs its layout before its
 * place on screen can be asked for.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core.Text;
using Game.Tests.World;
using InventorySystem;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities;
using SaveLoadSystem;
using UI;
using UI.Radial;
using Game.Tests.Core;

namespace Game.Tests.Inventory.Panel;

/// <summary>The player's inventory panel in a career at home: its key, its grid of consumables, eating from it and its search.</summary>
public sealed class InventoryPanelTests
{
    [Fact]
    public void TheKeyOpensTheConsumablesAndEatingFromThePanelFeedsThePlayer()
    {
        using var town = TownCareer.StartInHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        // The coin goes in between the bananas, so the test also sees the two bananas meet in one
        // stack.
        foreach (string item in (string[])["food_banana", "collectable_lucky_coin", "food_banana"])
            stash.Add(item);
        var bananaItem = stash.GetStacks().First(s => s.Item.ItemName == "food_banana").Item;
        var banana = (FoodItemDefinition)bananaItem.Definition!;
        var hunger = town.Stats.GetStat<HungerStat>()!;
        // A known start, so each portion eaten can be checked as an exact sum.
        hunger.SetBaseValue(20f);

        KeyPress.Tap(town.Host, "Shortcuts/Inventory");
        var panel = Panel();
        Assert.True(panel.IsOpen);
        Assert.Equal(["food_banana"], panel.ShownStacks.Select(s => s.Item.ItemName)); // the coin is no consumable
        Assert.Equal("2", panel.Slots[0].QuantityText!.Text);

        // Two clicks eat one banana, not two: hunger rises by a single portion.
        DoubleClick(town.Host, panel.Slots[0]);
        Assert.Equal(20f + banana.Hunger, hunger.BaseValue);
        Assert.Equal("", panel.Slots[0].QuantityText!.Text); // one left shows no number

        // Submit goes to the selected element, so the slot is selected first; this is the way to
        // eat without a pointer.
        town.Host.Loop.UI.SetSelected(panel.Slots[0]);
        KeyPress.Tap(town.Host, "UI/Submit");
        Assert.Equal(20f + (2 * banana.Hunger), hunger.BaseValue);
        Assert.Empty(panel.Slots); // the stack is gone, and its slot with it
        Assert.False(stash.TryGetStack(bananaItem.Guid, out _));

        KeyPress.Tap(town.Host, "Shortcuts/Inventory"); // the same key closes it, though the shortcuts are off under the panel
        Assert.False(panel.IsOpen);

        var radial = (RadialMenuManager)ServiceLocator.Require<IRadialMenuManager>();
        // Single throws unless exactly one radial entry carries the panel's id.
        radial.PanelOptions.Single(o => o.UIId == InventoryPanel.PanelId).Select();
        Assert.True(panel.IsOpen); // the radial menu's entry opens it too
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AConsumableThatIsNotFoodIsListedAndUsingItChangesNothing()
    {
        using var town = TownCareer.StartInHome();
        // The toilet value of 4 is what the slot's stats show as -4 further down.
        var food = new FoodItemDefinition { Hunger = 10f, Toilet = 4f };
        var snack = new ItemData("snack", 5) { Labels = ["cons"], Definition = food, Guid = SerializableGuid.FromHexString("000000000000000000000000000000C1") };
        // Labelled as a consumable but without a definition, so it is listed with empty stats and
        // there is nothing to eat.
        var voucher = new ItemData("voucher") { Labels = ["cons"], Guid = SerializableGuid.FromHexString("000000000000000000000000000000C2") };
        food.SetGuid(snack.Guid);
        // A separate stash with its own small catalogue, handed to Open in place of the player's,
        // so nothing else can appear in the grid.
        var stash = new SceneObject("Stash", town.Host.Scene).AddComponent(new ItemStash());
        stash.Initialize(new ItemDataContainer([snack, voucher]));
        stash.Add("voucher");
        stash.Add("snack");
        var panel = Panel();

        panel.Open(stash);
        // The stacks appear in the order they were added.
        Assert.Equal(["voucher", "snack"], panel.ShownStacks.Select(s => s.Item.ItemName));
        Assert.Equal("", panel.Slots[0].StatsText!.Text);
        Assert.Contains("-4", panel.Slots[1].StatsText!.Text, StringComparison.Ordinal);

        // Using the voucher must leave both stacks standing; using the snack next removes its last
        // unit and its slot.
        panel.Use(panel.Slots[0]);
        Assert.Equal(["voucher", "snack"], panel.ShownStacks.Select(s => s.Item.ItemName));
        panel.Use(panel.Slots[1]);
        Assert.Equal(["voucher"], panel.ShownStacks.Select(s => s.Item.ItemName));
        panel.Close();
        Assert.Empty(town.ErrorLines);
    }

    [Theory]
    [InlineData("protien", "food_protein_bar")] // a slip of two letters still finds it
    [InlineData("DRINK", "food_energy_drink")] // any word of the name, in any case
    [InlineData("pro", "")] // too short a start of a name is no match
    public void TheSearchFieldNarrowsTheGridToSimilarNames(string query, string expected)
    {
        using var town = TownCareer.StartInHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        foreach (string item in (string[])["food_banana", "food_protein_bar", "food_energy_drink"])
            stash.Add(item);
        var panel = Panel();
        panel.Open();

        // Setting the text filters at once: the result is read without a step in between.
        panel.SearchField!.Text = query;
        // Joining the names turns an empty grid into the empty string, so the row without a match
        // needs no check of its own.
        Assert.Equal(expected, string.Join(",", panel.ShownStacks.Select(s => s.Item.ItemName)));

        panel.SearchField.Text = "";
        Assert.Equal(3, panel.ShownStacks.Count);
    }

    [Fact]
    public void TheSearchFieldHoldsEachHostileTextAndSearchesWithWhatShows()
    {
        using var town = TownCareer.StartInHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        foreach (string item in (string[])["food_banana", "food_protein_bar", "food_energy_drink"])
            stash.Add(item);
        var panel = Panel();
        panel.Open();
        town.Host.Step();

        // The rows share one panel and one field, so each must also cope with what the row before
        // left behind. The row is passed as the message, to name the text that failed.
        foreach (string row in PlayerTextCases.All)
        {
            PlayerTextCases.Focus(town.Host, panel.SearchField!);
            PlayerTextCases.Enter(town.Host, row);
            // Holds for every text, however long: what stays in the field never exceeds the search
            // limit.
            Assert.InRange(panel.SearchField!.Text.Length, 0, PlayerText.Search.MaxLength);
            // Spaces alone filter nothing; none of the other texts names an item.
            Assert.True((row == PlayerTextCases.Spaces ? 3 : 0) == panel.ShownStacks.Count, row);
        }

        // Invisible characters do not stand between a query and the item it names.
        PlayerTextCases.Focus(town.Host, panel.SearchField!);
        // Zero-width spaces stand between the letters, and a right-to-left override with its
        // closing mark encloses the word. An escape takes exactly four hex digits, so the letter
        // after each one is text, and "banana" is what remains.
        town.Host.Input.Type("\u202Eb\u200Ba\u200Bn\u200Ba\u200Bn\u200Ba\u202C");
        town.Host.Step(2);
        Assert.Equal("food_banana", string.Join(",", panel.ShownStacks.Select(s => s.Item.ItemName)));
    }

    [Fact]
    public void RestingThePointerOnASlotShowsItsDescriptionOnlyAfterTheDelay()
    {
        using var town = TownCareer.StartInHome();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        stash.Add("food_coffee");
        var panel = Panel();
        panel.Open();
        town.Host.Step();
        var slot = panel.Slots[0];
        town.Host.Input.MovePointer(slot.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size).Centre);

        // Stops 0.1 seconds short of the delay; the next 0.2 seconds carry it 0.1 past.
        town.Host.RunFor(InventorySlot.HoverDelay - 0.1f);
        Assert.False(panel.Tooltip!.IsShown);
        town.Host.RunFor(0.2f);
        Assert.True(panel.Tooltip.IsShown);
        Assert.Equal(slot.Stack!.Item.GetLocalizedDescription(), panel.Tooltip.Text);

        town.Host.Input.MovePointer(Vector2.One); // off the slot
        town.Host.Step();
        Assert.False(panel.Tooltip.IsShown);
    }

    /// <summary>
    /// Fetches the panel by its id from the UI manager, open or not; opening it is left to the
    /// caller.
    /// </summary>
    private static InventoryPanel Panel() => (InventoryPanel)ServiceLocator.Require<IUIManager>().GetUI(InventoryPanel.PanelId);

    /// <summary>
    /// Clicks twice on the middle of the slot with no wait beyond the steps themselves. Button down
    /// and button up each get a step, or the game would not see two separate clicks. The pointer is
    /// left resting on the slot.
    /// </summary>
    private static void DoubleClick(HeadlessHost host, InventorySlot slot)
    {
        host.Step(); // laid out first
        host.Input.MovePointer(slot.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        for (int i = 0; i < 2; i++)
        {
            host.Input.SetMouseButton(MouseButton.Left, true);
            host.Step();
            host.Input.SetMouseButton(MouseButton.Left, false);
            host.Step();
        }
    }
}
