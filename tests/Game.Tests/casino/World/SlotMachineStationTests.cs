using Casino;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using WorldInteractionSystem;

namespace Game.Tests.Casino.World;

public sealed class SlotMachineStationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCabinetOffersItsMachineOnlyWhileTheMachineIsRegistered(bool registered)
    {
        using var host = HeadlessHost.Create();
        if (registered)
            Resources.RegisterTemplate(SlotMachineStations.GoldSpinTemplate, p => new SceneObject("Machine", p));
        var floor = new SceneObject("Floor", host.Scene);
        var cabinet = new SceneObject(SlotMachineStations.GoldSpinCabinet, floor);

        SlotMachineStations.Place(floor.Transform);

        var station = cabinet.GetComponent<InteractObject>();
        Assert.Equal(registered, station is not null);
        if (station is not null)
            Assert.Equal([SlotMachineStations.GoldSpinOption], station.interactions.Select(i => i.name));
    }
}
