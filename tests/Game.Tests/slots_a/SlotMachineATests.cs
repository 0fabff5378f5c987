/*
 * Plays the slot machine from the casino floor: the player interacts with a cabinet, the station
 * brings the machine out, and leaving destroys it. OpenMachine sets up floor and cabinet and
 * clears any messages, TapButton clicks the machine's own sprite buttons, and Stops replaces the
 * controller's random source so that a spin lands on chosen stops. The money tests leave during a
 * spin or a win show and then compare the finance manager and the stored jackpot. The controller
 * instance and the tween updater are static, so leaving has to clear them too.
 */
using System.Numerics;
using Casino;
using Engine.Loop;
using Engine.Physics;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using UI.Cameras;
using Varlo;
using WorldSetupSystem;

namespace Game.Tests.SlotsA;

public sealed class SlotMachineATests
{
    [Fact]
    public void TheStationBringsOutTheWholeMachineAndItsExitTakesItAwayBackToTheCasinoWorld()
    {
        using var home = new HomeGround();
        var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
        var floor = new SceneObject("Floor", home.WorldRoot);
        var cabinet = new SceneObject(SlotMachineStations.GoldSpinCabinet, floor);
        // Two units straight ahead of the camera, with a collider, so that the interact key finds
        // the cabinet. Place runs afterwards because it looks for cabinets already under the
        // floor.
        cabinet.Transform.Position = view.Position + (view.Forward * 2f);
        cabinet.AddComponent(new BoxCollider { Size = new Vector3(0.6f) });
        SlotMachineStations.Place(floor.Transform);
        home.Host.RunFor(0.2f);

        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.5f);

        var controller = Assert.IsType<SlotController>(SlotController.Instance);
        var machine = controller.SceneObject;
        Assert.Same(floor.Transform, machine.Transform.Parent);
        Assert.Equal(cabinet.Transform.Position + SlotMachineStations.MachineOffset, machine.Transform.Position);
        var data = Assert.IsType<SlotMachineData>(controller.machine);
        Assert.Equal(SlotMachineA.ReelCount, controller.reels.Length);
        for (int i = 0; i < controller.reels.Length; i++)
        {
            // Each reel must carry its own strip from the machine's data; equal strips on all
            // reels would slip past a check of the first alone.
            Assert.Equal(data.Strip(i), controller.reels[i].symbOrder);
            Assert.Equal(controller.tileCount, controller.reels[i].Tiles.Count);
        }

        Assert.Equal(data.payLines.Count, controller.controls!.SelectedLines);
        Assert.True(cabinet.GetComponent<WorldInteractionSystem.InteractObject>()!.InUse);
        Assert.NotNull(SimpleTween.UpdaterObject); // the lamps run on the kit's tweens

        TapButton(home, controller, "Exit");
        home.Host.RunFor(0.3f);

