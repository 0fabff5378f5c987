/*
 * Checks how an NPC's timeline controller picks tracks, runs markers and handles bad ids, how a
 * station agent is parented, and how these meet in a real gym set. The first three tests build a
 * small world with NpcTown, add timelines to the station's setup and only then construct it, after
 * which the spawned controller plays them through the station's director. The parenting test needs
 * just a headless host and runs its action directly. The gym test boots a full career and follows
 * one member's brain through a set.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Timeline;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCActions;
using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.TimelineInterface;
using NPCWorldGeneratorSystem;
using Game.Tests.World;
using TimeSave;

namespace Game.Tests.Npc.World;

public sealed class NpcTimelineTests
{
    [Theory]
    [InlineData(NpcGender.Male, NPCTimelineController.MaleModelTrack)]
    [InlineData(NpcGender.Female, NPCTimelineController.FemaleModelTrack)]
    public void OnlyTheBodyTrackOfTheNpcsGenderPlays(NpcGender gender, string played)
    {
        using var town = new NpcTown([NpcTown.Known("mate", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        generator.stations[0].setup!.timelines.Add(new NpcTimelineEntry { id = "set", timeline = NpcTimelines.PropSet("set", NpcStations.Lift, 2d, "A", "B", "B") });
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        // The gender is changed after the NPC is built, so the track must be chosen when Play is
        // called and not at construction.
        npc.animationController!.gender = gender;

        Assert.True(npc.timelineController!.Play("set"));

        var director = generator.stations[0].director!;
        var bodyTracks = director.PlayedTracks.OfType<AnimationTrack>().Select(t => t.Name);
        // Comparing the whole list also proves that the other gender's track is left out.
        Assert.Equal([played], bodyTracks);
        Assert.Same(npc.animationController.animationPlayer!.SceneObject, director.GetGenericBinding(director.Asset!.FindTrack(played)!));
    }

    [Fact]
    public void AgentMarkersRunTheirStationActionsAndMarkersForOtherPartsDoNothing()
    {
        using var town = new NpcTown([NpcTown.Known("mate", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        var setup = generator.stations[0].setup!;
        var ran = new List<string>();
        // The agent and its action have different ids, A and B. The first marker below names
        // neither, yet B is expected to run once, so the marker's defaults have to reach this
        // pair.
        setup.agents.Add(new SceneObject("AgentA", generator.stations[0].SceneObject).AddComponent(new NpcStationAgent { id = "A", actions = [new Recorded("B", ran)] }));
        var timeline = new TimelineAsset("markers");
        var agentTrack = timeline.AddTrack(new SignalTrack(), NPCTimelineController.AgentInteractionTrack);
        agentTrack.AddMarker(new NPCAgentMarker { Time = 0.1 });
        // No agent Z exists, so this marker must log a line and run nothing; the recorded list
        // stays at one entry.
        agentTrack.AddMarker(new NPCAgentMarker { Time = 0.2, agentId = "Z" });
        var controllerTrack = timeline.AddTrack(new SignalTrack(), NPCTimelineController.ControllerTrack);
        // These markers share the time 0.1 with the agent marker but sit on the controller track.
        // If one of them also reached the agent receiver, B would be recorded twice.
        controllerTrack.AddMarker(new NPCControllerMarker { Time = 0.1 });
        controllerTrack.AddMarker(new NPCBrainMarker { Time = 0.1 });
        controllerTrack.AddMarker(new NPCDialogMarker { Time = 0.1 });
        controllerTrack.AddMarker(new NPCAnimationControllerMarker { Time = 0.1 });
        setup.timelines.Add(new NpcTimelineEntry { id = "markers", timeline = timeline });
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        int stopped = 0;
        // Subscribed before Play so that the stop is counted; the count also shows that it is
        // announced only once.
        npc.timelineController!.TimelineStopped += () => stopped++;

        npc.timelineController.Play("markers");
        // Half a second carries the playback past both agent markers, at 0.1 and 0.2, and past the
        // end of the timeline.
        town.Host.RunFor(0.5f);

        // The agent receiver shares the root with the controller track's receivers: it runs its action once, from its own marker.
        Assert.Equal(["B"], ran);
        Assert.True(town.Host.LogLines.Contains("[NPC] Agent with ID Z could not found!"));
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void AnUnknownOrTwiceGivenTimelineIsLoggedAndTheDirectorLeftAsItWas()
    {
        using var town = new NpcTown([NpcTown.Known("mate", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        // The asset has no tracks to give it a length, so a fixed duration is set to leave
        // something to play while the second call fails.
        var first = new TimelineAsset("first") { FixedDuration = 5d };
        var setup = generator.stations[0].setup!;
        setup.timelines.Add(new NpcTimelineEntry { id = "walk", timeline = first });
        setup.timelines.Add(new NpcTimelineEntry { id = "walk", timeline = new TimelineAsset("second") });
        town.Construct(world);
        var timelines = generator.SpawnedControllers.Single().timelineController!;
        var director = generator.stations[0].director!;

        Assert.True(timelines.Play("walk"));
        // A failed Play returns false before touching the director, which is why the asset and
        // playing state below still belong to the first call.
        Assert.False(timelines.Play("run"));

        Assert.Same(first, director.Asset);
        Assert.Equal(DirectorState.Playing, director.State);
        Assert.True(town.Host.LogLines.Contains("The timeline id 'walk' is at the NPC and its station twice; only the first plays."));
        Assert.True(town.Host.LogLines.Contains("[NPC] The NPC mate has no timeline 'run'."));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ParentingAnAgentResetsOnlyWhatItIsToldTo(bool resetPosition, bool resetRotation)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var parent = new SceneObject("Rack", host.Scene).Transform;
        // The parent is moved and turned away from the agent's pose, so a reset and a kept pose
        // give clearly different results.
        parent.Position = new Vector3(4f, 1f, 2f);
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        var agent = new SceneObject("Dumbbell", host.Scene).AddComponent(new NpcStationAgent());
        agent.Transform.Position = new Vector3(-1f, 0.5f, 3f);
        agent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);
        // The world pose is taken before parenting, because a part that is not reset must keep its
        // place in the world and not its local values.
        var (position, rotation) = (agent.Transform.Position, agent.Transform.Rotation);

        new ParentAgentAction { parent = parent, resetPosition = resetPosition, resetRotation = resetRotation }.Run(new NpcController(), agent);

        Assert.Same(parent, agent.Transform.Parent);
        var expectedPosition = resetPosition ? parent.Position : position;
        var expectedRotation = resetRotation ? parent.Rotation : rotation;
        Assert.True(Vector3.Distance(expectedPosition, agent.Transform.Position) < 1e-4f);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped. The tolerance allows for rounding when the world pose is worked out through
        // the parent.
        Assert.True(MathF.Abs(Quaternion.Dot(expectedRotation, agent.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void AGymMemberTakesTheDumbbellCurlsASetAndPutsItBack()
    {
        using var town = TownCareer.StartInHome();
        // The hour is set before the switch, so the gym is entered at ten.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(10));
        town.SwitchTo(SceneNames.GymScene);
        var member = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.station!.StationId == "gym_member_1");
        var brain = (NPCBrain)member.brain!;
        // Both references are taken before the set begins, because the dumbbell's parent changes
        // while it is being lifted.
        var dumbbell = member.station!.Transform.FindRecursive("Dumbbell")!;
        var slot = member.station.Transform.FindRecursive("WeightSlot");

        town.Host.RunUntil(() => brain.CurrentState?.id == "Lifting", what: "the member starts a set");
        // Two more frames run after the state changes before the hand is expected to hold the
        // dumbbell.
        town.Host.Step(2);
        Assert.Same(member.animationController!.rightHand, dumbbell.Parent);
        var elbow = member.animationController.Transform.FindRecursive("RightLowerArm")!;
        var before = elbow.LocalRotation;
        town.Host.RunFor(0.5f);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // below 0.99 means the elbow has turned by more than about 16 degrees since the first
        // sample.
        Assert.True(MathF.Abs(Quaternion.Dot(before, elbow.LocalRotation)) < 0.99f, "the arm curls during the set");

        town.Host.RunUntil(() => brain.CurrentState?.id != "Lifting", maxSeconds: 12f, what: "the set ends");
        Assert.Same(slot, dumbbell.Parent);
        // A zero local position means the dumbbell lies exactly on the slot and has not kept its
        // offset from the hand.
        Assert.Equal(Vector3.Zero, dumbbell.LocalPosition);
    }

    /// <summary>
    /// A station action that only notes its id in a list shared with the test, so both the number
    /// and the order of runs can be compared.
    /// </summary>
    private sealed class Recorded : NpcStationAction
    {
        private readonly List<string> ran;

        public Recorded(string actionId, List<string> ran)
        {
            id = actionId;
            this.ran = ran;
        }

        public override void Run(NpcController controller, NpcStationAgent agent) => ran.Add(id);
    }
}
