/*
 * Drives the spin button of a ControlsStage with simulated pointer input and compares the events
 * it raises with an expected sequence. Each test builds a stage and presses, waits on the headless
 * host's clock and releases; where events matter, Record subscribes before the first press so that
 * none is missed. The joined event names check order as well as presence. Label text and the
 * stage's list of refusals show what the player would see.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

public sealed class SpinButtonTests
{
    [Theory]
    [InlineData(1.9f, false, "Pressed Clicked", "UI/Casino/SpinGame/HoldToAuto")]
    [InlineData(2.1f, false, "Pressed HoldReached HoldReleased", "UI/Casino/SpinGame/HoldToAuto")]
    [InlineData(0.1f, true, "Pressed Clicked", "UI/Casino/SpinGame/Auto")]
    public void ATapClicksAndAHoldPastTwoSecondsReportsTheHold(float held, bool autoMode, string expected, string labelKey)
    {
        using var stage = new ControlsStage(3000f, setup: c => c.spinButton!.label = new SceneObject("Label", c.SceneObject).AddComponent(new UIText()));
        var raised = Record(stage.Spin);
        if (autoMode)
            stage.Controls.StartAutoSpins();

        stage.Down(stage.Spin);
        // Simulated time: 1.9 seconds still ends as a click and 2.1 already counts as a hold, so
        // the threshold is pinned between them.
        stage.World.Host.RunFor(held);
        stage.Up();

        Assert.Equal(expected, string.Join(" ", raised));
        Assert.Equal(Localization.Translate(labelKey), stage.Spin.label!.Text);
    }

    [Fact]
    public void AHoldShowsTheAutoTextOnlyWhenAHoldStartsASeries()
    {
        using var stage = new ControlsStage(3000f, setup: c =>
        {
            // With hold-for-auto off the hold is still detected, so HoldFired turns true while the
            // label keeps its text.
            c.holdForAutoSpin = false;
            c.spinButton!.label = new SceneObject("Label", c.SceneObject).AddComponent(new UIText());
        });
        string before = stage.Spin.label!.Text;

        stage.Down(stage.Spin);
        stage.World.Host.RunFor(2.1f);

        Assert.True(stage.Spin.HoldFired);
        Assert.Equal(before, stage.Spin.label.Text);
    }

    [Theory]
    [InlineData(499f, 0, false, "Pressed", "UI/Casino/NotEnoughMoney")]  // the reserve is not there
    [InlineData(3000f, 0, true, "Pressed", "UI/Casino/ToastMessage")]    // the day's loss limit
    [InlineData(0f, 2, false, "Pressed Clicked", "")]             // won free spins need no money
    [InlineData(0f, 2, true, "Pressed Clicked", "")]
    public void AReleaseTheMoneyRefusesRaisesNothing(float money, int freeSpins, bool limit, string expected, string toast)
    {
        using var stage = new ControlsStage(money);
        if (limit)
        {
            // Earned before the limit is reached, so the row that starts with 0 has money too and
            // its refusal or click cannot be put down to an empty purse.
            stage.World.Finance.Earn(new TransactionRequest(TransactionTopic.Social, 2000f, "Salary"));
            stage.ReachLossLimit();
        }

        stage.Controls.AddFreeSpins(freeSpins);
        var raised = Record(stage.Spin);

        stage.Tap();

        // Pressed comes with the press itself, before any money check, so a refused release still
        // leaves it in the list; Clicked is what is withheld.
        Assert.Equal(expected, string.Join(" ", raised));
        Assert.Equal(toast == "" ? [] : [toast], stage.Refusals);
    }

    [Fact]
    public void AButtonThatIsOffRaisesNothingAndLeavingItEndsTheHoldWithoutAnEvent()
    {
        var sprite = new SpriteButton();
        using var stage = new ControlsStage(3000f, setup: c => c.spinButton!.SceneObject.AddComponent(sprite));
        var raised = Record(stage.Spin);
        stage.Spin.SetInteractable(false);

        stage.Tap();
        Assert.Empty(raised);

        stage.Spin.SetInteractable(true);
        stage.Down(stage.Spin);
        stage.DragTo(new Vector3(-2f, 3f, 0f)); // off the button: the hold is over
        stage.DragTo(stage.Spin.Transform.Position); // and back, to be released over it: a click, not a hold
        // The 2.5 seconds would pass the hold threshold, but leaving the button ended the hold and
        // coming back does not restart it.
        stage.World.Host.RunFor(2.5f);
        stage.Up();
        Assert.Equal("Pressed Clicked", string.Join(" ", raised));
        Assert.True(sprite.interactable);
    }

    /// <summary>
    /// The returned list is live: it goes on filling after the return, so callers subscribe first
    /// and read it after the input.
    /// </summary>
    private static List<string> Record(SpinButton button)
    {
        var raised = new List<string>();
        button.Pressed += () => raised.Add("Pressed");
        button.Clicked += () => raised.Add("Clicked");
        button.HoldReached += () => raised.Add("HoldReached");
        button.HoldReleased += () => raised.Add("HoldReleased");
        return raised;
    }
}
