/*
 * Checks how an NPC's brain picks, enters and leaves its states: in sequence, at random, by name,
 * and through graphs that end. The station test spawns an NPC in an NpcTown; the others use
 * BareBrain, which registers a small state library, hands the brain definitions to a station and
 * ticks the brain each frame. SetDefaultBrain enters a first state; after that a state without a
 * graph stays until ExitState is called, while one with a graph hands on when the graph ends.
 * GlobalRandom is static, so tests whose result hangs on draws seed it first.
 */
using Engine.Graphs;
using Engine.Maths;
using Engine.Resources;
using Engine.Scenes;
using Game.Tests.Npc.World;
using NPCBehaviorSystem.NPCBrains;
using NPCWorldGeneratorSystem;

namespace Game.Tests.Npc.Brains;

public sealed class NPCBrainTests
{
    [Theory]
    [InlineData(false, null)]   // a finished sequence enters nothing more
    [InlineData(true, "Walk")]  // a looping one starts over after the entry state
    public void ASequenceBrainEntersItsStatesInOrderThenTheEntryState(bool loop, string? fourth)
    {
        using var fixture = new BareBrain(new SequenceBrainDefinition { id = "Default", states = ["Walk", "Sit"], loop = loop });
        var brain = fixture.Brain;

        brain.SetDefaultBrain();
        string? first = brain.CurrentState?.id;
        // No frame runs between these calls, so ExitState itself has to enter the next state and
        // cannot leave that to a later tick.
        brain.ExitState();
        string? second = brain.CurrentState?.id;
        brain.ExitState();
        string? third = brain.CurrentState?.id;
        // This leaves EnterState, the third state. Without loop nothing follows and CurrentState
        // is null; with loop the list begins again at Walk.
        brain.ExitState();

        Assert.Equal(new[] { "Walk", "Sit", "EnterState" }, new[] { first, second, third });
        Assert.Equal(fourth, brain.CurrentState?.id);
    }

    [Fact]
    public void ARandomBrainDrawsItsStatesFromTheSeededGenerator()
    {
        // Each call builds its own fixture, so both runs start from an equal brain. Seeding comes
        // after the construction, so numbers drawn while building cannot shift the sequence.
        List<string?> Draws(int seed)
        {
            using var fixture = new BareBrain(new RandomBrainDefinition { id = "Default", states = ["Walk", "Sit"] });
            GlobalRandom.Seed(seed);
            fixture.Brain.SetDefaultBrain();
            var seen = new List<string?> { fixture.Brain.CurrentState?.id };
            for (int i = 0; i < 11; i++)
            {
                fixture.Brain.ExitState();
                seen.Add(fixture.Brain.CurrentState?.id);
            }

            return seen;
        }

        var draws = Draws(5);

        Assert.Equal(draws, Draws(5));
        // EnterState is in the pool although the definition lists only Walk and Sit.
        Assert.All(draws, d => Assert.Contains(d, new[] { "Walk", "Sit", "EnterState" }));
        // A brain stuck on one state would also pass the two checks above; this one rules that
        // out.
        Assert.True(draws.Distinct().Count() > 1, "twelve draws of three states all came out the same");
    }

    [Fact]
    public void AnEnterStateBrainAndTheBuiltInDefaultOnlyEverEnterTheEntryState()
    {
        // The definition lists Walk, yet EnterState is entered: this kind of brain does not take
        // its states from the list.
        using (var authored = new BareBrain(new EnterStateBrainDefinition { id = "Default", states = ["Walk"] }))
        {
            authored.Brain.SetDefaultBrain();
            Assert.Equal("EnterState", authored.Brain.CurrentState?.id);
            authored.Brain.ExitState();
            Assert.Null(authored.Brain.CurrentState); // it never moves on by itself
        }

        // The station offers only Patrol, so the brain falls back on a Default of its own. Had
        // Patrol been taken instead, the first state would be Walk.
        using var bare = new BareBrain(new SequenceBrainDefinition { id = "Patrol", states = ["Walk"] });
        bare.Brain.SetDefaultBrain();
        Assert.Equal("EnterState", bare.Brain.CurrentState?.id);
        Assert.Equal(["EnterState"], bare.Brain.Brains["Default"].StateIds);
    }

    [Fact]
    public void BrainsAndStatesAreSetByNameAndUnknownOnesAreLoggedWithoutAChange()
    {
        // Walk, Sit and Action all exist in the library, so when Action is refused below, it is
        // the default brain's own list that decides. Action names both a brain and a state.
        using var fixture = new BareBrain(
            new SequenceBrainDefinition { id = "Default", states = ["Walk", "Sit"], loop = true },
            new SequenceBrainDefinition { id = "Action", states = ["Action"] });
        var brain = fixture.Brain;
        // No brain is current yet, so the call only logs.
        brain.SetState("Walk");
        Assert.True(fixture.Host.LogLines.Contains("[NPC] Brain is not selected"));

        brain.SetDefaultBrain();
        brain.SetState("Sit");
        brain.SetState("Action");      // not a state of the default brain
        brain.SetBrain("Dance");       // no such brain
        brain.SetDefaultBrain();       // already current: not entered again
        // A default brain entered afresh would start at Walk, so Sit shows that the second
        // SetDefaultBrain and both refused names left the state alone.
        Assert.Equal("Sit", brain.CurrentState?.id);
        Assert.Same(brain.Brains["Default"], brain.CurrentBrain);

        brain.SetBrain("Action");
        brain.SetState("Action");
        Assert.Equal("Action", brain.CurrentState?.id);
        // Switching brains must also deactivate the one that was left.
        Assert.False(brain.Brains["Default"].IsActive);
        Assert.True(fixture.Host.LogLines.Contains("[NPC] There is no state with ID Action"));
        Assert.True(fixture.Host.LogLines.Contains("[NPC] There is no brain with ID Dance"));
    }

