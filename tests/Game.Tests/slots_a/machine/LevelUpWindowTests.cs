/*
 * Checks how gained levels are turned into a reward offer, and when that offer becomes money. Each
 * test takes its player and window from Place, sets a starting level or adds progress, lets the
 * headless host run some frames, then reads the open window, the bar or the balance. The balance
 * starts at 2000 and a level is worth 3000 unless a test says otherwise, so the expected sums
 * follow from the number of levels owed.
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
    public void ThreeLevelsAtOnceOfferTheirRewardInOneWindowThatPaysOnConfirmation()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);
        // Level 1 is the starting point and earns nothing itself. From there to level 4 is three
        // levels, hence a caption of 3 × 3000 = 9,000.
        player.SetLevel(1);

        player.AddLevel(3);
        world.Host.RunFor(0.5f);

        var offer = Assert.IsType<MessageWindow>(window.OpenWindow);
        Assert.Equal("9,000", offer.Caption);
        Assert.Equal(2000f, world.Money.BaseValue, 2); // nothing is paid before the answer
        offer.YesClick();
        world.Host.RunFor(1f);
        Assert.Null(window.OpenWindow);
        Assert.Equal(11000f, world.Money.BaseValue, 2);
    }

    // A window closed without its confirmation pays nothing; the level stays owed and the next window offers it too.
    [Fact]
    public void ADeclinedLevelIsOfferedAgainWithTheNextAndNoLevelIsPaidTwiceAcrossVisits()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);
        player.SetLevel(1);

        player.AddLevel(1);
        world.Host.RunFor(0.5f);
        window.OpenWindow!.CancelClick();
        world.Host.RunFor(1f);
        Assert.Equal(2000f, world.Money.BaseValue, 2);

        player.AddLevel(1);
        world.Host.RunFor(0.5f);
        // Declined level 2 and new level 3 are owed together, 2 × 3000. Had the declined level
        // been dropped, the caption would read 3,000.
        Assert.Equal("6,000", window.OpenWindow!.Caption);
        window.OpenWindow.YesClick();
        world.Host.RunFor(1f);
        Assert.Equal(8000f, world.Money.BaseValue, 2);

        // The next visit: the machine comes out again and level 3 is reached again.
        SceneObject.Destroy(player.SceneObject);
        SceneObject.Destroy(window.SceneObject);
        world.Host.Step();
        (player, window) = Place(world, withGui: false);
        // The new player climbs from 1 to 3 again, but levels 2 and 3 were paid on the first
        // visit, so nothing may open.
        player.SetLevel(1);
        player.SetLevel(3);
        world.Host.RunFor(0.5f);
        Assert.Null(window.OpenWindow);
        Assert.Equal(8000f, world.Money.BaseValue, 2);
        // Both levels arrive as a single earning of 6000, and the second visit adds no other.
        Assert.Equal([6000f], world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Earn).Select(t => t.Amount));
    }

    [Theory]
    [InlineData(false, 3000L)]
    [InlineData(true, 0L)]
    [InlineData(true, -50L)]
    public void WithoutRewardsNoWindowIsShown(bool useReward, long reward)
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world, useReward, reward);
        player.SetLevel(1);

        player.AddLevel(2);
        world.Host.RunFor(0.5f);

        Assert.Null(window.OpenWindow);
        // A reward of -50 reads back as 0, while 3000 is kept even with rewards switched off.
        Assert.Equal(Math.Max(0L, reward), window.levelUpReward);
        Assert.Equal(2000f, world.Money.BaseValue, 2);
    }

    [Fact]
    public void TheBarFollowsTheLevelProgress()
    {
        using var world = new CareerWorld(2000f);
        var (player, window) = Place(world);

        // A full bar is 100 points, so 40 gives 0.4 and the 60 added below fills it exactly.
        player.AddLevelProgress(40f);
        world.Host.RunFor(0.5f);
        Assert.Equal(0.4f, window.progressBar!.Amount, 3);

        player.AddLevelProgress(60f); // a full bar: the next level, and the bar starts again
        world.Host.Step();
        Assert.Equal(0f, window.progressBar.Amount, 3);
    }

    /// <summary>
    /// Pass withGui as false on a second call in the same world: the GuiController of the first
    /// call is still in the scene.
    /// </summary>
    private static (SlotPlayer Player, LevelUpWindow Window) Place(CareerWorld world, bool useReward = true, long reward = 3000, bool withGui = true)
    {
        if (withGui)
            UIBuild.Canvas(world.Host.Scene, "PopUps").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = true });
        var bar = new SceneObject("Bar", world.Host.Scene).AddComponent(new SplitProgressBar { split = 1f });
        var window = new SceneObject("LevelUp", world.Host.Scene).AddComponent(new LevelUpWindow { useLevelUpReward = useReward, levelUpReward = reward, progressBar = bar });
        world.Host.Step(2);
        return (player, window);
    }
}
