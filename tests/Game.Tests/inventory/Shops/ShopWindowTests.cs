/*
 * Plays one visit to the gym's counter from opening the window to a reload of the career. Open
 * interacts with the station and waits for the window; the test then clicks one row under three
 * conditions: too little money, enough money, and a full stack. Balance, stash and the window's
 * texts are compared after the clicks. The steps build on each other, since the full stack and the
 * balance left by the purchases are what the save must bring back at the end.
 */
using Game.Tests.Core;
using Game.Tests.World;
using InventorySystem;
using League.Finance;
using Managers;
using PlayerSystem;
using WorldSetupSystem;

namespace Game.Tests.Inventory.Shops;

/// <summary>The gym's shop counter: buying at its window with the game's money, into the stash, kept by the save.</summary>
public sealed class ShopWindowTests
{
    private const string Smoothie = "food_smoothie";

    [Fact]
    public void TheWindowRefusesWhatTheMoneyOrTheStackCannotTakeAndWhatItSellsIsSaved()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(WorldIds.Gym);
        var finance = ServiceLocator.Require<IFinanceManager>();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var window = Open(town);
        var row = window.ActiveItems.Single(r => r.Item!.ItemName == Smoothie);
        var item = row.Item!;
        double price = item.Price;
        Assert.Equal(5.49, price); // the cents are the point of the case below

        // One cent under the price, 5.48 against 5.49, so a check that rounded to whole units
        // would let the sale through.
        SetMoney(finance, (float)price - 0.01f);
        PointerPress.Click(town.Host, row.Button!);
        Assert.False(stash.TryGetStack(item.Guid, out _));
        Assert.Contains("red", row.PriceText!.Text, StringComparison.Ordinal);
        Assert.Equal("Not enough money.", window.StatusText!.Text);

        // No click or reopening lies between this and the next assertion, so the row has to follow
        // the balance by itself.
        SetMoney(finance, 100f); // the price turns green while the window is open
        Assert.Contains("green", row.PriceText.Text, StringComparison.Ordinal);
        // The refused click left no stack behind, so exactly MaxStack purchases fill it.
        for (int i = 0; i < item.MaxStack; i++)
            PointerPress.Click(town.Host, row.Button!);
        Assert.Equal("Can't own more", row.OwnershipLabel!.Text);
        float full = finance.GetBalance();
        // The balance is a float reduced once per purchase, hence the tolerance of a cent.
        Assert.Equal(100 - (item.MaxStack * price), full, 0.01);

        PointerPress.Click(town.Host, row.Button!);
        // Compared without a tolerance: a refused click must leave the balance untouched, not
        // merely close.
        Assert.Equal(full, finance.GetBalance());
        Assert.Equal(item.MaxStack, Quantity(stash, Smoothie));
        Assert.Equal("You can't own more of this.", window.StatusText.Text);
        Assert.Contains(town.Host.LogLines.Lines, l => l.Message == nameof(PurchaseResult.NotEnoughSpace));

        PointerPress.Click(town.Host, window.CloseButton!);
        // Closing takes some frames, so the station's InUse flag is read after the window has
        // gone.
        town.Host.RunUntil(() => !window.IsShown, 5f, "the window closed");
        Assert.False(town.Host.Scenes.FindAll<ShopStation>().Single().GetComponent<WorldInteractionSystem.InteractObject>()!.InUse);

        town.Host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 30f);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        town.WaitForWorld(WorldIds.MainMenuSetup);
        PointerPress.Press(town.Host, "ContinueButton");
        // The test accepts either world after loading, because the stash and the money are its
        // subject and not the place where the player wakes up.
        town.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym) || CareerBoot.InWorld(WorldIds.Home), 30f, "the career loaded");
        // The services are looked up again after the load; the stash and finance held above were
        // fetched before it and would not prove that the save was read.
        Assert.Equal(item.MaxStack, Quantity(ServiceLocator.Require<IInventoryService>().Stash!, Smoothie));
        Assert.Equal(full, ServiceLocator.Require<IFinanceManager>().GetBalance(), 0.01);
    }

    private static ShopWindow Open(TownCareer town)
    {
        var station = town.Host.Scenes.FindAll<ShopStation>().Single();
        station.GetComponent<WorldInteractionSystem.InteractObject>()!.Interact(0, Player());
        var window = ShopWindow.Instance(station.SceneObject.Scene);
        // IsShown alone is not enough to go on: the close button must be active in the hierarchy
        // too, as the test clicks it later.
        town.Host.RunUntil(() => window.IsShown && window.CloseButton!.SceneObject.ActiveInHierarchy, 5f, "the shop window");
        town.Host.RunFor(0.5f); // the fade
        return window;
    }

    private static void SetMoney(IFinanceManager finance, float money) => finance.Set(new TransactionRequest(TransactionTopic.All, money, ""));

    /// <summary>
    /// A missing stack counts as 0, while two stacks of the same name make SingleOrDefault throw,
    /// so a split stack fails the test.
    /// </summary>
    private static int Quantity(IItemStash stash, string itemName) =>
        stash.GetStacks().SingleOrDefault(s => s.Item.ItemName == itemName)?.Quantity ?? 0;

    private static WorldSetupSystem.PlayerInstanceController.IPlayerController Player() =>
        ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
}
