/*
 * Exercises a complete slot machine, put together by SlotMachineB.Assemble in a headless career
 * world or brought out at a cabinet in the home world. The assembled tests share one order: make
 * the world with 5000 of money, assemble, run half a second, and only then read or tap the parts.
 * They check the built parts against the machine's data, the line buttons, and a spin's bet and
 * winnings against the finance log. The cabinet test goes through the interaction system instead,
 * and follows the machine from the key press to its removal on quitting.
 */
using System.Numerics;
using Casino;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.TimeSave;
using Game.Tests.World;
using League.Finance;
using Managers;
using UI.Cameras;
using Varlone;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.SlotsB.Machine;

public sealed class SlotMachineBTests
{
    // One Crown on each reel's window: the mini jackpot.
    private static readonly int[] crownStops = [4, 20, 25, 27, 15];

    [Fact]
    public void TheBuiltMachineStartsWithItsDataReelsLinesPayTableAndJackpots()
    {
        using var world = new CareerWorld(5000f);
        var parts = SlotMachineB.Assemble(world.Host.Scene);
        world.Host.RunFor(0.5f);

        var data = Assert.IsType<MachineData>(parts.Data);
        var controller = parts.Controller;
        Assert.Same(controller, SlotController.Instance);
        Assert.Equal(("StarJewels", SlotMachineB.ReelCount), (controller.MachineId, controller.reels.Length));
        // Reels are matched by index, so a strip given to the wrong reel fails here; each reel
        // also needs one ray caster per visible row.
        for (int i = 0; i < controller.reels.Length; i++)
        {
            Assert.Equal(data.Strip(i), controller.reels[i].symbolOrder);
            Assert.Equal(SlotMachineB.TileCount, controller.reels[i].tiles.Length);
            Assert.Equal(data.rows, controller.reels[i].rayCasters.Length);
        }

        // Rows are joined into text, so they compare by their symbols and their order in the
        // table; what each row pays is not compared.
        Assert.Equal(data.BuildWorkPayTable().Select(l => string.Join(",", l.line)), controller.PayTable.Select(l => string.Join(",", l.line)));
        Assert.Same(data, controller.payTableMachine);
        Assert.Equal((data.ScatterId, data.SpecialId), (controller.ScatterSymbolId, controller.SpecialSymbolId));
        Assert.Equal(data.payLines.Select(l => l.number), parts.Lines.Lines.Select(l => l.lineNumber));
        Assert.All(parts.Lines.Lines, l => Assert.NotNull(l.LineButton));
        Assert.Equal(data.payLines.Count, parts.Controls.selectedLines);
        Assert.Equal(["mini", "major", "grand"], controller.JackPots.Select(j => j.Name));
        Assert.Equal(5000L, parts.Player.Coins);
    }

    // Every line is played at the start: a click on line 5's button drops it (lines 1 to 4 are left), a second takes it back.
    [Fact]
    public void AClickOnALineButtonPlaysTheLinesUpToItOrDropsItOnce()
    {
        using var world = new CareerWorld(5000f);
        var parts = SlotMachineB.Assemble(world.Host.Scene);
        world.Host.RunFor(0.5f);
        // The tap needs a component with a place in the scene, so the button is cast from its
        // interface. Single also fails if two lines carry number 5.
        var five = (Component)parts.Lines.Lines.Single(l => l.lineNumber == 5).LineButton!;

        MachineTap.Tap(world.Host, parts, five);
        Assert.Equal(4, parts.Controls.selectedLines);
        MachineTap.Tap(world.Host, parts, five);
        Assert.Equal(5, parts.Controls.selectedLines);
    }

