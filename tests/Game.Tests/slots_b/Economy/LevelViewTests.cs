/*
 * Tests the level view: the message that offers the reward for gained levels, its payment, and the
 * progress bar's movement. Place replaces the run's slot player with one that has the wanted
 * saveData and adds a view with its bar. Tests change the player's level or progress, let the host
 * run, then read the open message or the bar. Two runs on one folder stand for two visits of the
 * same career.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Tests.SlotsA.Daily;
using Game.Tests.SlotsB.Framework;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

public sealed class LevelViewTests : IDisposable
{
    private static readonly DateTime start = new(2026, 12, 26, 10, 0, 0);

    private readonly EconomyRun.Folder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)] // every visit starts at level 1 again
    [InlineData(true)]  // the level is kept between visits
    public void ALevelGainedIsOfferedAndPaidOnceAcrossTwoVisits(bool saveData)
    {
        using (var first = new EconomyRun(folder.Path, new RunningClock(start), popUps: true))
        {
            var (player, view) = Place(first, saveData);
            player.SetLevel(1);
            // A progress of 100 fills the bar once, so the player goes from level 1 to 2 and 3000
            // is due.
            player.AddLevelProgress(100f);
            first.Host.RunFor(1f);
            var offer = view.OpenMessage!;
            Assert.Equal(("3,000", "Level 2 reached!"), (offer.Caption, offer.Message));

            PopUpStage.Click(first.Host, offer.yesButton!);
            first.Host.RunFor(1f);
            Assert.Equal([3000f], first.Earned);
        }

        using var second = new EconomyRun(folder.Path, new RunningClock(start.AddHours(1)), popUps: true);
        var (again, viewAgain) = Place(second, saveData);
        // Brings both cases to level 2, also the one whose player starts again at level 1. Which
        // levels were paid is remembered even when the level is not saved.
        again.SetLevel(2);
        second.Host.RunFor(1f);
        Assert.Null(viewAgain.OpenMessage); // level 2 was paid on the first visit
        again.AddLevel(1);
        second.Host.RunFor(1f);
        PopUpStage.Click(second.Host, viewAgain.OpenMessage!.yesButton!);
        second.Host.RunFor(1f);

        Assert.Equal([3000f], second.Earned); // only level 3 is new
    }

    [Fact]
    public void ALevelLeftUnconfirmedIsOfferedByTheNextView()
    {
        using (var first = new EconomyRun(folder.Path, new RunningClock(start), popUps: true))
        {
            var (player, _) = Place(first, saveData: true);
            // From level 1 to 3 is two levels at 3000 each. The run ends without a click, so the
            // 6000 stays due and is offered to the next view.
            player.SetLevel(3);
            first.Host.RunFor(1f);
        }

        using var second = new EconomyRun(folder.Path, new RunningClock(start.AddHours(1)), popUps: true);
        var (_, view) = Place(second, saveData: true);
        second.Host.RunFor(1f);

        Assert.Equal("6,000", view.OpenMessage!.Caption);
    }

    [Theory]
    [InlineData(40f, 70f, 0.15f, 0.55f)] // a rise runs over 0.3 s: halfway there after 0.15 s
    [InlineData(70f, 20f, 0f, 0.2f)]     // a fall jumps
    public void TheBarRisesSmoothlyAndFallsAtOnce(float from, float to, float after, float shown)
    {
        using var run = new EconomyRun(folder.Path, new RunningClock(start), popUps: true);
        var (player, view) = Place(run, saveData: false);
        player.SetLevelProgress(from);
        // Longer than the 0.3 s rise, so the bar rests at its starting value before the measured
        // change.
        run.Host.RunFor(0.5f);

        player.SetLevelProgress(to);
        run.Host.RunFor(after);

        Assert.Equal(shown, view.progressBar!.FillAmount, 0.05f);
        run.Host.RunFor(0.4f);
        Assert.Equal(to / 100f, view.progressBar.FillAmount, 0.001f);
    }

    /// <summary>
    /// The run's own player must be gone, with a step to finish its removal, before the new one is
    /// placed, because a second slot player removes itself.
    /// </summary>
    private static (SlotPlayer Player, LevelView View) Place(EconomyRun run, bool saveData)
    {
        Engine.Scenes.SceneObject.Destroy(run.Player.SceneObject);
        run.Host.Step();
        var player = SlotPlayerTests.Place(run.World, saveData);
        var hud = UIBuild.Canvas(run.Host.Scene, "Hud");
        var bar = hud.AddComponent(new LevelProgressBar { mainFill = UIBuild.Panel(hud, "Fill", Colour.White).GetComponent<UIImage>(), split = 1f });
        var view = run.Add(new LevelView { progressBar = bar, levelText = UIBuild.Label(hud, "Level", "", 20f, Colour.White) });
        run.Host.Step(2);
        return (player, view);
    }
}
