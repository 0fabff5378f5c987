/*
 * Checks reels held by toggle buttons: which are held, what multiplier that gives, and how held
 * reels sit out a turn. Buttons and reels pair by index, and the feature keeps the pressed buttons
 * in the order they were pressed. ReelRotation takes one flag per reel from the feature and turns
 * only the others. Most tests build the feature with Feature and click with Toggle; the touch test
 * goes through a real press and release instead.
 */
using Engine.Scenes;
using Game.Tests.SlotsB.Framework;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.Features;

public sealed class HoldReelsTests
{
    [Theory]
    [InlineData(0, 1)] // nothing held
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    [InlineData(5, 8)] // four or more: the last setting
    public void TheMultiplierGrowsWithTheReelsHeld(int held, int multiplier)
    {
        using var stage = new ReelStage(reels: 5);
        var hold = Feature(stage, maxHeld: 5);
        var heard = new List<int>();
        hold.MultiplierChanged += heard.Add;

        for (int i = 0; i < held; i++)
            Toggle(hold, i);

        // With n reels held the setting at n - 1 counts: two held give 4. Five held go past the
        // four settings and stay at 8.
        Assert.Equal(multiplier, hold.GetMultiplier());
        // With nothing held no click was made and the list is empty, so reading its last entry
        // would throw. Otherwise the last value raised must agree with GetMultiplier.
        Assert.Equal(multiplier, held == 0 ? 1 : heard[^1]);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < held), hold.GetHoldReels());
    }

    [Fact]
    public void PastTheLimitTheReelHeldLongestIsReleased()
    {
        using var stage = new ReelStage(reels: 5);
        var hold = Feature(stage, maxHeld: 2);

        Toggle(hold, 3);
        Toggle(hold, 1);
        Toggle(hold, 4);

        // Reel 3 goes because it was pressed first, not because of its index. Its button must show
        // released as well, or the picture would disagree with the flags.
        Assert.Equal([hold.buttons[1], hold.buttons[4]], hold.Pressed);
        Assert.False(hold.buttons[3].IsPressed);
        Assert.Equal([false, true, false, false, true], hold.GetHoldReels());
        Assert.Equal(4, hold.Multiplier);

        Toggle(hold, 1); // released by its own button
        Assert.Equal([hold.buttons[4]], hold.Pressed);
        Assert.Equal(2, hold.Multiplier);
    }

    [Fact]
    public void ASettingBelowTwoMultipliesByOne()
    {
        using var stage = new ReelStage(reels: 2);
        var hold = Feature(stage, maxHeld: 2);
        // Both settings are read as 1, so a setting of 0 cannot wipe out a win.
        hold.multipliers = [0, 1];

        Toggle(hold, 0);
        Assert.Equal(1, hold.GetMultiplier());
        Toggle(hold, 1);
        Assert.Equal(1, hold.GetMultiplier());
    }

    [Fact]
    public void AHeldReelStaysAndKeepsItsPositionAsItsStop()
    {
        using var stage = new ReelStage(reels: 3);
        var hold = Feature(stage, maxHeld: 2);
        Toggle(hold, 1);
        double heldAngle = stage.Reels[1].HolderAngle;
        bool done = false;
        stage.Machine.Start();

        // Stop 9 is asked of the held reel, but the returned list has 0 there, the position it
        // already stands at. Whoever works out the result must use the returned stops, not the
        // ones passed in.
        var stops = ReelRotation.RotateReels(stage.Reels, [5, 9, 13], hold, Quick(), stage.Icons, false, () => done = true);
        stage.Host.RunUntil(() => done, 10f, "the unheld reels stand");

        Assert.Equal([5, 0, 13], stops);
        Assert.Equal(heldAngle, stage.Reels[1].HolderAngle);
        Assert.Equal([5, 0, 13], stage.Reels.Select(r => r.currentOrderPosition));
    }

    [Fact]
    public void AnEndlessTurnRunsUntilEveryUnheldReelIsGivenAStop()
    {
        using var stage = new ReelStage(reels: 3);
        var hold = Feature(stage, maxHeld: 2);
        Toggle(hold, 0);
        bool done = false;
        stage.Machine.Start();

        ReelRotation.RotateReelsEndless(stage.Reels, hold, Quick(), () => done = true);
        // Far longer than the 0.6 s of a quick turn, so time alone does not end an endless one.
        stage.Host.RunFor(2f);
        Assert.False(stage.Reels[0].IsSpinning);
        Assert.True(stage.Reels[1].IsSpinning && stage.Reels[2].IsSpinning);
        // Each reel is stopped on its own, and the callback waits for the last: reel 1 has had 2 s
        // to settle when done is still false.
        stage.Reels[1].SetStopPosition(11);
        stage.Host.RunFor(2f);
        Assert.False(done); // the last reel still runs
        stage.Reels[2].SetStopPosition(3);
        stage.Host.RunUntil(() => done, 10f, "the reels stand");

        Assert.Equal([0, 11, 3], stage.Reels.Select(r => r.currentOrderPosition));
    }

    [Fact]
    public void WithEveryReelHeldTheTurnEndsAtOnce()
    {
        using var stage = new ReelStage(reels: 2);
        var hold = Feature(stage, maxHeld: 2);
        Toggle(hold, 0);
        Toggle(hold, 1);
        bool done = false;

        ReelRotation.RotateReels(stage.Reels, [5, 9], hold, Quick(), stage.Icons, false, () => done = true);

        // No step is run in between: the callback comes before RotateReels returns, so a caller
        // must be ready for it before making the call.
        Assert.True(done);
        Assert.All(stage.Reels, r => Assert.False(r.IsSpinning));
    }

    [Fact]
    public void AHoldFeatureWithoutOneButtonPerReelHoldsNothing()
    {
        using var stage = new ReelStage(reels: 3);
        var hold = Feature(stage, maxHeld: 2, buttons: 2);
        Toggle(hold, 0);

        // Two buttons cannot be paired with three reels, so the press on the first is ignored and
        // the flags still come one per reel.
        Assert.Equal([false, false, false], ReelRotation.HeldFlags(hold, 3));
        // Now the count fits, two buttons for two reels, and it is the inactive object that makes
        // the feature count as holding nothing.
        hold.SceneObject.SetActive(false);
        Assert.Equal([false, false], ReelRotation.HeldFlags(hold, 2));
    }

    [Fact]
    public void ATouchOnAHoldButtonHoldsItsReel()
    {
        using var stage = new TouchStage();
        var button = new SceneObject("Hold 1", stage.Host.Scene);
        // The collider gives the touch at (0, 0) something to hit, so the click reaches the
        // feature without the Toggle helper.
        button.AddComponent(new Engine.Physics.BoxCollider2D());
        var toggle = button.AddComponent(new SpriteButton { isToggle = true });
        var hold = new SceneObject("Hold", stage.Host.Scene).AddComponent(new HoldReelsFeature { buttons = [toggle] });
        stage.Host.Step();

        stage.Press(0f, 0f);
        stage.Release();
        Assert.Equal([true], hold.GetHoldReels());
        Assert.Equal(2, hold.Multiplier);

        stage.Press(0f, 0f);
        stage.Release();
        Assert.Equal([false], hold.GetHoldReels());
        Assert.Equal(1, hold.Multiplier);
    }

    private static HoldReelsFeature Feature(ReelStage stage, int maxHeld, int? buttons = null)
    {
        var holder = new SceneObject("Hold", stage.Machine.SceneObject);
        // One button per reel unless a test asks for another count, as the mismatch test does.
        var made = Enumerable.Range(0, buttons ?? stage.Reels.Length)
            .Select(i => new SceneObject("Hold " + i, holder).AddComponent(new SpriteButton { isToggle = true }))
            .ToArray();
        var hold = holder.AddComponent(new HoldReelsFeature { buttons = made, maxHeld = maxHeld });
        stage.Host.Step();
        return hold;
    }

    // What a press and release of a toggle does: it flips, then the feature hears the click.
    private static void Toggle(HoldReelsFeature hold, int i)
    {
        var button = hold.buttons[i];
        if (button.IsPressed)
            button.ShowReleased();
        else
            button.ShowPressed();
        hold.ClickEvenHandler(button);
    }

    /// <summary>
    /// Short times, 0.1 + 0.4 + 0.1 = 0.6 s in all, keep the turns well inside the 10 s limit of
    /// the waits.
    /// </summary>
    private static ReelSpinSettings Quick() => new() { mainRotateTime = 0.4f, inRotTime = 0.1f, outRotTime = 0.1f };
}