    [Fact]
    public void ASpinThroughTheRealPartsTakesTheBetAndPaysTheCoinsItCountsThroughTheTransactionLog()
    {
        using var world = new CareerWorld(5000f);
        var parts = SlotMachineB.Assemble(world.Host.Scene);
        world.Host.RunFor(0.5f);
        var controller = parts.Controller;
        // Fixing the stops before the spin takes chance out of the result: reel 0 stops at 4, reel
        // 1 at 20, and so on to reel 4 at 15.
        for (int i = 0; i < crownStops.Length; i++)
            (controller.reels[i].useFixedStop, controller.reels[i].fixedStopPosition) = (true, crownStops[i]);
        // Subscribed before the spin, since a payment raised earlier than the handler would be
        // missing from the sum compared below.
        var won = new List<double>();
        controller.CoinsWon += won.Add;
        long bet = parts.Controls.TotalBet;

        MachineTap.Spin(world.Host, parts);
        // The reels are also still before the spin begins, so the count must reach 1 too; the
        // state check then holds the wait until the controller has left its win handling.
        world.Host.RunUntil(() => controller.SpinsCount == 1 && !controller.IsSpinning && controller.States!.Current is IddleState or LooseState or FreeInputWinState, 20f, "the spin to settle");

        var spent = world.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Spend);
        var earned = world.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Earn);
        // Exactly one spend is expected, so a bet charged twice or split in two fails.
        Assert.Equal([(bet, SlotPlayer.SpinDescription)], spent.Select(t => ((long)t.Amount, t.Description)));
        Assert.All(earned, t => Assert.Equal(SlotPlayer.SpinDescription, t.Description));
        // The total may exceed the starting amount, because line wins or growth of the jackpot can
        // add to it; only less is a failure.
        Assert.True(controller.JackpotWinTotal >= StarJewelsJackPots.Table[0].Start, $"the mini jackpot was not won ({controller.JackpotWinTotal})");
        Assert.Equal(won.Sum(), earned.Sum(t => (double)t.Amount), 2);
        // Ties the balance to the log: a bet of 50 with 1000 earned would have to leave 5950.
        Assert.Equal(5000f - bet + earned.Sum(t => t.Amount), world.Money.BaseValue, 2);
        Assert.Equal((long)world.Money.BaseValue, parts.Player.Coins);
        // Once paid, the mini jackpot is back at its starting amount.
        Assert.Equal(StarJewelsJackPots.Table[0].Start, controller.JackPots[0].Amount);
    }

    [Fact]
    public void TheSecondCabinetBringsOutTheMachineBesideTheFirstsAndExitTakesItBackToTheCasinoWorld()
    {
        using var home = new HomeGround();
        var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
        var floor = new SceneObject("Floor", home.WorldRoot);
        // The first cabinet stands 6 units behind the eye and the second 2 units ahead, so the
        // interact key can only mean the second.
        var first = new SceneObject(SlotMachineStations.GoldSpinCabinet, floor);
        first.Transform.Position = view.Position - (view.Forward * 6f);
        var cabinet = new SceneObject(SlotMachineStations.StarJewelsCabinet, floor);
        cabinet.Transform.Position = view.Position + (view.Forward * 2f);
        cabinet.AddComponent(new BoxCollider { Size = new Vector3(0.6f) });
        // Place is given just the floor, so both cabinets must already be its children.
        SlotMachineStations.Place(floor.Transform);
        home.Host.RunFor(0.2f);
        Assert.Equal([SlotMachineStations.GoldSpinOption], first.GetComponent<InteractObject>()!.interactions.Select(i => i.name));

        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.5f);

        var controller = Assert.IsType<SlotController>(SlotController.Instance);
        var machine = controller.SceneObject;
        Assert.Equal(cabinet.Transform.Position + SlotMachineStations.MachineOffset, machine.Transform.Position);
        // The other kit has a controller of the same name in its own namespace; it must stay
        // absent, which shows that the right machine came out.
        Assert.Null(Varlo.SlotController.Instance);
        Assert.True(cabinet.GetComponent<InteractObject>()!.InUse);
        var prompt = InteractionPanel.GetInstance()!.SceneObject.GetComponent<CanvasGroup>();
        Assert.Equal(0f, prompt!.Alpha); // the world's prompt steps aside while the machine is out

        // The reference to the machine is kept from before, so its destruction can still be
        // checked after the static instance is cleared.
        machine.GetComponentInChildren<SlotMenu>()!.Quit();
        home.Host.RunFor(0.3f);

        Assert.True(machine.IsDestroyed);
        Assert.Null(SlotController.Instance);
        Assert.False(cabinet.GetComponent<InteractObject>()!.InUse);
        Assert.NotEqual(0f, prompt.Alpha);
        // Quitting removes the machine alone; the world it stood in remains loaded.
        Assert.True(CareerBoot.InWorld(WorldIds.Home));
    }
}
