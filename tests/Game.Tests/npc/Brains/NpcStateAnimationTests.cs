/*
 * Drives NPC brains into named states and checks which animations play on the body. A town with no
 * known NPCs gets one station and a stranger chance of 1, so constructing the world puts a
 * stranger there. Each test then sets a state on the brain, steps the host once and reads the
 * animation player: the base layer holds the whole-body pose, and the slots hold gestures laid
 * over it.
 */
using System.Numerics;
using Game.Tests.Npc.World;
using NPCWorldGeneratorSystem;

namespace Game.Tests.Npc.Brains;

/// <summary>Each brain state shows on the body: the state's graph plays the animation the brain library gives it.</summary>
public sealed class NpcStateAnimationTests
{
    [Theory]
    [InlineData("walker_m", "Cheering", "FistPump")]   // a partial gesture over the watching pose
    [InlineData("walker_f", "Cheering", "FistPump")]   // one entry serves both genders
    public void ACheeringStateRaisesAFistOverTheWatchingPose(string figure, string state, string gesture)
    {
        var (town, npc) = Watcher(figure);
        using var _ = town;
        var body = npc.animationController!.actionPlayer!;
        // The pose is read before the state changes; read afterwards, it could not show that the
        // gesture left the base layer alone.
        string? pose = body.BaseLayer!.CurrentState?.Name;

        npc.brain!.SetState(state);
        town.Host.Step();

        Assert.Equal(state, ((NPCBehaviorSystem.NPCBrains.NPCBrain)npc.brain).CurrentState?.id);
        Assert.Contains(body.Slots, s => s.CurrentState?.Name == gesture);
        Assert.Equal(pose, body.BaseLayer.CurrentState?.Name); // the watching pose under it stays
    }

    [Theory]
    [InlineData("walker_m")]
    [InlineData("walker_f")]
    public void AWatchingStatePlaysTheWatchOfTheBodysGenderAndIdleGoesBackToTheStationsOwn(string figure)
    {
        using var town = new NpcTown([], figure);
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        var generator = NpcStations.Generator(world, NpcTown.Theme);
        generator.strangerChance = 1f;
        // The station's own animation is the idle one, so LookAround is a real change, and the
        // later return to Idle must bring the station's animation back.
        NpcStations.Add(generator, world.Transform, "spot_1", "walker", Vector3.Zero, 0f, NpcStations.Idle);
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        var baseLayer = npc.animationController!.actionPlayer!.BaseLayer!;

        npc.brain!.SetState("LookAround");
        town.Host.Step();
        Assert.Equal("LookAround", baseLayer.CurrentState?.Name);

        npc.brain.SetState("Idle");
        town.Host.Step();
        Assert.Equal("Idle", baseLayer.CurrentState?.Name);
    }

    /// <summary>
    /// Builds a seat whose own animation is the watching one. The caller owns the returned town and
    /// must dispose it; the test does so through its using declaration.
    /// </summary>
    private static (NpcTown Town, NPCBehaviorSystem.NpcController Npc) Watcher(string figure)
    {
        var town = new NpcTown([], figure);
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        var generator = NpcStations.Generator(world, NpcTown.Theme);
        generator.strangerChance = 1f;
        NpcStations.Add(generator, world.Transform, "seat_1", "walker", Vector3.Zero, 0f, NpcStations.Watch);
        town.Construct(world);
        return (town, generator.SpawnedControllers.Single());
    }
}
