/*
 * Tests how an NpcController chooses the interaction it shows, attaches to a target, runs station
 * actions, merges brains and refuses to bind without a body. Three tests let NpcTown spawn the
 * controller and change the generator's setup before Construct; the attach and bind tests create
 * theirs by hand, since they need no populated world. The nested Recorded and Part classes are
 * minimal doubles: the first writes each run into a list the test holds, the second reports fixed
 * flags to the controller.
 */
using System.Numerics;
using Engine.Scenes;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using util.DialogSystem;
using util.NPCSystem;
using WorldInteractionSystem;

namespace Game.Tests.Npc.World;

public sealed class NpcControllerTests
{
    /// <summary>
    /// The flags stand in order of precedence, so the first true one in a row decides. In the third
    /// row date and busy are false and quest is true, which gives Quest although the three flags
    /// after it are true as well.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, true, true, NpcInteractionKind.Date)]          // a date wins over everything
    [InlineData(false, true, true, true, true, true, NpcInteractionKind.NPCAction)]    // a running action over a quest
    [InlineData(false, false, true, true, true, true, NpcInteractionKind.Quest)]       // a quest over a priority talk
    [InlineData(false, false, false, true, true, true, NpcInteractionKind.QuestAction)] // an autograph request
    [InlineData(false, false, false, false, true, true, NpcInteractionKind.QuestDialog)] // a priority talk over a free one
    [InlineData(false, false, false, false, false, true, NpcInteractionKind.Conversation)]
    [InlineData(false, false, false, false, false, false, NpcInteractionKind.Empty)]
    public void TheStateShownIsTheFirstThatHolds(bool onDate, bool busy, bool quest, bool autograph, bool priority, bool llm, NpcInteractionKind expected)
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var controller = generator.SpawnedControllers.Single();
        var record = controller.Record!;
        controller.onDate = onDate;
        // Two separate Part instances, each with one flag set, keep a busy action from also
        // counting as an autograph request. They replace whatever parts the controller had after
        // spawning.
        controller.interactionController = new Part { IsBusy = busy };
        controller.autographRequest = new Part { IsActive = autograph };
        record.hasQuest = quest;
        // A branch with nothing filled in is enough to count as a priority talk.
        if (priority)
            record.dialogProfile.priorityProvider.branches.Add(new ConditionalDialogBranch());
        record.llmChatEnabled = llm; // its chat part has the whole allowance left

