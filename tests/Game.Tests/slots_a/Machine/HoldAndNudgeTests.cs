/*
 * Checks holding reels through HoldReelsFeature and nudging them through NudgeButtons. The first
 * test taps toggles by screen position on a TouchStage; the others play whole spins on a
 * MachineStage with fixed stops, so a reel's final position tells whether it was spun, held or
 * nudged. Spins are awaited through the recorded SpinLost events, and the logged spending shows
 * what each play cost.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using League.Finance;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class HoldAndNudgeTests
{
    [Fact]
    public void HoldingOneReelTooManyReleasesTheOneHeldLongest()
    {
        using var stage = new TouchStage();
        var buttons = Enumerable.Range(0, 5).Select(i => Toggle(stage.Host.Scene, i)).ToArray();
        var hold = new SceneObject("Holds", stage.Host.Scene).AddComponent(new HoldReelsFeature { holdButtons = buttons, maxHolds = 2 });
        var reported = new List<int>();
        hold.ChangeMultiplierEvent += reported.Add;
        stage.Host.Step();
        Assert.Equal(1, hold.GetMultiplier());

        // Traced with maxHolds 2: reel 0 is held, then 0 and 1, and the tap on 3 pushes out 0,
        // leaving 1 and 3.
        foreach (int reel in new[] { 0, 1, 3 })
            Tap(stage, reel);

        Assert.Equal([false, true, false, true, false], hold.GetHoldReels());
        Assert.False(buttons[0].IsOn);
        // The third tap swaps one hold for another, so multiplier2 is reported again, with no drop
        // to multiplier1 in between.
        Assert.Equal([hold.multiplier1, hold.multiplier2, hold.multiplier2], reported);

        Tap(stage, 1); // releasing lowers the multiplier at once
        Assert.Equal(hold.multiplier1, reported[^1]);
        Tap(stage, 3);
        Assert.Equal(1, reported[^1]);
        Assert.DoesNotContain(true, hold.GetHoldReels());
    }

    [Fact]
    public void AHeldReelKeepsItsPositionThroughASpin()
    {
        using var stage = new MachineStage(2000f, MachineStage.LosingStops);
        var buttons = Enumerable.Range(0, 5).Select(i => Toggle(stage.World.Host.Scene, i)).ToArray();
        var hold = new SceneObject("Holds", stage.World.Host.Scene).AddComponent(new HoldReelsFeature { holdButtons = buttons });
        stage.Controls.holdReelsFeature = hold;
        stage.Controls.Spin_Click();
        stage.RunUntilRaised(nameof(SlotController.SpinLost));
        stage.World.Host.RunFor(1f);

        buttons[2].ShowPressed(); // what a tap on the toggle does before it clicks
        // The handler is called directly, without input, so the toggle's state has to be changed
        // first by the line above.
        hold.ClickEvenHandler(buttons[2]);
        stage.Draw = [2, 1, 2, 1, 2];
        stage.World.Host.Step(); // a spin takes the stops drawn in the frame before
        stage.Controls.Spin_Click();
        // Raised keeps the events of earlier spins, so the second loss is awaited as a total of
        // two.
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 2);

        // The new draw alone would give 2, 1, 2, 1, 2. Reel 2 keeps its 1 from the first spin,
        // while the others take the new stops.
        Assert.Equal([2, 1, 1, 1, 2], stage.Controller.reels.Select(r => r.currentOrderPosition));
        Assert.Equal([20f, 20f], stage.Logged(TransactionType.Spend)); // a held reel does not lower the bet
    }

    [Fact]
    public void ANudgeCostsABetMovesOnlyItsReelAndHidesTheArrowsWhenItLoses()
    {
        using var stage = new MachineStage(2000f, MachineStage.LosingStops);
        var arrows = Enumerable.Range(0, 10).Select(i => new SceneObject("Nudge " + i, stage.World.Host.Scene).AddComponent(new SpriteButton())).ToArray();
        var nudges = new SceneObject("Nudges", stage.World.Host.Scene).AddComponent(new NudgeButtons { buttons = arrows, controller = stage.Controller });
        stage.World.Host.Step();
        Assert.False(nudges.Shown);
        Assert.All(arrows, a => Assert.False(a.SceneObject.ActiveSelf));

        stage.Controls.Spin_Click();
        stage.RunUntilRaised(nameof(SlotController.SpinLost));
        Assert.True(nudges.Shown);
        Assert.All(arrows, a => Assert.True(a.SceneObject.ActiveSelf));
        stage.World.Host.RunFor(1f);

        nudges.NudgeDown(2);
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 2);

        // Reels are counted from zero: the middle one goes from stop 1 to 2 and the other four
        // stay where the spin left them.
        Assert.Equal([1, 2, 2, 2, 1], stage.Controller.reels.Select(r => r.currentOrderPosition));
        Assert.False(stage.Controller.HasPendingNudge);
        Assert.Equal([20f, 20f], stage.Logged(TransactionType.Spend));
        // A lost nudge raises SpinLost just as a spin does, yet must not bring the arrows back;
        // otherwise one loss could be nudged again and again.
        Assert.False(nudges.Shown);

        stage.World.Host.RunFor(1f);
        stage.Controls.Spin_Click(); // an ordinary lost spin shows them again
        stage.RunUntilRaised(nameof(SlotController.SpinLost), 3);
        Assert.True(nudges.Shown);
    }

    // A toggle under reel i, one world unit apart.
    private static SpriteButton Toggle(Scene scene, int reel)
    {
        var obj = new SceneObject("Hold " + reel, scene);
        // Reels 0 to 4 lie at x = -3, -1.5, 0, 1.5 and 3. Tap repeats this formula to find them,
        // so both must change together.
        obj.Transform.Position = new Vector3((reel - 2) * 1.5f, 0f, 0f);
        obj.AddComponent(new BoxCollider2D());
        return obj.AddComponent(new SpriteButton { isToggle = true });
    }

    private static void Tap(TouchStage stage, int reel)
    {
        stage.Host.Input.Click(stage.ScreenOf((reel - 2) * 1.5f, 0f));
        stage.Host.Step(2);
    }
}
