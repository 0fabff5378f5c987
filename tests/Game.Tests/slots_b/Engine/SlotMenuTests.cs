/*
 * Checks that both ways out of the slot menu run the exit callback and leave the career's money
 * alone. The menu and the button activity sit on one object in a career world that starts with
 * 1500, and the test presses one button and then resets the player.
 */
using Engine.Scenes;
using Game.Tests.SlotsB.Economy;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class SlotMenuTests
{
    [Theory]
    [InlineData(nameof(SlotMenu.GoToFirstScene))]
    [InlineData(nameof(SlotMenu.Quit))]
    public void TheMenuLeavesForTheCasinoFloorAndItsResetPostsNothing(string button)
    {
        using var world = new CareerWorld(1500f);
        var host = world.Host;
        var player = SlotPlayerTests.Place(world);
        int left = 0;
        var obj = new SceneObject("Menu", host.Scene);
        // The callback only counts, so the test can tell one exit from none or two.
        var menu = obj.AddComponent(new SlotMenu { exit = () => left++ });
        var activity = obj.AddComponent(new ButtonsActivity());
        host.Step();
        string scene = host.Scene.Name;

        if (button == nameof(SlotMenu.Quit))
            menu.Quit();
        else
            menu.GoToFirstScene();
        activity.ResetPlayer();
        host.Step(3);

        Assert.Equal(1, left);
        // Leaving goes through the callback alone; the menu must not load another scene itself.
        Assert.Equal(scene, host.Scene.Name);
        Assert.Equal(1500f, world.Money.BaseValue, 2);
        Assert.Equal(1500, player.Coins);
        // The balance could also match if postings cancelled out, so the gambling earnings are
        // checked to be empty as well.
        Assert.Empty(world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Earn));
    }
}
