using Game.Tests.Quests;
using Game.Tests.World;
using InventorySystem;
using League.Finance;
using Managers;
using PlayerSystem;
using Quarn.PhoneSystem;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.Inventory.Shops;

/// <summary>The gym's phone counter: the new player's phone, sold once whatever his money, and only a warning after that.</summary>
public sealed class PhoneCounterTests
{
    [Fact]
    public void ThePhoneIsSoldOnceEvenWithNoMoneyThenTheCounterOnlyWarnsAndCloses()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(WorldIds.Gym);
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Set(new TransactionRequest(TransactionTopic.All, 0f, ""));
        var counter = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "PhoneCounter");
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var notifications = ServiceLocator.Require<INotificationManager>();
        using var signals = new SignalRecorder((PhoneShopWorker.QuestGroup, PhoneShopWorker.QuestSignal));

        counter.Interact(0, Player());
        Assert.Equal((ShopTexts.PhoneBoughtTitle, NotificationLevel.Info), Posted(notifications)); // before the toast takes it
        town.Host.Step(2);
        var phone = Assert.Single(stash.GetStacks(), s => s.Item.ItemName == PhoneShopWorker.PhoneItemName);
        Assert.Equal(-phone.Item.Price, finance.GetBalance(), 0.01); // paid below zero
        Assert.Equal(["Prolog/PhoneBought"], signals.Raised);
        Assert.False(counter.InUse);

        counter.Interact(0, Player()); // before the counter's options were shown again: the worker itself refuses
        Assert.Equal((ShopTexts.PhoneOwnedTitle, NotificationLevel.Warning), Posted(notifications));
        town.Host.Step(2);
        Assert.Equal(1, phone.Quantity);
        Assert.Equal(-phone.Item.Price, finance.GetBalance(), 0.01);
        Assert.Single(signals.Raised);

        var options = counter.GetInteractions(); // shown again: the guard closes the counter
        Assert.Equal(ShopTexts.PhoneOwned, options[0].name);
        Assert.True(counter.used);
    }

    // The phone's latest notification, still waiting to be shown (a shown one is not kept).
    private static (string?, NotificationLevel) Posted(INotificationManager notifications)
    {
        var posted = notifications.GetBySeen(false).Last(n => n.Title is ShopTexts.PhoneBoughtTitle or ShopTexts.PhoneOwnedTitle);
        Assert.Equal(NotificationTag.Finance, posted.Tag);
        return (posted.Title, posted.Level);
    }

    private static WorldSetupSystem.PlayerInstanceController.IPlayerController Player() =>
        ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
}
