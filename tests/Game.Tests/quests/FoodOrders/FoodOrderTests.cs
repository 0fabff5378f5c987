/*
 * Plays food ordering through the real town: a terminal opens the menu panel, a pressed card
 * charges the money stat, and the terminal's linked counter moves from Close through Prapering to
 * WaitingToPickup and back to Close once the food is taken. Orders are kept per counter in
 * FoodOrderStore, which lets them outlive a world switch. The remaining tests cover a dish that is
 * too dear, one without preparation time, the pairs in the gym and the bar, and the card's texts.
 */
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using QuestSystem.Panels.FoodOrders;
using TimeSave;
using UI;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Quests.FoodOrders;

public sealed class FoodOrderTests
{
    /// <summary>
    /// Looks the objects up in the scenes loaded now, so it must be called again after a world
    /// switch; references taken earlier belong to the world that was left.
    /// </summary>
    private static (OrderTerminal Terminal, OrderPickupCounter Counter, PlayerController Player) Gym(TownCareer town)
    {
        var terminal = town.Host.Scenes.FindFirst<OrderTerminal>()!;
        return (terminal, terminal.counter!, town.Host.Scenes.FindFirst<PlayerController>()!);
    }

    private static OrderMenuPanel Menu() => (OrderMenuPanel)ServiceLocator.Require<IUIManager>().GetUI(OrderMenuPanel.PanelId);

    /// <summary>
    /// Searches the cards of the menu panel by item id and throws when none matches, so a dish
    /// missing from the menu fails the test here.
    /// </summary>
    private static MenuItemCard Card(string itemId) => Menu().Cards.First(c => c.Entry?.itemId == itemId);

    [Fact]
    public void AnOrderIsChargedPreparedKeptAcrossAWorldSwitchPickedUpAndEaten()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(WorldIds.Gym);
        using var signals = new SignalRecorder(("Menu", "Consume"));
        var (terminal, counter, player) = Gym(town);
        var money = town.Stats.GetStat<MoneyStat>()!;
        // Later checks compare with this balance, so the test depends on the smoothie's price of 7
        // and not on the starting money.
        float before = money.BaseValue;

        terminal.Execute(player);
        Assert.True(Menu().IsOpen);
        PointerPress.Press(town.Host, Card("food_smoothie").Button!);

        Assert.False(Menu().IsOpen);
        Assert.Equal(before - 7f, money.BaseValue);
        Assert.Equal(OrderState.Prapering, counter.state);
        terminal.Execute(player); // the counter is busy: no second order
        Assert.False(Menu().IsOpen);
        counter.Execute(player); // not ready yet: nothing eaten
        counter.Exit();          // and leaving the counter keeps the paid order
        Assert.Equal(OrderState.Prapering, counter.state);

        // Leaving and re-entering the gym replaces its counter, so the state and entry read next
        // must have been restored from the kept order.
        town.SwitchTo(WorldIds.Home);
        town.SwitchTo(WorldIds.Gym);
        (_, counter, player) = Gym(town);
        Assert.Equal(OrderState.Prapering, counter.state);
        Assert.Equal("food_smoothie", counter.entry?.itemId);
        Assert.Equal(before - 7f, money.BaseValue); // kept, not charged again nor refunded

        town.Host.RunUntil(() => counter.state == OrderState.WaitingToPickup, 30f, "the smoothie is ready");
        var hunger = town.Stats.GetStat<HungerStat>()!;
        // Starting at 30 leaves room for the gain: the smoothie adds about 15, checked as 45
        // within 0.5.
        hunger.SetBaseValue(30f);
        counter.Execute(player);

        Assert.Equal(OrderState.Close, counter.state);
        Assert.Equal(45f, hunger.BaseValue, 0.5f);
        Assert.Equal(["Menu/Consume=food_smoothie"], signals.Raised);
        // The stored order must go with the pickup, or the next visit could bring back food
        // already eaten.
        Assert.False(FoodOrderStore.TryLoad(counter.counterId, out _, out _, out _));
    }

    [Fact]
    public void AnUnaffordableDishIsNotOrderedAndADishWithoutTimeIsReadyAtOnce()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(WorldIds.Gym);
        var (terminal, counter, player) = Gym(town);
        var money = town.Stats.GetStat<MoneyStat>()!;
        // 5 is too little for the protein bowl but covers the water, which costs 2 and leaves 3.
        money.SetBaseValue(5f);

        terminal.Execute(player);
        var bowl = Card("food_protein_bowl");
        Assert.True(bowl.IsUnaffordable);
        PointerPress.Press(town.Host, bowl.Button!); // a player may press a dimmed card
        Assert.Equal(5f, money.BaseValue);
        Assert.Equal(OrderState.Close, counter.state);
        Assert.Equal("", Card("food_water").TimeText?.Text); // no time row for a dish that takes none

        PointerPress.Press(town.Host, Card("food_water").Button!);
        // Two frames are enough to reach pickup, as there is no preparation to wait for.
        town.Host.Step(2);

        Assert.Equal(3f, money.BaseValue);
        Assert.Equal(OrderState.WaitingToPickup, counter.state);
    }

    [Theory]
    [InlineData(WorldIds.Gym, "gym")]
    [InlineData(SceneNames.BarScene, "bar")]
    public void TheBarAndTheGymEachHaveACounterPairWithItsMenu(string world, string menu)
    {
        using var town = TownCareer.StartInHome();
        // Moves the clock to 20:00 of the current day before the switch, so that the bar is open
        // on arrival.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20)); // the bar opens in the evening
        town.SwitchTo(world);

        var terminal = Assert.Single(town.Host.Scenes.FindAll<OrderTerminal>());
        Assert.Equal(menu, terminal.menuId);
        Assert.NotNull(terminal.counter);
        Assert.NotEmpty(FoodMenuCatalog.Load().Find(menu)!.entries);
    }

    /// <summary>
    /// 125 seconds are 2 * 60 + 5, shown as 02:05; zero gives an empty label instead of 00:00.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(59, "00:59")]
    [InlineData(0, "")]
    public void APreparationTimeReadsInMinutesAndSeconds(int seconds, string shown) => Assert.Equal(shown, MenuItemCard.TimeLabel(seconds));

    [Fact]
    public void AHiddenStatChangeIsNotListed()
    {
        // The first change leaves its shown flag at the default and is listed; a leaked toilet
        // change would add a second line and break the comparison.
        var entry = new MenuEntry
        {
            itemId = "food_burger",
            statChanges = [new MenuStatChange { stat = "HungerStat", amount = 40 }, new MenuStatChange { stat = "ToiletStat", amount = -10, shown = false }],
        };

        Assert.Equal(["+40 Hunger"], MenuItemCard.StatLines(entry).Split('\n'));
    }
}