    [Fact]
    public void AnEnteredStateRunsItsGraphWithItsBlackboardAndHandsOnWhenTheGraphEnds()
    {
        using var fixture = new BareBrain(new SequenceBrainDefinition { id = "Default", states = ["Walk", "Sit"] });
        // The library object is the same one the brain works from, so a state can still be changed
        // after the fixture is built, provided it happens before SetDefaultBrain enters Walk.
        var walk = fixture.Library.states.Single(s => s.id == "Walk");
        walk.graph = "Graphs/NPC/Working";
        walk.blackboard.SetVariableValue("Seconds", 0.5f);
        var owner = fixture.Brain.stateMachineOwner!;

        fixture.Brain.SetDefaultBrain();
        Assert.True(owner.HasRunningGraph);
        Assert.Equal(0.5f, owner.Graph!.Blackboard.GetValue<float>("Seconds"));
        // The graph lasts for its Seconds value, here 0.5. After 0.3 s Walk must still stand;
        // after 0.8 s in total it has ended and Sit has followed. Sit has no graph, so the owner
        // then runs none.
        fixture.Host.RunFor(0.3f);
        Assert.Equal("Walk", fixture.Brain.CurrentState?.id);
        fixture.Host.RunFor(0.5f);

        Assert.Equal("Sit", fixture.Brain.CurrentState?.id);
        Assert.False(owner.HasRunningGraph);
    }

    [Theory]
    [InlineData(NpcStations.Work, "Working")]
    [InlineData(NpcStations.Watch, "Watching")]
    [InlineData(NpcStations.Sit, "Idle")]
    public void ANpcAtAStationStartsInTheStatesOfItsPose(string pose, string first)
    {
        using var town = new NpcTown([NpcTown.Known("fan", "seat")]);
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        NpcStations.Add(NpcStations.Generator(world, NpcTown.Theme), world.Transform, "seat", "walker", System.Numerics.Vector3.Zero, 0f, pose, reserved: true);
        // Seeded before Construct, which spawns the NPC, so the draws that follow are the same on
        // each run.
        GlobalRandom.Seed(3);
        town.Construct(world);
        // Single fails the test unless exactly one NPC was spawned.
        var brain = (NPCBrain)town.Worlds.GetGenerator()!.SpawnedControllers.Single().brain!;
        town.Host.Step();

        Assert.Equal(first, brain.CurrentState?.id);
        Assert.True(brain.stateMachineOwner!.HasRunningGraph);
        town.Host.RunFor(1.5f);
        Assert.Equal(first, brain.CurrentState?.id); // every state's graph lasts longer than this
    }

    /// <summary>A brain on its own object, its station giving <c>brains</c>, over a library of graphless states.</summary>
    private sealed class BareBrain : IDisposable
    {
        /// <summary>
        /// The order matters: graph kinds and library are registered before Init gives the brain
        /// its station, and the closing step runs one frame before a test touches the brain. The
        /// GraphOwner sits on the brain's object to run the state graphs.
        /// </summary>
        public BareBrain(params NPCBrainDefinition[] brains)
        {
            Host = Engine.Testing.HeadlessHost.Create();
            NPCBehaviorSystem.NPC_Tasks.NpcGraphKinds.RegisterAll();
            Library = new NpcBrainLibrary
            {
                states = [.. new[] { "EnterState", "Walk", "Sit", "Action" }.Select(id => new NpcStateDefaults { id = id })],
            };
            Resources.Register(NpcBrainLibrary.ResourceName, Library);
            var station = new SceneObject("Station", Host.Scene).AddComponent(new NpcStationSetup { brains = [.. brains] });
            var obj = new SceneObject("Npc", Host.Scene);
            obj.AddComponent(new GraphOwner());
            Brain = obj.AddComponent(new NPCBrain());
            obj.AddComponent(new Ticker { Brain = Brain });
            Brain.Init(null, station);
            Host.Step();
        }

        public Engine.Testing.HeadlessHost Host { get; }

        public NpcBrainLibrary Library { get; }

        public NPCBrain Brain { get; }

        public void Dispose() => Host.Dispose();
    }

    // Ticks the brain every frame, as an active controller does.
    private sealed class Ticker : Component
    {
        /// <summary>
        /// Set in the initialiser as the component is added; while it is null, Update does nothing.
        /// </summary>
        public NPCBrain? Brain { get; init; }

        protected override void Update() => Brain?.Tick();
    }
}
