/*
 * Checks which message box a win opens, what it says and when it goes away. Popups sets up the
 * popup controller, Shown picks the last living message window, and Spinning builds a whole slot
 * with fixed stops. With these the first test follows a win from the spin press to the box and the
 * balance. The other tests call OnWinCoins or OnWinFreeSpins directly and need no machine. In each
 * test the popup controller is in the scene and stepped before a win is reported.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.TimeSave;
using Varlo;

namespace Game.Tests.SlotsA.Wins;

public sealed class WinMessageTests
{
    private static GuiController Popups(HeadlessHost host)
    {
        new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false });
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        host.Step();
        return gui;
    }

    /// <summary>
    /// Null while no living message window is open; the spin test polls this until a box appears.
    /// </summary>
    private static MessageWindow? Shown(GuiController gui) => gui.GetOpenPopUps().OfType<MessageWindow>().LastOrDefault(w => !w.IsDestroyed);

    [Fact]
    public void TheInfoPanelShowsTheCoinsPaidAfterTheLinesPayMultiplier()
    {
        using var world = new CareerWorld(2000f);
        var gui = Popups(world.Host);
        var controller = Spinning(world.Host);
        var canvas = UIBuild.Canvas(world.Host.Scene, "Machine canvas");
        var panel = WinInfoPanel.Place(canvas, controller);
        world.Host.Step();

        controller.SpinPress();
        world.Host.RunUntil(() => Shown(gui) != null, 10f, "the win message shows");

        // B B B on the middle line pays 1 and A A A on the bottom 2, each times the stake of 5 on its line, doubled
        // by the A row's multiplier: 30 paid, not the 15 before it.
        var box = Shown(gui)!;
        Assert.Equal(WinMessageWindows.InfoBandName, box.description);
        Assert.Equal((Localization.Translate(WinMessageTexts.WinCoin), Localization.Format(WinMessageTexts.Coins, "30")), (box.Caption, box.Message));
        // The four lines at 5 each cost 20, so 2000 - 20 + 30 = 2010.
        Assert.Equal(2010f, world.Money.BaseValue, 2);
        Assert.DoesNotContain("UI/", box.Caption + box.Message);

        SceneObject.Destroy(panel.SceneObject);
        world.Host.RunUntil(() => !controller.IsSpinning, 20f, "the spin cycle ends");
        // With five draws a spin, FixedStops is back at its first value, so this spin wins again
        // and would open a box if the panel still listened.
        controller.SpinPress();
        world.Host.RunUntil(() => !controller.IsSpinning, 20f, "a spin without a panel ends");
        world.Host.RunFor(0.5f);
        Assert.True(gui.HasNoOpenPopUps); // a destroyed panel no longer hears the machine
    }

    [Theory]
    [InlineData(200, true, true, "big")]
    [InlineData(199, true, true, "band")]
    [InlineData(500, false, true, "band")]   // big wins switched off
    [InlineData(500, true, false, "band")]   // no big-win box to show
    [InlineData(0, true, true, "none")]
    public void BigWinsFromTheMinimumUpGetTheirOwnBox(int coins, bool useBigWin, bool withBigBox, string expected)
    {
        using var host = HeadlessHost.Create();
        var gui = Popups(host);
        // The big-win minimum is left at its default, which the cases of 199 and 200 pin to 200.
        var panel = new SceneObject("panel", host.Scene).AddComponent(new WinInfoPanel
        {
            messageTemplate = WinMessageWindows.InfoBand(),
            bigWinTemplate = withBigBox ? WinMessageWindows.BigWin() : null,
            useBigWin = useBigWin,
        });

        panel.OnWinCoins(coins);

        var box = Shown(gui);
        string seen = box is null ? "none" : box.description == WinMessageWindows.BigWinName ? "big" : "band";
        Assert.Equal(expected, seen);
        if (seen == "big")
            Assert.Equal(("200", ""), (box!.Caption, box.Message));
        if (seen == "band")
            Assert.Equal(Localization.Format(WinMessageTexts.Coins, coins.ToString(System.Globalization.CultureInfo.InvariantCulture)), box!.Message);
    }

    [Fact]
    public void WonFreeSpinsShowUnderTheWinCaptionAndEveryBoxClosesAfterThreeSeconds()
    {
        using var host = HeadlessHost.Create();
        var gui = Popups(host);
        var handler = new SceneObject("handler", host.Scene).AddComponent(new WinCoinsHandler { messageTemplate = WinMessageWindows.InfoBand() });

        handler.OnWinFreeSpins(15);

        var box = Shown(gui)!;
        Assert.Equal((Localization.Translate(WinMessageTexts.WinCoin), Localization.Format(WinMessageTexts.FreeSpins, "15")), (box.Caption, box.Message));
        // The two runs place the closing between 2.8 and 3.4 seconds after the win.
        host.RunFor(2.8f);
        Assert.False(gui.HasNoOpenPopUps);
        host.RunFor(0.6f);
        Assert.True(gui.HasNoOpenPopUps);
    }

    private static SlotController Spinning(HeadlessHost host)
    {
        var machine = WinFixtures.Machine(m => m.payTable.list[0].payMult = 2);
        var root = new SceneObject("Slot", host.Scene);
        new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer());
        var reels = new SlotReel[machine.ReelCount];
        for (int i = 0; i < reels.Length; i++)
        {
            reels[i] = new SceneObject("Reel " + i, root).AddComponent(new SlotReel { Random = new Random(i) });
            ReelTiles.AddProbes(reels[i], 3, 30);
        }

        var lines = LinesController.FromData(machine.payLines);
        var controls = root.AddComponent(new SlotControls { linesController = lines, machineId = "TestMachine", defaultLineBet = 5, betMultiplier = 1, autoPlayFreeSpins = false });
        // A window shows the strip A B C D E W S upward from its stop: reels 0 to 2 stop at 0 and
        // show A, B, C, while reels 3 and 4 stop at 2 and show C, D, E. That ends the bottom run
        // at three As, which pay 2; a fourth A would pay 5.
        var controller = root.AddComponent(new SlotController
        {
            machine = machine,
            controls = controls,
            reels = reels,
            winController = new WinController(),
            linesController = lines,
            slotIcons = [.. SlotIconArt.Names.Take(machine.icons.Count).Select(n => SlotIconArt.Icon(n))],
            tileTemplate = ReelTiles.Template(new SlotReel().tileSize, curved: false),
            mainRotateTime = 0.5f,
            Random = new FixedStops([0, 0, 0, 2, 2]), // B B B across the middle and A A A along the bottom
        });
        // Controls and controller refer to each other, so this link can be set only once the
        // controller exists.
        controls.slotController = controller;
        host.Step(2);
        return controller;
    }

    /// <summary>
    /// Hands out the given stops in turn, one for each call of Next(int), and starts over after the
    /// last. The modulo keeps a stop below maxValue, so 2 on a strip of seven stays 2.
    /// </summary>
    private sealed class FixedStops(int[] perReel) : Random
    {
        private int call;

        public override int Next(int maxValue) => perReel[call++ % perReel.Length] % maxValue;
    }
}
