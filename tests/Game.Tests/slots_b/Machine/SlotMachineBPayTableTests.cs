using Casino;
using Engine.Backend;
using Engine.Input;
using Engine.Physics;
using Engine.UI;
using Game.Tests.Casino.World;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Kit B's pay table opened from the machine's menu at its cabinet.</summary>
public sealed class SlotMachineBPayTableTests
{
    // The Moon's row tells what three, four and five of it pay anywhere; the features page tells each jackpot's
    // amount as it stands and follows it as it grows; a gold button's caption turns bold while it is held.
    [Fact]
    public void ThePayTableShowsTheMoonsPaysAnywhereAndEachJackpotsAmountAsItGrows()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        var mini = controller.JackPots.Single(j => j.Name == "mini");
        mini.AddAmount(1234); // a jackpot grown over many spins

        casino.Tap<BoxCollider2D>("Pay table");
        casino.Host.RunFor(0.5f);
        var moon = casino.Host.Scenes.FindAll<IconCostRow>().Single();
        Assert.Equal(StarJewelsArt.MoonId, moon.iconId);
        Assert.Equal([" - 2", " - 10", " - 50"], new[] { moon.cost3Text, moon.cost4Text, moon.cost5Text }.Select(t => t!.Text));

        var next = casino.Host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == "Next");
        var caption = next.SceneObject.GetComponentInChildren<UIText>()!;
        casino.Host.Input.MovePointer(next.SceneObject.Rect().ScreenRectFor(casino.Host.Window.Size).Centre);
        casino.Host.Input.SetMouseButton(MouseButton.Left, true);
        casino.Host.Step();
        Assert.Equal(FontStyle.Bold, caption.FontStyle);
        casino.Host.Input.SetMouseButton(MouseButton.Left, false);
        casino.Host.Step();
        Assert.Equal(FontStyle.Regular, caption.FontStyle);

        var amounts = casino.Host.Scenes.FindAll<JackPotAmountView>().ToDictionary(v => v.jackpotName);
        Assert.Equal(["grand", "major", "mini"], amounts.Keys.Order());
        Assert.Equal(mini.Amount.ToString("0,0", System.Globalization.CultureInfo.CurrentCulture), amounts["mini"].amountText!.Text);
        mini.AddAmount(25); // as later spins grow it
        Assert.Equal(mini.Amount, amounts["mini"].Amount);
        Assert.Equal(mini.Amount.ToString("0,0", System.Globalization.CultureInfo.CurrentCulture), amounts["mini"].amountText!.Text);
    }
}