        Assert.True(machine.IsDestroyed);
        Assert.Null(SlotController.Instance);
        // The updater is reached through a static member and would outlive the machine if the exit
        // did not remove it.
        Assert.Null(SimpleTween.UpdaterObject);
        Assert.False(cabinet.GetComponent<WorldInteractionSystem.InteractObject>()!.InUse);
        Assert.True(CareerBoot.InWorld(WorldIds.Home)); // still in the world the station stands in
    }

    // Three Sevens anywhere win the mini jackpot; a line of three Cherries across the middle pays as well.
    private static readonly int[] jackPotStops = [12, 17, 0, 5, 0];
    /// <summary>
    /// One stop per reel, in reel order, as Stops hands them out.
    /// </summary>
    private static readonly int[] cherryStops = [0, 5, 0, 0, 0];

    // The player leaves with the exit key while the jackpot's show runs: the jackpot was paid once and its pool is back at its seed,
    // also when the machine comes out again.
    [Fact]
    public void LeavingDuringAJackpotsShowPaysItOnceAndPutsItsPoolBack()
    {
        using var home = new HomeGround();
        var controller = OpenMachine(home);
        var controls = controller.controls!;
        // A pool of 500 makes the payment recognisable among the gambling earnings and differs
        // from the default it must return to.
        controls.SetMiniJackPot(500);
        controller.Random = new Stops(jackPotStops);
        home.Host.Step();

        TapButton(home, controller, "Spin");
        home.Host.RunUntil(() => controller.JackPotCoins > 0, 30f, "the jackpot is paid");
        home.Tap("UI/Exit"); // the menu rests while the spin runs; the exit key still leaves
        home.Host.RunFor(0.3f);

        Assert.True(controller.SceneObject.IsDestroyed);
        var earned = ServiceLocator.Require<IFinanceManager>().GetTransactions(TransactionTopic.Gambling, 20, 0, TransactionType.Earn);
        // Single fails on none as well as on two, so it catches a payment lost by leaving and one
        // made twice.
        Assert.Single(earned, t => t.Amount == 500f);
        // The stored value is checked first, then the reopened machine, which has to start from
        // it.
        Assert.Equal(controls.miniJackPotDefault, Prefs.Current.GetInt(SlotMachineA.MachineId + SlotControls.MiniJackPotKey));
        controller = OpenMachine(home, again: true);
        Assert.Equal(controls.miniJackPotDefault, controller.controls!.MiniJackPot);
    }

    // The player leaves while the reels still turn: the spin is played on its drawn stops and its win is paid.
    [Fact]
    public void LeavingMidSpinPaysTheWinOfTheDrawnStops()
    {
        using var home = new HomeGround();
        var controller = OpenMachine(home);
        controller.Random = new Stops(cherryStops);
        home.Host.Step();
        var finance = ServiceLocator.Require<IFinanceManager>();
        float before = finance.GetBalance();
        var window = new Varlo.SlotWindow(3, 3, 3, 3, 3);
        // The expected win is worked out on a separate window with the same stops before the spin,
        // because the machine is gone by the time the balance is compared.
        window.Show(controller.machine!, cherryStops);
        int bet = controller.TotalBet;
        // Pay is a multiple of the total bet, and the cast drops any fraction of a coin.
        int win = (int)(controller.winController!.Evaluate(window).Pay * bet);

        TapButton(home, controller, "Spin");
        home.Host.RunFor(0.4f);
        // Makes sure that the exit really falls into the spin; with all reels at rest the test
        // would prove nothing about leaving early.
        Assert.Contains(controller.reels, r => r.IsRunning);
        home.Tap("UI/Exit");
        home.Host.RunFor(0.3f);

        Assert.True(controller.SceneObject.IsDestroyed);
        // Guards the balance check: with a win of zero it could not tell a paid win from a lost
        // one.
        Assert.True(win >= 160);
        Assert.Equal(before - bet + win, finance.GetBalance(), 2);
    }

    /// <summary>
    /// Brings the machine out and returns its controller once nothing covers the buttons. With
    /// again set, the floor and cabinet from the first call are reused, since leaving destroys only
    /// the machine.
    /// </summary>
    private static SlotController OpenMachine(HomeGround home, bool again = false)
    {
        if (!again)
        {
            var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
            var floor = new SceneObject("Floor", home.WorldRoot);
            var cabinet = new SceneObject(SlotMachineStations.GoldSpinCabinet, floor);
            cabinet.Transform.Position = view.Position + (view.Forward * 2f);
            cabinet.AddComponent(new BoxCollider { Size = new Vector3(0.6f) });
            SlotMachineStations.Place(floor.Transform);
            home.Host.RunFor(0.2f);
        }

        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.5f);
        var controller = Assert.IsType<SlotController>(SlotController.Instance);
        if (controller.SceneObject.GetComponentInChildren<DailyRewardController>() is { } daily)
            daily.rewardAtFirstStart = false; // no reward message over the first spin
        home.Host.RunFor(2f);
        // The list is copied because pressing a button closes a window and changes the open ones.
        // The first active button in the order yes, cancel, no is pressed; a window with none
        // active makes First throw.
        foreach (var box in GuiController.Instance!.GetOpenPopUps().OfType<MessageWindow>().ToList())
            PointerPress.Press(home.Host, new[] { box.yesButton, box.cancelButton, box.noButton }.First(b => b!.SceneObject.ActiveSelf)!); // a daily reward already due
        home.Host.RunFor(0.5f);
        return controller;
    }

    // A tap on the machine's own button, as the pointer gives it.
    private static void TapButton(HomeGround home, SlotController controller, string name)
    {
        var button = controller.SceneObject.GetComponentsInChildren<SpriteButton>().First(b => b.SceneObject.Name == name);
        var eye = EngineLoop.Current!.Rendering.MainCamera!;
        Assert.True(eye.TryWorldToScreenPoint(button.Transform.Position, out Vector2 at));
        home.Host.Input.Click(at);
        // Two frames, so that the press and the release of the click are both handled before the
        // caller goes on.
        home.Host.Step(2);
    }

    /// <summary>
    /// Returns the given stops in turn and starts over after the last. With [0, 5, 0, 0, 0] the
    /// second call gives 5 for a maximum above 5, and the sixth gives the first entry again. The
    /// remainder keeps the result below maxValue: 5 with a maximum of 4 becomes 1.
    /// </summary>
    internal sealed class Stops(int[] perReel) : Random
    {
        private int call;

        public override int Next(int maxValue) => perReel[call++ % perReel.Length] % maxValue;
    }
}