        Assert.Equal(expected, controller.GetStateCode());
    }

    [Fact]
    public void AttachingUnderARotatedScaledParentTakesTheTargetsWorldPose()
    {
        using var town = new NpcTown([]);
        var parent = new SceneObject("Parent", town.Host.Scene);
        // Offset, rotation and scale all differ from the defaults, so copying the target's values
        // as local ones would fail: the scale alone would turn (-4, 0.5, 7) into (-8, 1, 14)
        // before rotation and offset are added.
        parent.Transform.Position = new Vector3(3f, 1f, -2f);
        parent.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1.1f, 0.2f, 0f);
        parent.Transform.LocalScale = new Vector3(2f);
        var npc = new SceneObject("Npc", parent).AddComponent(new NpcController());
        var target = new SceneObject("Target", town.Host.Scene).Transform;
        target.Position = new Vector3(-4f, 0.5f, 7f);
        target.Rotation = Quaternion.CreateFromYawPitchRoll(-0.6f, 0f, 0.1f);

        npc.AttachTo(target);

        Assert.True(Vector3.Distance(target.Position, npc.Transform.Position) < 1e-4f);
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // dot product above 0.9999 allows a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(target.Rotation, npc.Transform.Rotation)) > 0.9999f);
        Assert.Same(parent.Transform, npc.Transform.Parent);
    }

    [Fact]
    public void AStationActionRunsByIdAndUnknownAgentsAndActionsAreLogged()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        var ran = new List<string>();
        var agentObject = new SceneObject("Whistle", generator.stations[0].SceneObject);
        // Two actions share the id "blow" and differ only in their tag, so the recorded text tells
        // which of them ran.
        var agent = agentObject.AddComponent(new NpcStationAgent
        {
            id = "whistle",
            actions = [new Recorded("blow", ran), new Recorded("blow", ran, " again"), new Recorded("wave", ran)],
        });
        // Added before Construct, so that the agent is already part of the station when the NPC is
        // spawned on it.
        generator.stations[0].setup!.agents.Add(agent);
        town.Construct(world);
        var locator = generator.SpawnedControllers.Single().agentLocator!;

        locator.RunAction("whistle", "wave");
        locator.RunAction("whistle", "blow");
        locator.RunAction("whistle", "sing");
        locator.RunAction("drum", "wave");

        // "blow again" is missing because the first match wins, and the calls with an unknown
        // action or agent add nothing and do not throw.
        Assert.Equal(["wave", "blow"], ran);
        Assert.True(town.Host.LogLines.Contains("The station agent 'whistle' has the action id 'blow' twice; only the first runs."));
        Assert.True(town.Host.LogLines.Contains("[NPC] No action found with the ID sing"));
        Assert.True(town.Host.LogLines.Contains("[NPC] Agent with ID drum could not found!"));
    }

    [Fact]
    public void ATownspersonTakesHisTemplatesBrainsAndStatesBeforeHisStationsOwn()
    {
        using var town = new NpcTown([], "walker_a");
        var (world, generator) = town.Build(("bench_1", false));
        generator.strangerChance = 1f;
        var library = NPCBehaviorSystem.NPCBrains.NpcBrainLibrary.Current;
        // The station also names a brain of the template's: the template's is kept.
        generator.stations[0].setup!.brains.Add(new NPCBehaviorSystem.NPCBrains.SequenceBrainDefinition { id = "Ragdoll", states = ["Idle"] });

        town.Construct(world);

        var npc = generator.SpawnedControllers.Single();
        var brain = (NPCBehaviorSystem.NPCBrains.NPCBrain)npc.brain!;
        // Compares sequences, so the order of the library's brains has to be kept as well as their
        // ids.
        Assert.Equal(library.commonBrains.Select(b => b.id), npc.templateSetup!.brains.Select(b => b.id));
        Assert.Equal(library.states.Select(s => s.id), brain.States.Keys);
        // The station's brain of this id lists only "Idle", so finding the "Ragdoll" state proves
        // that the template's brain was kept.
        Assert.Contains("Ragdoll", brain.Brains["Ragdoll"].StateIds);
        Assert.Contains(NPCBehaviorSystem.NPCBrains.NPCBrain.EnterStateId, brain.Brains["Default"].StateIds); // the station's own default

        npc.EnterRagdoll();

        // Read without stepping the host, so the switch must take effect within the call itself.
        Assert.Equal("Ragdoll", brain.CurrentState?.id);
    }

    [Fact]
    public void ABodylessControllerFailsToBindWithItsLineAndLeavesTheStationFree()
    {
        using var town = new NpcTown([]);
        var station = new SceneObject("Station", town.Host.Scene).AddComponent(new NpcStationMarker());
        // Built straight from the template with no figure added, which leaves Bind without the
        // body it needs.
        var controller = NpcControllerTemplate.Build(town.Host.Scene).GetComponent<NpcController>()!;

        // The failure comes back as false plus a log line naming the record's id, so a caller has
        // to check the result.
        bool bound = controller.Bind(new NPCRecord { id = "ghost" }, station, null, null);

        Assert.False(bound);
        Assert.True(town.Host.LogLines.Contains("[NPC] No NPCModelController for ghost"));
    }

    /// <summary>
    /// Station action that only notes its run. The list belongs to the test and is shared by its
    /// actions, so it shows the order of runs across all of them.
    /// </summary>
    private sealed class Recorded : NpcStationAction
    {
        private readonly string tag;
        private readonly List<string> ran;

        public Recorded(string actionId, List<string> ran, string tag = "")
        {
            id = actionId;
            this.ran = ran;
            this.tag = tag;
        }

        public override void Run(NpcController controller, NpcStationAgent agent) => ran.Add(id + tag);
    }

    /// <summary>
    /// Serves as both the action source and the autograph source. The flags are fixed at creation
    /// and the remaining members do nothing of note, so only IsBusy or IsActive can sway the state
    /// under test.
    /// </summary>
    private sealed class Part : INpcActionSource, INpcAutographSource
    {
        public bool IsBusy { get; init; }

        public bool IsActive { get; init; }

        public bool CanOfferActions => false;

        public void Bind(NpcController controller)
        {
        }

        public void Activate()
        {
        }

        public void Deactivate()
        {
        }

        public IInteractionAction CreatePlayerInteraction() => new InteractionExternal();
    }
}
