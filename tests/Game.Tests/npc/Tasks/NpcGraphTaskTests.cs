/*
 * Runs the graph tasks and conditions that act on NPCs, written as the JSON a graph file would
 * hold, against a bench with a small town, a player and an NPC with body and brain. Two tables
 * hold the ordinary cases: a theory looks up a row by name, arranges the bench, runs the task or
 * asks the condition, and checks the result. Two further tests compare the tables with the
 * registered kinds, so a new kind without a row fails. The remaining tests cover missing
 * components, unknown names and animations that cannot play, where a task either fails or logs and
 * lets the graph go on.
 */
using System.Numerics;
using Engine.Graphs;
using Engine.Graphs.Tasks;
using Engine.Resources;
using Engine.Scenes;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using NPCBehaviorSystem.NPC_Tasks;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using UI;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Npc.Tasks;

public sealed class NpcGraphTaskTests
{
    // The kinds registered before these tasks, each with its own tests or none yet; this table leaves them out.
    private static readonly string[] olderKinds =
        [nameof(HideStationBillboardTask), nameof(PlayNpcTimelineTask), nameof(RefreshNpcBillboardsTask), nameof(ShowToastTask), nameof(SocialScoreWorkTask)];

    // Each row: the task as a graph file writes it, what the bench needs first, and what the task must have done.
    // A row's name is its kind, with what sets the row apart after a space.
    private static readonly Dictionary<string, (string Json, Action<NpcTaskBench>? Arrange, Action<NpcTaskBench> Check)> rows = new()
    {
        ["AddPlayerStatTask"] = (
            """{"kind": "AddPlayerStatTask", "statName": "EnergyStat", "amount": 5}""",
            b => Energy(b).SetBaseValue(50f),
            b => Assert.Equal(55f, Energy(b).BaseValue)),
        ["AddRelationshipTask"] = (
            """{"kind": "AddRelationshipTask", "relationshipName": "Coach", "amount": 10}""",
            null,
            b => Assert.Equal(60f, b.Relationship(RelationshipKind.Coach))), // a new career starts at 50
        ["AddSocialScoreByIdTask"] = (
            """{"kind": "AddSocialScoreByIdTask", "npcId": "fan", "amount": 5}""",
            null,
            b =>
            {
                Assert.Equal(5f, Record(b, "fan").social.socialScore);
                // Both scores are read because a task that ignored the id and used its own NPC
                // would otherwise be hard to tell apart.
                Assert.Equal(0f, b.Npc.Record!.social.socialScore); // the graph's own NPC is not the one named
            }),
        ["AddSocialScoreTask"] = (
            """{"kind": "AddSocialScoreTask", "amount": -2}""",
            b => b.Npc.Record!.social.socialScore = 10f,
            b =>
            {
                Assert.Equal(8f, b.Npc.Record!.social.socialScore); // the dialog user's own NPC
                Assert.Equal(0f, Record(b, "fan").social.socialScore);
            }),
        ["AddSocialScoreTask by id"] = (
            """{"kind": "AddSocialScoreTask", "useNpcId": true, "npcId": "fan", "amount": 3}""",
            null,
            b =>
            {
                Assert.Equal(3f, Record(b, "fan").social.socialScore);
                Assert.Equal(0f, b.Npc.Record!.social.socialScore);
            }),
        ["AddSocialTagTask"] = (
            """{"kind": "AddSocialTagTask", "tag": "regular"}""",
            b => b.Npc.Record!.social.tagRules.Add(new SocialTagRule { tag = "regular" }),
            b => Assert.Equal(["regular"], b.Npc.Record!.social.tags)),
        ["AddSocialTagTask without a rule"] = (
            """{"kind": "AddSocialTagTask", "tag": "date"}""",
            null,
            b => Assert.Empty(b.Npc.Record!.social.tags)), // only a tag rule lets a tag in
        ["ClaimDialogueRewardTask"] = (
            """{"kind": "ClaimDialogueRewardTask", "rewardIndex": 1}""",
            b =>
            {
                // Each list holds an energy reward of its own size, so the final value tells which
                // list was paid: 50 + 7 = 57 for index 1.
                Energy(b).SetBaseValue(50f);
                // The claim is shown in the message toast, so the UI service has to be there
                // before the task runs.
                WithToast();
                b.Npc.SceneObject.AddComponent(new SpokenLine
                {
                    CurrentRewardContainers = [[EnergyReward(100f)], [EnergyReward(7f), new RelationshipReward { kind = RelationshipKind.Coach, amount = 10f }]],
                });
            },
            b =>
            {
                Assert.Equal(57f, Energy(b).BaseValue); // the first list is not claimed
                Assert.Equal(60f, b.Relationship(RelationshipKind.Coach));
                var toast = (MessageToast)Managers.ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
                // Both rewards share one message, each as label, amount in yellow and a closing
                // space; the trailing space is part of the expected text.
                Assert.Equal($"{EnergyReward(7f).GetLabel()} : <color=yellow><b>+7</b></color> {RelationshipIcons.GetLabel(RelationshipKind.Coach)} : <color=yellow><b>+10</b></color> ", toast.Message);
                Assert.True(toast.IsOpen);
            }),
        ["ExitNpcStateTask"] = (
            """{"kind": "ExitNpcStateTask"}""",
            b =>
            {
                b.Brain.SetBrain("Action");
                // Confirms the starting point. The check afterwards expects the enter state, and
                // that would prove nothing if the brain had never left it.
                Assert.Equal("Action", b.Brain.CurrentState?.id);
            },
            b => Assert.Equal(NPCBrain.EnterStateId, b.Brain.CurrentState?.id)), // the action brain's next state
        ["GetNpcParentTask"] = (
            """{"kind": "GetNpcParentTask", "npcController": {"var": "Npc"}, "parent": {"var": "Parent"}}""",
            b => b.Place("Parent", Vector3.Zero),
            b => Assert.Same(b.Npc.Transform.Parent, b.Graph.Blackboard.GetValue<Transform>("Parent"))),
        ["GetPlayerNameTask"] = (
            """{"kind": "GetPlayerNameTask", "playerName": {"var": "PlayerName"}}""",
            b => b.Player.GetStatRules()!.Registry.GetOrAddStat<NameStat>()!.SetBaseValue("Sam Keel"),
            b => Assert.Equal("Sam Keel", b.Graph.Blackboard.GetValue<string>("PlayerName"))),
        ["PickDogSpotTask"] = (
            """{"kind": "PickDogSpotTask", "npcController": {"var": "Npc"}, "spotTransform": {"var": "Spot"}, "lookTransform": {"var": "Look"}}""",
            b =>
            {
                // Declared with its type but no value, so that the task has a variable to write
                // the look target into.
                b.Graph.Blackboard.AddVariable("Look", typeof(Transform), null);
                // The dog's spots sit on the object of the generator that spawned the NPC, and the
                // task has to find them from the NPC it is given.
                var dog = b.Npc.Generator!.SceneObject.AddComponent(new DogBehavior());
                foreach (var name in new[] { "Kerb", "Door" })
                    dog.spots.Add(new DogSpot { name = name, spotTransform = new SceneObject(name, b.Host.Scene).Transform, lookTransform = new SceneObject(name + "Look", b.Host.Scene).Transform });
            },
            b =>
            {
                var spot = b.Graph.Blackboard.GetValue<Transform>("Spot")!;
                // Either spot is a right answer, so only membership is checked here and the
                // pairing with the look target below.
                Assert.Contains(spot.SceneObject.Name, new[] { "Kerb", "Door" });
                Assert.Equal(spot.SceneObject.Name + "Look", b.Graph.Blackboard.GetValue<Transform>("Look")!.SceneObject.Name); // the same spot's look target
            }),
        ["PlaceNpcAtTask"] = (
            """{"kind": "PlaceNpcAtTask", "npcController": {"var": "Npc"}, "target": {"var": "Spot"}}""",
            b => b.Place("Spot", new Vector3(3f, 0.5f, -4f), 90f),
            b =>
            {
                var spot = b.Graph.Blackboard.GetValue<Transform>("Spot")!;
                Assert.Equal(spot.Position, b.Npc.Transform.Position);
                // The dot product of two unit quaternions is the cosine of half the angle between
                // them, so 0.9999 allows a difference of about 1.6 degrees.
                Assert.True(Quaternion.Dot(spot.Rotation, b.Npc.Transform.Rotation) > 0.9999f);
                Assert.NotNull(b.Npc.Transform.Parent); // placed, not taken off its station
            }),
        ["PlayBrainAnimationTask"] = (
            """{"kind": "PlayBrainAnimationTask", "animationId": "Greet"}""",
            b => b.Animator.statesById["Greet"] = new NpcStationAnimation("Greet", "NPC_Male_Talk", null),
            b =>
            {
                // The id "Greet" is a station state, not an animation; the name that ends up
                // playing comes from the animation the state was given.
                Assert.Equal("Talk", b.Body.animationPlayer!.BaseLayer.CurrentState?.Name);
                Assert.True(b.Elapsed > 0.1f, "the task ended before the animation's completion"); // it waited
            }),
        ["PlayNpcAnimationNoWaitTask"] = (
            """{"kind": "PlayNpcAnimationNoWaitTask", "npcController": {"var": "Npc"}, "animationId": "Wave"}""",
            null,
            b =>
            {
                // The animation is looked for on the action player here, not on the base layer
                // where the waiting tasks play theirs.
                var wave = b.Body.actionPlayer!.Slot(3).CurrentState!;
                Assert.Equal("Wave", wave.Name);
                Assert.True(wave.NormalizedTime > 0.9f, $"a held pose starts at its end, not at {wave.NormalizedTime}");
                // At most one frame may pass, which tells this task from the kind that waits for
                // the animation to end.
                Assert.True(b.Elapsed <= Engine.Testing.HeadlessHost.FrameTime); // no wait
            }),
        ["PlayNpcAnimationNoWaitTask station action"] = (
            """{"kind": "PlayNpcAnimationNoWaitTask", "npcController": {"var": "Npc"}, "animationId": "Greet", "isPlainId": false, "holdPose": false}""",
            b => b.Animator.statesById["Greet"] = new NpcStationAnimation("Greet", "Wave", b.Place("Spot", new Vector3(1f, 0f, 2f))),
            b =>
            {
                // With isPlainId off, "Greet" is looked up among the NPC's station states, and the
                // state supplies both the animation "Wave" and the anchor to stand at.
                var wave = b.Body.actionPlayer!.Slot(3).CurrentState!;
                Assert.Equal("Wave", wave.Name);
                Assert.True(wave.NormalizedTime < 0.5f, $"an action plays from its start, not from {wave.NormalizedTime}");
                Assert.Equal(new Vector3(1f, 0f, 2f), b.Body.Transform.Position); // moved to the state's anchor
            }),
        ["PlayNpcAnimationTask"] = (
            """{"kind": "PlayNpcAnimationTask", "npcController": {"var": "Npc"}, "animationId": "Talk"}""",
            null,
            b =>
            {
                Assert.Equal("Talk", b.Body.animationPlayer!.BaseLayer.CurrentState?.Name);
                // Ending with success is not enough: a task that returned at once would also
                // succeed, so the time it took is checked as well.
                Assert.True(b.Elapsed > 0.1f, "the task ended before the animation's completion");
            }),
        ["PlayNpcDialogueTask"] = (
            """{"kind": "PlayNpcDialogueTask", "npcController": {"var": "Npc"}, "tree": "Graphs/Dialogue/Romance/love_lena/Intro"}""",
            _ => NPCBehaviorSystem.DialogueNodes.LocalizedDialogueGraphKinds.RegisterAll(),
            b => Assert.True(b.Host.LogLines.Contains("has no view for Conversation dialogs"))), // admitted; the bench has no view, so it ends at once
        ["ReleaseHandTask"] = (
            """{"kind": "ReleaseHandTask", "npcController": {"var": "Npc"}, "hand": "Left"}""",
            b =>
            {
                // Both hands are filled, so that emptying the named one can be told from emptying
                // both.
                b.Body.AttachHand(new SceneObject("Cup", b.Host.Scene), HandSide.Left);
                b.Body.AttachHand(new SceneObject("Phone", b.Host.Scene), HandSide.Right);
            },
            b =>
            {
                Assert.Empty(b.Body.leftHand!.Children);
                Assert.Equal(["Phone"], b.Body.rightHand!.Children.Select(c => c.SceneObject.Name)); // the other hand keeps its hold
            }),
        ["RemoveSocialTagTask"] = (
            """{"kind": "RemoveSocialTagTask", "useNpcId": true, "npcId": "fan", "tag": "fan"}""",
            b =>
            {
                // Both NPCs get the tag, so a removal from the wrong one would show.
                Record(b, "fan").social.tags.Add("fan");
                b.Npc.Record!.social.tags.Add("fan");
            },
            b =>
            {
                Assert.Empty(Record(b, "fan").social.tags);
                Assert.Equal(["fan"], b.Npc.Record!.social.tags);
            }),
        ["SetDialogBranchEnabledTask"] = (
            """{"kind": "SetDialogBranchEnabledTask", "branchId": "tactics", "enabled": false}""",
            b => b.Npc.Record!.dialogProfile.priorityProvider.branches.Add(new ConditionalDialogBranch { id = "tactics" }),
            b => Assert.False(b.Npc.dialogController!.FindBranch("tactics")!.IsEnabled())),
        ["SetNpcBrainStateTask"] = (
            """{"kind": "SetNpcBrainStateTask", "stateName": "EnterState"}""",
            b => b.Brain.SetBrain("Action"),
            b =>
            {
                // The brain starts in its "Action" state; the task changes the state while the
                // brain chosen before stays in place.
                Assert.Equal(NPCBrain.EnterStateId, b.Brain.CurrentState?.id);
                Assert.Equal("Action", b.Brain.CurrentBrain?.id); // a state of the brain it is in
            }),
        ["SetNpcBrainTask"] = (
            """{"kind": "SetNpcBrainTask", "brainId": "Action"}""",
            null,
            b => Assert.Equal("Action", b.Brain.CurrentState?.id)),
        ["SetRomanceVariablesTask"] = (
            """{"kind": "SetRomanceVariablesTask", "romanceAction": {"var": "Romance"}, "variableNames": ["PlayerName", "Missing", "Npc"]}""",
            b =>
            {
                // The task hands blackboard variables to this action, so the action itself must
                // first be on the blackboard under the name the JSON refers to.
                b.Graph.Blackboard.AddVariable("Romance", new RomanceNPCAction());
                b.Graph.Blackboard.SetValue("PlayerName", "Sam Keel");
            },
            b =>
            {
                var handed = b.Graph.Blackboard.GetValue<RomanceNPCAction>("Romance")!.OutroVariables;
                // The absent variable keeps its place as null, so the position of each later one
                // still matches the list of names: "Npc" stays at index 2.
                Assert.Equal(["PlayerName", null, "Npc"], handed.Select(v => v?.Name)); // in order, the absent one as an empty entry
                Assert.Equal("Sam Keel", handed[0]!.Value);
                Assert.Same(b.Npc, handed[2]!.Value);
            }),
        ["SetNpcAnimationEnabledTask"] = (
            """{"kind": "SetNpcAnimationEnabledTask", "enabled": false}""",
            null,
            b => Assert.False(b.Body.animationPlayer!.Enabled)),
        ["SetNpcRagdollTask"] = (
            """{"kind": "SetNpcRagdollTask"}""",
            null,
            b => Assert.True(b.Body.ragdoll!.IsRagdollActive)), // on by default
        ["SetNpcTimelineEnabledTask"] = (
            """{"kind": "SetNpcTimelineEnabledTask", "enabled": false}""",
            null,
            b => Assert.False(b.Npc.timelineController!.director!.Enabled)),
    };

