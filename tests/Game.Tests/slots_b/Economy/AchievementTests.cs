/*
 * Checks that achievement counts stay within their targets, that a reward is paid once even over a
 * restart, and that the list window and the indicator follow the reward's state. Place puts three
 * achievements and their controller into a run; the tests then raise EventBus events and read the
 * counts and the run's earnings. Runs made one after the other in a test share its folder, and
 * that is how counts and received rewards reach the second run.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Varlone;
using WindowPosition = Varlo.WindowPosition;

namespace Game.Tests.SlotsB.Economy;

public sealed class AchievementTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the counts
    /// another one stored.
    /// </summary>
    private readonly EconomyRun.Folder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CountsStopAtTheirTargetsAndEachRewardIsPaidOnceAcrossARestart()
    {
        using (var run = new EconomyRun(folder.Path, new RunningClock(start)))
        {
            var (spins, wins, coins, controller) = Place(run);
            var ready = new List<bool>();
            controller.onAnyRewardReady += ready.Add;
            // Five rounds offer 5 spins, 5 wins and 5 x 400 = 2000 coins, so two of the counts run
            // past their targets while the wins stay short of 10.
            for (int i = 0; i < 5; i++)
            {
                EventBus.onSpin?.Invoke("StarJewels");
                EventBus.onSpin?.Invoke("OtherMachine"); // not listed: not counted
                EventBus.onWin?.Invoke("StarJewels");
                EventBus.onWinCoins?.Invoke("StarJewels", 400);
            }

            Assert.Equal((3, 5, 1000), (spins.Count, wins.Count, coins.Count)); // spins stop at 3, coins at 1000
            Assert.False(wins.IsTargetAchieved);
            Assert.True(controller.AnyRewardReady);
            Assert.True(spins.TakeReward());
            Assert.False(spins.TakeReward());
            Assert.False(wins.TakeReward()); // target not reached
            // One entry of 500 shows that the repeated take and the take below the target posted
            // nothing, and that reaching 1000 coins does not pay by itself.
            Assert.Equal([500f], run.Earned);
            Assert.Equal(0, KitBPrefs.Current.GetInt("achievement_count_daysrow", 0));
            // The default is 0, so a 1 here must have been stored by the take.
            Assert.Equal(1, KitBPrefs.Current.GetInt("achievement_received_spinscount", 0));
            Assert.True(ready[^1]); // the coins reward still waits
        }

        // The first run has to be disposed before this one is built, because its Dispose writes
        // the career data this constructor loads. The achievements are new objects, so their 3, 5
        // and 1000 can come from storage alone.
        using var again = new EconomyRun(folder.Path, new RunningClock(start.AddHours(1)));
        var (spinsAgain, winsAgain, coinsAgain, _) = Place(again);
        EventBus.onWin?.Invoke("StarJewels");

        Assert.Equal((3, 6, 1000), (spinsAgain.Count, winsAgain.Count, coinsAgain.Count));
        Assert.False(spinsAgain.TakeReward());
        Assert.True(coinsAgain.TakeReward());
        Assert.Equal([1000f], again.Earned);
    }

    [Theory]
    [InlineData(3, -5, 0)]  // never below 0
    [InlineData(3, 4, 7)]
    [InlineData(8, 5, 10)]  // never past the target
    public void ACountStaysWithinZeroAndTheTarget(int count, int added, int expected)
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start));
        var spins = run.Add(new SpinsCountAchievement { target = 10 });
        spins.Init();
        spins.IncCount(count);

        // The sum is what gets clamped: 3 - 5 = -2 gives 0, and 8 + 5 = 13 gives 10.
        spins.IncCount(added);

        Assert.Equal(expected, spins.Count);
    }

    [Fact]
    public void TheWindowListsALineEachWhoseButtonPaysOnceAndTheIndicatorLightsWhileARewardWaits()
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start), popUps: true);
        var (spins, _, _, _) = Place(run);
        var template = new Varlo.ObjectTemplate("Line", parent =>
        {
            var row = new SceneObject("Line", parent);
            row.AddComponent(new UIRect());
            row.AddComponent(new AchievementLine
            {
                countText = UIBuild.Label(row, "Count", "", 20f, Colour.White),
                getButton = UIBuild.Button(row, "Get", "Get").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 40f)),
            });
            return row;
        });
        // The template is set before the window is shown, so it is there when the lines are built.
        foreach (var achievement in AchievementsController.Instance!.achievements)
            achievement!.lineTemplate = template;
        var light = new SceneObject("Light", run.Host.Scene);
        run.Add(new AchievementIndicator { image = light });
        var window = (AchievementsWindow)run.Gui!.ShowPopUp(new PopUpTemplate("achievements", parent =>
        {
            var (w, panel) = PopUpStage.Frame<AchievementsWindow>(parent, new WindowAnimSettings { instantiatePosition = WindowPosition.Center });
            w.content = panel.Transform;
            return w;
        }))!;
        run.Host.RunFor(1f);
        Assert.Equal(3, window.Lines.Count);
        Assert.False(light.ActiveSelf);

        for (int i = 0; i < 3; i++)
            EventBus.onSpin?.Invoke("StarJewels");
        // One step lets the line and the light take up the count of 3 that the events have just
        // set.
        run.Host.Step();
        var line = window.Lines[0];
        Assert.Equal(("3/3", true, true), (line.countText!.Text, line.getButton!.SceneObject.ActiveSelf, light.ActiveSelf));

        PopUpStage.Click(run.Host, line.getButton);
        // The click has already taken the reward; this direct second take must add nothing to the
        // single 500 below.
        line.Take();

        Assert.Equal([500f], run.Earned);
        Assert.Equal((false, false), (line.getButton.SceneObject.ActiveSelf, light.ActiveSelf));
        Assert.True(spins.RewardReceived);
    }

    private static (Achievement Spins, Achievement Wins, Achievement Coins, AchievementsController Controller) Place(EconomyRun run)
    {
        var spins = run.Add(new SpinsCountAchievement { target = 3, reward = 500, ids = ["StarJewels"] });
        var wins = run.Add(new WinCountAchievement { target = 10, reward = 700 });
        var coins = run.Add(new WinCoinsAchievement { target = 1000, reward = 1000, ids = ["StarJewels"] });
        var controller = run.Add(new AchievementsController { achievements = [spins, wins, coins] });
        run.Host.Step();
        return (spins, wins, coins, controller);
    }
}
