/*
 * Checks the two parts of the machine's display that react to the player: the spin button, which
 * tells a tap from a hold and switches between single and auto, and the balance text, which counts
 * up to a win but drops at once to a bet. The button tests send pointer calls and let host time
 * pass between them, while the balance test moves real career money through a SlotPlayer.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.TimeSave;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SlotHudTests
{
    /// <summary>
    /// The hold is measured while the pointer stays on the button, so 3 seconds turns it to auto,
    /// unless PointerExit came first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, "click", SpinType.Single)]
    [InlineData(3f, false, "auto click", SpinType.Auto)] // the switch comes while held; the lift still clicks
    [InlineData(3f, true, "click", SpinType.Single)]     // slid off the button first: no hold
    public void ATapClicksAndAHoldOverTwoSecondsTurnsToAuto(float held, bool slideOff, string heard, SpinType after)
    {
        using var host = HeadlessHost.Create();
        var (button, events) = SpinButtonOn(host);

        button.PointerDown();
        if (slideOff)
            button.PointerExit();
        host.RunFor(held);
        button.PointerUp();

        Assert.Equal(heard, string.Join(' ', events));
        Assert.Equal(after, button.SpinType);
    }

    [Fact]
    public void TouchingTheButtonInAutoTurnsItBackToSingleAndTheLiftClicks()
    {
        using var host = HeadlessHost.Create();
        var (button, events) = SpinButtonOn(host);
        button.SpinType = SpinType.Auto;
        // Setting SpinType raises the change event as well, so the list is emptied before the
        // touch under test.
        events.Clear();

        button.PointerDown();
        // Three seconds would turn a single button to auto; here the touch has already switched it
        // back, and the same hold must not switch it again.
        host.RunFor(3f);
        button.PointerUp();

        Assert.Equal(["single", "click"], events);
        Assert.Equal(SpinType.Single, button.SpinType);
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-250L, "0")]
    [InlineData(1L, "1")]
    [InlineData(1234567L, "1,234,567")]
    public void TheBalanceReadsZeroBelowOneCoin(long coins, string shown) =>
        Assert.Equal(shown, BalanceView.Format(coins, new BalanceView().numberFormat));

    [Fact]
    public void TheBalanceCountsUpToAWinAndDropsAtOnceToABet()
    {
        using var world = new CareerWorld(2000f);
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer());
        var text = new SceneObject("Balance", world.Host.Scene).AddComponent(new UIText());
        text.SceneObject.AddComponent(new BalanceView { balanceText = text });
        world.Host.Step(2);
        Assert.Equal("2,000", text.Text);

        player.AddCoins(500);
        world.Host.Step(3);
        Assert.NotEqual("2,500", text.Text); // still counting
        // A little over three seconds is enough for the count to reach the new balance.
        world.Host.RunFor(3.1f);
        Assert.Equal("2,500", text.Text);

        player.Bet(100);
        // A single step is enough here, which proves that a falling balance is not counted down.
        world.Host.Step();
        Assert.Equal("2,400", text.Text);
    }

    private static (SpinButton Button, List<string> Events) SpinButtonOn(HeadlessHost host)
    {
        var button = new SceneObject("Spin", host.Scene).AddComponent(new SpinButton());
        var events = new List<string>();
        button.ClickEvent += () => events.Add("click");
        button.ChangeSpinTypeEvent += auto => events.Add(auto ? "auto" : "single");
        // One step lets the button start before a test sends it pointer calls.
        host.Step();
        return (button, events);
    }
}