    // Each row: a condition as a graph file writes it, what the bench needs first, and whether it holds then.
    private static readonly Dictionary<string, (string Json, Action<NpcTaskBench>? Arrange, bool Holds)> conditionRows = new()
    {
        ["CheckFriendshipLevelTask"] = (
            """{"kind": "CheckFriendshipLevelTask", "comparison": "GreaterOrEqualTo", "level": "Friend"}""",
            b => b.Npc.Record!.social.friendshipLevel = FriendshipLevel.CloseFriend,
            true),
        ["CheckFriendshipLevelTask below"] = (
            """{"kind": "CheckFriendshipLevelTask", "comparison": "GreaterOrEqualTo", "level": "Friend"}""",
            b => b.Npc.Record!.social.friendshipLevel = FriendshipLevel.Familiar,
            false),
        ["CheckSocialScoreTask at the bound"] = (
            """{"kind": "CheckSocialScoreTask", "comparison": "GreaterOrEqualTo", "value": 50}""",
            b => b.Npc.Record!.social.socialScore = 50f,
            true),
        ["CheckSocialScoreTask exact"] = (
            """{"kind": "CheckSocialScoreTask", "comparison": "EqualTo", "value": 50}""",
            b => b.Npc.Record!.social.socialScore = 50.0001f,
            false), // equality is exact
        ["CheckSocialScoreTask by id"] = (
            """{"kind": "CheckSocialScoreTask", "useNpcId": true, "npcId": "fan", "comparison": "GreaterThan", "value": 5}""",
            b => b.Npc.Record!.social.socialScore = 50f,
            false), // the fan's score, not the coach's
        ["CheckSocialTagTask"] = (
            """{"kind": "CheckSocialTagTask", "tag": "regular"}""",
            b => b.Npc.Record!.social.tags.Add("regular"),
            true),
        ["CheckSocialTagTask spelled otherwise"] = (
            """{"kind": "CheckSocialTagTask", "tag": "Regular"}""",
            b => b.Npc.Record!.social.tags.Add("regular"),
            false),
        ["CheckSpokenBeforeTask"] = (
            """{"kind": "CheckSpokenBeforeTask"}""",
            null,
            false), // a new career has met nobody
        ["CheckSpokenBeforeTask not yet"] = (
            """{"kind": "CheckSpokenBeforeTask", "expected": false}""",
            null,
            true),
        ["CheckSpokenBeforeTask met"] = (
            """{"kind": "CheckSpokenBeforeTask"}""",
            b => b.Npc.Record!.social.met = true,
            true),
        ["CheckStationEmptyTask taken"] = (
            """{"kind": "CheckStationEmptyTask", "stationId": "stand"}""",
            b => b.Town.Worlds.PlaceNpcAtStation(Record(b, "fan"), "stand"),
            false),
        ["CheckStationEmptyTask unknown"] = (
            """{"kind": "CheckStationEmptyTask", "stationId": "nowhere"}""",
            null,
            true),
        ["CheckStationEmptyTask cleared"] = (
            """{"kind": "CheckStationEmptyTask", "stationId": "stand"}""",
            b =>
            {
                // The station is filled first, so the empty answer comes from clearing it and not
                // from a station that was never used.
                b.Town.Worlds.PlaceNpcAtStation(Record(b, "fan"), "stand");
                b.Town.Worlds.ClearStation("stand");
            },
            true),
    };

