/*
 * Tests the pair of workers that bring a slot machine out and take it away. The spawn worker picks
 * the template matching its kind, creates the machine beside the anchor and hands it to the
 * despawn worker, which removes it and clears its reference. A kind with no entry produces a log
 * line and no object.
 */
using System.Numerics;
using Casino;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;

namespace Game.Tests.Casino.World;

public sealed class SlotMachineWorkerTests
{
    [Fact]
    public void TheChosenKindComesOutAtTheAnchorUnderItsParentAndLeavesWithTheDespawnWorker()
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate("Test/Gold", p => new SceneObject("Gold", p));
        Resources.RegisterTemplate("Test/Witch", p => new SceneObject("Witch", p));
        // The station stands outside the hall, so finding the machine here shows that its parent
        // comes from the anchor.
        var hall = new SceneObject("Hall", host.Scene);
        var anchor = new SceneObject("Anchor", hall);
        anchor.Transform.Position = new Vector3(3, 0, 4);
        // A turned anchor, so the identity check below proves that position is taken over but
        // rotation is not.
        anchor.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0);
        var station = new SceneObject("Station", host.Scene);
        var despawn = station.AddComponent<SlotMachineDespawnWorker>();
        var spawn = station.AddComponent<SlotMachineSpawnWorker>();
        spawn.kind = SlotMachineKind.WitchSpin;
        spawn.machines = [new() { kind = SlotMachineKind.GoldSpin, template = "Test/Gold" }, new() { kind = SlotMachineKind.WitchSpin, template = "Test/Witch" }];
        spawn.anchor = anchor.Transform;
        spawn.despawnWorker = despawn;

        spawn.Execute(null, null);

        var machine = Assert.Single(hall.Transform.Children, c => c.SceneObject.Name == "Witch").SceneObject;
        Assert.Same(machine, despawn.machine);
        Assert.Equal(anchor.Transform.Position, machine.Transform.Position);
        Assert.Equal(Quaternion.Identity, machine.Transform.Rotation);

        despawn.Execute(null, null);
        // The second run has no machine left to remove and must not throw.
        despawn.Execute(null, null);
        host.Step();

        Assert.DoesNotContain(hall.Transform.Children, c => c.SceneObject.Name == "Witch");
        Assert.Null(despawn.machine);
    }

    [Fact]
    public void AKindTheStationDoesNotHoldIsLoggedAndBringsNothingOut()
    {
        using var host = HeadlessHost.Create();
        var station = new SceneObject("Slots", host.Scene);
        var spawn = station.AddComponent<SlotMachineSpawnWorker>();
        // Kind keeps its initial value, which the log line shows to be GoldSpin.
        spawn.anchor = station.Transform;

        spawn.Execute(null, null);

        Assert.True(host.LogLines.Contains("'Slots' has no GoldSpin machine"));
        Assert.Empty(station.Transform.Children);
    }
}
