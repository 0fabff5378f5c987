/*
 * Checks that LevelUpWindow pays a reward for each level gained, pays none twice, and moves its
 * progress bar. Place puts a SlotPlayer, a bar and the window into a CareerWorld; the tests then
 * change the player's level and read the career money, the toast or the bar after some frames.
 * What has been paid outlives the window object, which the test of repeated visits relies on.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Tests.TimeSave;
using League.Finance;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class LevelUpWindowTests
{
    [Fact]
    public void ThreeLevelsAtOncePayTheirRewardAtOnceAndSaySoInTheToastWithoutAWindow()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);
        player.SetLevel(1);

        player.AddLevel(3);
        world.Host.RunFor(0.5f);

        // Levels 2, 3 and 4 pay 3000 each on top of the opening 2000.
        Assert.Equal(11000f, world.Money.BaseValue, 2);
        Assert.Equal("Level 4! 9,000 coins paid.", window.LastToast);
        Assert.True(GuiController.Instance!.HasNoOpenPopUps); // nothing for auto play to wait on
    }

    [Fact]
    public void NoLevelIsPaidTwiceAcrossVisitsAndLevelsGainedWhileNoBarWasOutArePaidByTheNext()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);
        player.SetLevel(1);
        player.AddLevel(1);
        world.Host.RunFor(0.5f);
        Assert.Equal(5000f, world.Money.BaseValue, 2);

        // The next visit: the machine comes out again, level 2 is reached again and level 3 while no bar is out.
        SceneObject.Destroy(window.SceneObject);
        world.Host.Step();
        player.SetLevel(1);
        // No window is out to see this rise. The next one has to find level 3 on the new player
        // and pay for it, but not for level 2, which was paid before: 5000 + 3000 = 8000.
        player.SetLevel(3);
        SceneObject.Destroy(player.SceneObject);
        world.Host.Step();
        (player, window) = Place(world, withGui: false);
        world.Host.RunFor(0.5f);
        Assert.Equal(8000f, world.Money.BaseValue, 2);
        // Climbing the same levels again with the window present must change nothing either; the
        // log holds two payments in total.
        player.SetLevel(1);
        player.SetLevel(3);
        world.Host.RunFor(0.5f);
        Assert.Equal(8000f, world.Money.BaseValue, 2);
        Assert.Equal([3000f, 3000f], world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Earn).Select(t => t.Amount));
    }

    [Theory]
    [InlineData(false, 3000L)]
    [InlineData(true, 0L)]
    [InlineData(true, -50L)]
    public void WithoutRewardsNothingIsPaid(bool useReward, long reward)
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world, useReward, reward);
        player.SetLevel(1);

        player.AddLevel(2);
        world.Host.RunFor(0.5f);

        Assert.Equal("", window.LastToast);
        // A negative reward ends up as 0 in the field itself, while a switched-off reward keeps
        // its 3000 and is simply not paid.
        Assert.Equal(Math.Max(0L, reward), window.levelUpReward);
        Assert.Equal(2000f, world.Money.BaseValue, 2);
    }

    [Fact]
    public void TheBarFollowsTheLevelProgress()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);

        player.AddLevelProgress(40f);
        world.Host.RunFor(0.5f);
        Assert.Equal(0.4f, window.progressBar!.Amount, 3);

        // 40 + 60 reaches 100, and the bar must be back at 0 by the next frame.
        player.AddLevelProgress(60f); // a full bar: the next level, and the bar starts again
        world.Host.Step();
        Assert.Equal(0f, window.progressBar.Amount, 3);
    }

    private static (SlotPlayer Player, LevelUpWindow Window) Place(CareerWorld world, bool useReward = true, long reward = 3000, bool withGui = true)
    {
        if (withGui)
            UIBuild.Canvas(world.Host.Scene, "PopUps").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        // Saving is on so that the level carries over when one player object is destroyed and
        // another is created.
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = true });
        var bar = new SceneObject("Bar", world.Host.Scene).AddComponent(new SplitProgressBar { split = 1f });
        var window = new SceneObject("LevelUp", world.Host.Scene).AddComponent(new LevelUpWindow { useLevelUpReward = useReward, levelUpReward = reward, progressBar = bar });
        world.Host.Step(2);
        return (player, window);
    }
}