    /// <summary>
    /// Only the names go to xUnit, which can serialise and display strings but not delegates; the
    /// test looks the row up again by name.
    /// </summary>
    public static TheoryData<string> RowNames => [.. rows.Keys];

    public static TheoryData<string> ConditionRowNames => [.. conditionRows.Keys];

    /// <summary>
    /// Arranging comes before the run, since the task may act as soon as the graph takes it up. A
    /// row passes only if the task ends with success, its own check holds and no NPC warning was
    /// logged, so a task that quietly gave up with a warning is caught too.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowNames))]
    public void EachNpcTaskDoesItsWorkInAGraphAndEndsWithSuccess(string row)
    {
        using var bench = new NpcTaskBench();
        var (json, arrange, check) = rows[row];
        arrange?.Invoke(bench);

        Assert.True(bench.Run(json), $"{row} did not end with success");

        check(bench);
        // The bracket is left open on purpose: "[NPC" matches the tags "[NPC]" and "[NPCSystem]"
        // alike.
        Assert.DoesNotContain(bench.Host.LogLines.Lines, l => l.Level >= Engine.Diagnostics.LogLevel.Warning && l.Message.Contains("[NPC", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares in both directions: a registered action kind without a row fails, and so does a row
    /// whose kind is not registered. Kinds count as NPC kinds by the namespace of their type, and
    /// those in olderKinds are exempt. Registration has to run first, or there would be no kinds to
    /// list.
    /// </summary>
    [Fact]
    public void EveryNpcActionKindHasARow()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        NpcGraphKinds.RegisterAll();
        var kinds = GraphKinds.KindsOf<ActionTask>()
            .Where(k => GraphKinds.TryGetType(k, out var type) && type.Namespace == typeof(NpcGraphKinds).Namespace)
            .Except(olderKinds);

        // "AddSocialScoreTask by id" counts as "AddSocialScoreTask": the text before the first
        // space is the kind. Distinct merges several rows of one kind, and both sides are sorted
        // because the comparison is by position.
        Assert.Equal(kinds.Order(), rows.Keys.Select(r => r.Split(' ')[0]).Distinct().Order());
    }

    /// <summary>
    /// A condition is asked directly, with no graph run in between, since it answers at once. Rows
    /// with a negative answer matter as much as the others: they show that the bound, the spelling
    /// or the named NPC is really looked at.
    /// </summary>
    [Theory]
    [MemberData(nameof(ConditionRowNames))]
    public void EachNpcConditionReadsTheNpcItNames(string row)
    {
        using var bench = new NpcTaskBench();
        var (json, arrange, holds) = conditionRows[row];
        arrange?.Invoke(bench);

        Assert.Equal(holds, bench.Task<ConditionTask>(json).Check());
    }

    /// <summary>
    /// The same comparison for conditions. A new kind in this namespace needs a row here, or a
    /// theory of its own and a place in the exception below.
    /// </summary>
    [Fact]
    public void EveryNpcConditionKindHasARow()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        NpcGraphKinds.RegisterAll();
        var kinds = GraphKinds.KindsOf<ConditionTask>()
            .Where(k => GraphKinds.TryGetType(k, out var type) && type.Namespace == typeof(NpcGraphKinds).Namespace)
            .Except([nameof(CheckPlayerStatTask)]); // its own theory below

        Assert.Equal(kinds.Order(), conditionRows.Keys.Select(r => r.Split(' ')[0]).Distinct().Order());
    }

    /// <summary>
    /// The graph is valid and starts, but on an object with no dialog user, so the lack shows only
    /// when a task is run. The second row expects an NPC not yet met, which an absent one might
    /// seem to fulfil; it must still answer false.
    /// </summary>
    [Theory]
    [InlineData("""{"kind": "AddSocialScoreTask", "amount": 5}""")]
    [InlineData("""{"kind": "CheckSpokenBeforeTask", "expected": false}""")]
    public void ADialogUserTaskOnAnObjectWithoutADialogUserDoesNotRun(string json)
    {
        using var bench = new NpcTaskBench();
        var graph = GraphAsset.FromJson("""{"graph": "StateMachine", "name": "Bare", "start": "a", "states": [{"uid": "a", "name": "A", "kind": "Action"}]}""", "test").Instantiate();
        graph.Start(new SceneObject("NoDialogUser", bench.Host.Scene));
        var task = TaskJson.Read(Newtonsoft.Json.Linq.JObject.Parse(json), "test");
        // The tasks pass validation, because what the agent carries is not known until the graph
        // runs on it.
        Assert.Empty(task.Validate(graph));
        // Starts as null so that a callback that never came differs from a reported failure;
        // Assert.False rejects null as well as true.
        bool? result = null;

        if (task is ActionTask action)
            graph.RunIndependent(action, ok => result = ok);
        else
            result = ((ConditionTask)task).Check();

        Assert.False(result);
        Assert.Equal(0f, bench.Npc.Record!.social.socialScore);
        Assert.True(bench.Host.LogLines.Contains(NpcDialogUserTask.NoDialogUser));
    }

    /// <summary>
    /// A task that waits for an animation's end would wait for good if nothing started to play.
    /// Each row blocks the start in another way: an unknown station state, an animation the library
    /// lacks, no NPC, or no id. Each must fail within a frame and log its reason.
    /// </summary>
    [Theory]
    [InlineData("""{"kind": "PlayNpcAnimationTask", "npcController": {"var": "Npc"}, "animationId": "Greet", "isPlainId": false}""", "[NPC] Animation data for state Greet could not be found!")]
    [InlineData("""{"kind": "PlayNpcAnimationTask", "npcController": {"var": "Npc"}, "animationId": "NoSuchClip"}""", "no animation 'NoSuchClip'")] // a plain id the library lacks
    [InlineData("""{"kind": "PlayNpcAnimationTask", "animationId": "Talk"}""", "names no NPC controller")] // no NPC to wait for
    [InlineData("""{"kind": "PlayBrainAnimationTask", "animationId": "Greet"}""", "[NPC] Animation data for state Greet could not be found!")]
    [InlineData("""{"kind": "PlayBrainAnimationTask", "animationId": "Bad"}""", "no animation 'NoSuchClip'")] // a state whose animation the library lacks
    [InlineData("""{"kind": "PlayBrainAnimationTask"}""", "Value is null")] // no id at all
    public void AWaitingAnimationTaskThatCannotPlayFailsAtOnceAndSaysWhy(string json, string logged)
    {
        using var bench = new NpcTaskBench();
        // The state itself exists, so this row gets past the lookup by id and fails only at the
        // animation.
        bench.Animator.statesById["Bad"] = new NpcStationAnimation("Bad", "NoSuchClip", null);

        // The limit ends the test if the task hangs; the result would then be no failure and the
        // assertion below would catch it.
        bool? result = bench.Run(json, maxSeconds: 2f);

        Assert.False(result); // not still running: no completion would ever end it
        Assert.True(bench.Elapsed <= Engine.Testing.HeadlessHost.FrameTime);
        Assert.True(bench.Host.LogLines.Contains(logged), logged);
        Assert.True(bench.Host.LogLines.Contains(" fails: "));
    }

    /// <summary>
    /// The task is asked to switch a ragdoll on, its default, but runs on an object without a
    /// brain. It must fail with a logged reason and must not reach over to the bench's NPC, whose
    /// ragdoll stays off.
    /// </summary>
    [Fact]
    public void ABrainTaskOnAnObjectWithoutABrainDoesNotRun()
    {
        using var bench = new NpcTaskBench();
        var graph = GraphAsset.FromJson("""{"graph": "StateMachine", "name": "Bare", "start": "a", "states": [{"uid": "a", "name": "A", "kind": "Action"}]}""", "test").Instantiate();
        graph.Start(new SceneObject("NoBrain", bench.Host.Scene));
        bool? result = null;

        graph.RunIndependent(new SetNpcRagdollTask(), ok => result = ok);

        Assert.False(result);
        Assert.False(bench.Body.ragdoll!.IsRagdollActive);
        Assert.True(bench.Host.LogLines.Contains(NpcBrainTask.NoBrain));
    }

    /// <summary>
    /// The state's own graph asks to leave it while that graph is still running. After 0.1 seconds
    /// the exit runs, and the wait of 1000 seconds behind it would keep the state going if the exit
    /// had not taken effect. At 0.3 seconds the brain must be in its next state with another graph,
    /// or none, in place.
    /// </summary>
    [Fact]
    public void AStateWhoseGraphExitsItHandsOverToTheBrainsNextState()
    {
        using var bench = new NpcTaskBench();
        const string path = "Graphs/Test/Leave";
        // Registered under the path by which the new state names its graph, before the state is
        // added and entered.
        Resources.Register(path, GraphAsset.FromJson(
            """
            {
              "graph": "StateMachine", "name": "Leave", "start": "run",
              "states": [{"uid": "run", "name": "Run", "kind": "Action", "actions": [
                {"kind": "WaitSeconds", "seconds": 0.1}, {"kind": "ExitNpcStateTask"}, {"kind": "WaitSeconds", "seconds": 1000}
              ]}]
            }
            """,
            path));
        bench.Brain.AddState(new NpcStateDefaults { id = "Leave", graph = path });
        bench.Brain.SetBrain("Action");
        bench.Brain.EnterState("Leave");

        bench.Host.RunFor(0.3f);

        Assert.Equal(NPCBrain.EnterStateId, bench.Brain.CurrentState?.id);
        // The state machine owner must have let go of the graph too, not just the brain of the
        // state.
        Assert.NotEqual(path, bench.Brain.stateMachineOwner!.Graph?.Source);
    }

    /// <summary>
    /// Energy is set to 50, so the first rows test the bound itself. The last two choose
    /// comparisons that a value of 0 would fulfil or that any number but 0 would, so a missing or
    /// non-numeric stat must be refused outright. For "NoSuchStat", reading it as 0 would give 0
    /// &lt;= 1000 and a wrong yes.
    /// </summary>
    [Theory]
    [InlineData("EnergyStat", CompareMethod.GreaterOrEqualTo, 50f, true)]
    [InlineData("EnergyStat", CompareMethod.EqualTo, 50.0001f, false)] // equality is exact
    [InlineData("EnergyStat", CompareMethod.LessThan, 50f, false)]
    [InlineData("NoSuchStat", CompareMethod.LessOrEqualTo, 1000f, false, "[NPCSystem] No stat with name NoSuchStat found!")]
    [InlineData("NameStat", CompareMethod.NotEqualTo, 0f, false, "holds no number")] // a stat, but not a number
    public void APlayerStatConditionComparesTheStatsModifiedValue(string stat, CompareMethod comparison, float value, bool holds, string? logged = null)
    {
        using var bench = new NpcTaskBench();
        Energy(bench).SetBaseValue(50f);
        // The name stat has to exist, so that its row meets a stat of the wrong type and not a
        // missing one.
        bench.Player.GetStatRules()!.Registry.GetOrAddStat<NameStat>();
        // The comparison is written by its name, as the JSON rows above do.
        var json = new Newtonsoft.Json.Linq.JObject { ["kind"] = "CheckPlayerStatTask", ["statName"] = stat, ["comparison"] = comparison.ToString(), ["value"] = value };
        var check = bench.Task<ConditionTask>(json.ToString());

        Assert.Equal(holds, check.Check());
        if (logged is not null)
            Assert.True(bench.Host.LogLines.Contains(logged), logged);
    }

    /// <summary>
    /// A wrong name is logged, yet the task ends with success, so one bad entry does not stop the
    /// graph. The "3" row is there because Enum.TryParse also accepts digits, which would turn a
    /// number into some relationship.
    /// </summary>
    [Theory]
    [InlineData("""{"kind": "AddPlayerStatTask", "statName": "NoSuchStat", "amount": 5}""", "[NPCSystem] No stat with name NoSuchStat found!")]
    [InlineData("""{"kind": "AddRelationshipTask", "relationshipName": "Manager", "amount": 5}""", "'Manager' is no relationship")]
    [InlineData("""{"kind": "AddRelationshipTask", "relationshipName": "3", "amount": 5}""", "'3' is no relationship")] // a kind's number is not its name
    [InlineData("""{"kind": "AddSocialScoreByIdTask", "npcId": "nobody", "amount": 5}""", "NPC with id nobody is not exist!")]
    public void ANameThatMatchesNothingChangesNothingAndIsLogged(string json, string logged)
    {
        using var bench = new NpcTaskBench();
        // Adds up what these tasks could change: the energy, each relationship and the scores of
        // both NPCs. One number before and after is enough to see that a single amount of 5 went
        // nowhere.
        float Snapshot() => Energy(bench).BaseValue
            + Enum.GetValues<RelationshipKind>().Sum(bench.Relationship)
            + Record(bench, "fan").social.socialScore + bench.Npc.Record!.social.socialScore;
        float before = Snapshot();

        Assert.True(bench.Run(json)); // the graph goes on

        Assert.Equal(before, Snapshot());
        Assert.True(bench.Host.LogLines.Contains(logged), logged);
    }

    /// <summary>
    /// The source exists in each row but has nothing to give: no current line, an index one past
    /// its only list, or a negative index. That is logged and counts as success, unlike a missing
    /// source, which fails the task in the next test.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "[NPCSystem] No current dialogue data found!")] // the source speaks no line now
    [InlineData(true, 1, "has no reward list 1 (it has 1)")]             // past the line's lists
    [InlineData(true, -1, "has no reward list -1")]
    public void ADialogueRewardClaimWithNothingToClaimChangesNothingAndTheGraphGoesOn(bool speaking, int index, string logged)
    {
        using var bench = new NpcTaskBench();
        Energy(bench).SetBaseValue(50f);
        // Null stands for a source that speaks no line at the moment. Otherwise there is one list,
        // so 0 is the only valid index.
        bench.Npc.SceneObject.AddComponent(new SpokenLine { CurrentRewardContainers = speaking ? [[EnergyReward(5f)]] : null });

        // With two dollar signs the single braces are plain JSON and only the doubled ones insert
        // the index.
        Assert.True(bench.Run($$"""{"kind": "ClaimDialogueRewardTask", "rewardIndex": {{index}}}"""));

        // A claim that fell back to the existing list would have left 55 here.
        Assert.Equal(50f, Energy(bench).BaseValue);
        Assert.True(bench.Host.LogLines.Contains(logged), logged);
    }

    /// <summary>
    /// No spoken line is added, so the task's agent has no reward source at all. This is treated as
    /// a wrong setup and the task fails.
    /// </summary>
    [Fact]
    public void ADialogueRewardClaimOnAnObjectThatSpeaksNoDialogueFails()
    {
        using var bench = new NpcTaskBench();
        Energy(bench).SetBaseValue(50f);

        Assert.False(bench.Run("""{"kind": "ClaimDialogueRewardTask", "rewardIndex": 0}""")); // the coach is no dialogue source

        Assert.True(bench.Host.LogLines.Contains(ClaimDialogueRewardTask.NoSource));
    }

    /// <summary>
    /// Having no spot to pick is no failure: the task succeeds, logs it and writes neither output.
    /// "Spot" therefore starts with a value and "Look" without one, so that both overwriting and
    /// filling in would be noticed.
    /// </summary>
    [Fact]
    public void APickedDogSpotInAWorldWithoutOneLeavesTheOutputsAndSaysSo()
    {
        using var bench = new NpcTaskBench();
        var before = bench.Place("Spot", Vector3.One);
        // The dog behaviour is present with an empty list, so the search gets as far as the spots
        // and finds none.
        bench.Npc.Generator!.SceneObject.AddComponent(new DogBehavior()); // a dog with no spots
        bench.Graph.Blackboard.AddVariable("Look", typeof(Transform), null);

        Assert.True(bench.Run("""{"kind": "PickDogSpotTask", "npcController": {"var": "Npc"}, "spotTransform": {"var": "Spot"}, "lookTransform": {"var": "Look"}}"""));

        Assert.Same(before, bench.Graph.Blackboard.GetValue<Transform>("Spot"));
        Assert.Null(bench.Graph.Blackboard.GetValue<Transform>("Look"));
        Assert.True(bench.Host.LogLines.Contains("has no dog spot"));
    }

    /// <summary>
    /// The amount also appears in the toast's text, so the expected message is built from a reward
    /// made by this same helper.
    /// </summary>
    private static StatReward EnergyReward(float amount) => new() { statType = typeof(EnergyStat), amount = amount };

    // The UI service with the shipped panels, for the message toast.
    private static void WithToast()
    {
        // The panels are registered before the manager is initialised, and the manager is entered
        // under IUIManager, the type by which the row's check asks for it.
        UIContent.RegisterAll();
        var ui = new UIManager();
        Managers.ServiceLocator.Register<IUIManager>(ui);
        ui.Initialize();
    }

    // What speaks a line in a match or cut-scene, as the task's agent sees it.
    private sealed class SpokenLine : Component, IDialogueRewardSource
    {
        /// <summary>
        /// The outer index is the one a task passes as rewardIndex; the inner list holds the
        /// rewards paid together for it. Null means that no line is being spoken.
        /// </summary>
        public IReadOnlyList<IReadOnlyList<IReward>>? CurrentRewardContainers { get; set; }
    }

    /// <summary>
    /// Fetches the stat without adding it, so the player's registry must already hold an energy
    /// stat. Each call returns the stat itself, which lets rows both set and read it here.
    /// </summary>
    private static FloatStat Energy(NpcTaskBench bench) => bench.Player.GetStatRules()!.Registry.GetStat<EnergyStat>()!;

    /// <summary>
    /// Goes through the town's registry by id and so reaches NPCs, such as "fan", that are not the
    /// one the graph runs on.
    /// </summary>
    private static NPCRecord Record(NpcTaskBench bench, string id) => bench.Town.Npcs.GetNpc(id)!;
}
