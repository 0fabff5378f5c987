/*
 * Tests what a spawned townsperson's body and station animator do: falling when hit, picking an
 * idle, wearing a cap, coping with a missing animation and letting go of held objects. Each test
 * makes its own NpcTown with no known NPCs and one figure, so nothing carries over between tests.
 * The order matters: the world and its one station are set up first, strangerChance goes to 1 so
 * that a stranger fills the station, and only then does Construct spawn him. The tests then take
 * the single spawned controller and work on its parts directly.
 */
using System.Numerics;
using Engine.Scenes;
using NPCWorldGeneratorSystem;
using Game.Tests.Quests;
using util.NPCSystem;

namespace Game.Tests.Npc.World;

public sealed class NpcBodyTests
{
    [Theory]
    [InlineData(10f, true)]    // a blow of exactly the threshold drops the NPC
    [InlineData(9.99f, false)] // just under it does nothing
    public void AHitOfTheThresholdRaisesTheSignalAndDropsTheNpcAsARagdoll(float strength, bool falls)
    {
        using var town = new NpcTown([], "walker_a");
        // Created before the blow, so that it is already listening when the hit is applied.
        using var signals = new SignalRecorder(("NPC", "Hit"));
        var (world, generator) = town.Build(("bench_1", false));
        generator.strangerChance = 1f;
        town.Construct(world);
        var body = generator.SpawnedControllers.Single().animationController!;
        // Rules out a body that starts as a ragdoll, which would let the falling row pass without
        // the hit doing anything.
        Assert.False(body.ragdoll!.IsRagdollActive);

        // Only Z is non-zero, so the length of the vector is the strength itself: 10 in the first
        // row, 9.99 in the second. Single also requires the body to have exactly one hit receiver.
        body.ApplyHit(body.hitReceivers.Single(), new Vector3(0f, 0f, strength));

        Assert.Equal(falls, body.ragdoll.IsRagdollActive);
        Assert.Equal(falls ? ["NPC/Hit="] : [], signals.Raised); // a stranger has no record id
        // Animation and ragdoll exclude each other: the player is off once the body has fallen and
        // still on after the weaker blow.
        Assert.Equal(!falls, body.animationPlayer!.Enabled);
    }

    [Theory]
    [InlineData("walker_m", "NPC_Male_Sit")]   // a man sits as men do
    [InlineData("walker_f", "NPC_Female_Sit")] // a woman as women do
    public void TheStationPlaysTheIdleOfTheBodysGender(string figure, string idle)
    {
        using var town = new NpcTown([], figure);
        // The world is put together by hand here because the station has to be given the Sit
        // setup.
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        var generator = NpcStations.Generator(world, NpcTown.Theme);
        generator.strangerChance = 1f;
        NpcStations.Add(generator, world.Transform, "bench_1", "walker", Vector3.Zero, 0f, NpcStations.Sit);
        town.Construct(world);
        var animator = generator.SpawnedControllers.Single().stationAnimator!;

        // The ids differ by gender while the state played is named "Sit" for both, so the id shows
        // which entry was chosen and the next check that it reached the body.
        Assert.Equal(idle, animator.DefaultAnimation!.animationId);
        Assert.Equal("Sit", animator.Body!.animationPlayer!.BaseLayer.CurrentState?.Name); // the idle is playing
    }

    [Theory]
    [InlineData(global::TimeSave.SceneNames.MapScene, true)]     // under the open sky the cap is on
    [InlineData(global::TimeSave.SceneNames.StadiumScene, true)]
    [InlineData(global::TimeSave.SceneNames.BarScene, false)]    // indoors it comes off
    [InlineData(global::TimeSave.SceneNames.GymScene, false)]
    public void ATownspersonWearsHisCapInTheOpenAirWorldsAndNotIndoors(string worldId, bool capOn)
    {
        using var town = new NpcTown([], "walker_a");
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, worldId);
        var generator = NpcStations.Generator(world, NpcTown.Theme);
        generator.strangerChance = 1f;
        NpcStations.Add(generator, world.Transform, "bench_1", "walker", Vector3.Zero, 0f);

        town.Construct(world);

        var body = generator.SpawnedControllers.Single().animationController!;
        // The cap must be found in the indoor rows too: it is switched off there, not removed from
        // the body.
        var cap = body.Transform.FindRecursive(NpcBody.CapName)!.SceneObject;
        Assert.Equal(capOn, cap.ActiveSelf);
        Assert.Same(body.Transform.FindRecursive(nameof(Engine.Animation.HumanBone.Head)), cap.Transform.Parent); // it turns with the head
    }

    [Fact]
    public void AStationWithoutAnIdleForTheGenderLogsAndPlaysNoDefault()
    {
        using var town = new NpcTown([], "walker_f");
        var (world, generator) = town.Build(("bench_1", false));
        // Has to happen before Construct, which picks the default idle while spawning. Entries for
        // other genders stay, so the test also shows that a woman does not fall back on one of
        // those.
        generator.stations[0].setup!.genderAnimations.RemoveAll(a => a.gender == NpcGender.Female);
        generator.strangerChance = 1f;

        town.Construct(world);

        var animator = generator.SpawnedControllers.Single().stationAnimator!;
        Assert.Null(animator.DefaultAnimation);
        Assert.True(town.Host.LogLines.Contains("[NPC] Default animation for the station can not be found!"));
        // A missing state is reported by the false result and a log line, not by an exception.
        Assert.False(animator.PlayStationAnimation("Wave", null));
        Assert.True(town.Host.LogLines.Contains("[NPC] Animation data for state Wave could not be found!"));
    }

    [Fact]
    public void ReleasingAHandLetsGoOfEverythingItHoldsTheLastTakenFirst()
    {
        using var town = new NpcTown([], "walker_a");
        var (world, generator) = town.Build(("bench_1", false));
        generator.strangerChance = 1f;
        town.Construct(world);
        var body = generator.SpawnedControllers.Single().animationController!;
        var cup = new SceneObject("Cup", town.Host.Scene);
        var phone = new SceneObject("Phone", town.Host.Scene);
        body.AttachHand(cup, HandSide.Right);
        body.AttachHand(phone, HandSide.Right);
        // Fetched while both objects still hang under the hand, yet read after the release, so the
        // order check needs this collection to reflect later changes. With a stale copy both
        // lookups would give -1 and the comparison would fail.
        var roots = town.Host.Scene.RootObjects;

        body.ReleaseHand(HandSide.Right);

        Assert.Empty(body.rightHand!.Children);
        Assert.Null(cup.Transform.Parent);
        Assert.Null(phone.Transform.Parent);
        Assert.True(roots.ToList().IndexOf(phone) < roots.ToList().IndexOf(cup)); // the phone, taken last, went first
        Assert.Equal(Vector3.Zero, cup.Transform.Position);
    }
}
