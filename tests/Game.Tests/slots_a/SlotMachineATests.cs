using System.Numerics;
using Casino;
using Engine.Physics;
using Engine.Scenes;
using Game.Tests.World;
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
            Assert.Equal(data.Strip(i), controller.reels[i].symbOrder);
            Assert.Equal(controller.tileCount, controller.reels[i].Tiles.Count);
        }

        Assert.Equal(data.payLines.Count, controller.controls!.SelectedLines);
        Assert.True(cabinet.GetComponent<WorldInteractionSystem.InteractObject>()!.InUse);
        Assert.NotNull(SimpleTween.UpdaterObject); // the lamps run on the kit's tweens

        machine.GetComponentInChildren<SlotMenu>()!.ExitToMenu();
        home.Host.RunFor(0.3f);

        Assert.True(machine.IsDestroyed);
        Assert.Null(SlotController.Instance);
        Assert.Null(SimpleTween.UpdaterObject);
        Assert.False(cabinet.GetComponent<WorldInteractionSystem.InteractObject>()!.InUse);
        Assert.True(CareerBoot.InWorld(WorldIds.Home)); // still in the world the station stands in
    }
}
