/*
 * Checks how SlotMachineStations.Place equips cabinets. The tests register templates, put cabinets
 * under a floor by name, call Place and read the InteractObject it added. Templates must be
 * registered before Place, since a cabinet whose template is missing gets no station.
 */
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

    [Fact]
    public void EachCabinetOffersItsOwnMachineAndAMissingOneLeavesOnlyItsCabinetBare()
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate(SlotMachineStations.StarJewelsTemplate, p => new SceneObject("Machine", p));
        var floor = new SceneObject("Floor", host.Scene);
        var cabinets = SlotMachineStations.Machines.Select(m => new SceneObject(m.Cabinet, floor)).ToList();

        SlotMachineStations.Place(floor.Transform);

        var offered = cabinets.Select(c => c.GetComponent<InteractObject>()?.interactions.Single().name).ToList();
        // The expected values follow HasTemplate, not a fixed list: a registered machine gives its
        // option, a missing one gives null, in the order of Machines.
        Assert.Equal(SlotMachineStations.Machines.Select(m => Resources.HasTemplate(m.Template) ? m.Option : null), offered);
        // Index 1 ties this to Star Jewels being second in Machines.
        Assert.Equal(SlotMachineStations.StarJewelsOption, offered[1]);
        // Two machines sharing a cabinet name would compete for one object.
        Assert.Equal(SlotMachineStations.Machines.Count, SlotMachineStations.Machines.Select(m => m.Cabinet).Distinct().Count());
    }
}
