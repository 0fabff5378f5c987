/*
 * Tests the dialog requirements that ask something of an NPC: its tags, friendship level, social
 * score or whether it has been met. A requirement learns its NPC from the dialog controller it is
 * bound to, then reads that NPC's social record each time it is asked. The table test binds single
 * requirements by hand; the other tests go through conditional branches, once with a speaker that
 * is no NPC and once with an NPC spawned in a small town. There a change to the record must open
 * or shut a branch by itself.
 */
using Engine.Graphs.Tasks;
using Engine.Scenes;
using Game.Tests.Dialogue;
using Game.Tests.Npc.World;
using NPCBehaviorSystem;
using NPCBehaviorSystem.Requirements;
using util.DialogSystem;
using util.NPCSystem;
using util.RequirementSystem;

namespace Game.Tests.Npc.Requirements;

public sealed class NPCRequirementTests
{
    // Each kind against an NPC tagged "striker", at a level, a score and met or not.
    public static TheoryData<Requirement, FriendshipLevel, float, bool, bool> Cases => new()
    {
        { new NPCTagRequirement { TargetTag = "striker" }, FriendshipLevel.Notr, 0f, false, true },
        { new NPCTagRequirement { TargetTag = "Striker" }, FriendshipLevel.Notr, 0f, false, false }, // tags are case-sensitive
        { Friendship(CompareMethod.GreaterOrEqualTo, FriendshipLevel.Friend), FriendshipLevel.Friend, 0f, false, true },
        { Friendship(CompareMethod.GreaterOrEqualTo, FriendshipLevel.Friend), FriendshipLevel.SoulFriend, 0f, false, true },
        { Friendship(CompareMethod.GreaterOrEqualTo, FriendshipLevel.Friend), FriendshipLevel.Familiar, 0f, false, false },
        { Friendship(CompareMethod.GreaterThan, FriendshipLevel.Friend), FriendshipLevel.Friend, 0f, false, false }, // the NPC's level is the left operand
        { Friendship(CompareMethod.LessThan, FriendshipLevel.Friend), FriendshipLevel.Familiar, 0f, false, true },
        { Score(CompareMethod.EqualTo, 50f), FriendshipLevel.Notr, 50f, false, true },
        { Score(CompareMethod.EqualTo, 50f), FriendshipLevel.Notr, 50.001f, false, false }, // equal only to the smallest float
        { Score(CompareMethod.LessOrEqualTo, 20f), FriendshipLevel.Notr, 20.5f, false, false },
        { Score((CompareMethod)42, 20f), FriendshipLevel.Notr, 20f, false, false }, // an unknown comparison never holds
        { new NPCMetRequirement(), FriendshipLevel.Notr, 0f, true, true },
        { new NPCMetRequirement(), FriendshipLevel.Notr, 0f, false, false },
        { new NPCMetRequirement { expected = false }, FriendshipLevel.Notr, 0f, false, true },
    };

    /// <summary>
    /// Places one NPC, writes the row's values into its record and asks a clone of the requirement.
    /// The clone must carry the row's settings over, since it alone is bound and asked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindTestsTheNpcOfItsDialogController(Requirement requirement, FriendshipLevel level, float score, bool met, bool expected)
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var npc = Place(town);
        var social = npc.Record!.social;
        (social.friendshipLevel, social.socialScore, social.met, social.tags) = (level, score, met, ["striker"]);
        var copy = (NPCRequirementBase)requirement.Clone();
        copy.SetDialogController(npc.dialogController!);
        copy.SetDialogController(new SceneObject("Other", town.Host.Scene).AddComponent<DialogController>()); // not an NPC's: kept

        Assert.Equal(expected, copy.IsMet());
    }

    /// <summary>
    /// The requirement asks for an NPC not yet met, which a missing record could easily seem to
    /// satisfy. Without an NPC behind the controller the answer must still be no, so that a wrongly
    /// placed branch stays shut instead of opening for everyone.
    /// </summary>
    [Fact]
    public void ARequirementNeverBoundLogsAndKeepsItsBranchShut()
    {
        using var town = new NpcTown([]);
        var branch = new ConditionalDialogBranch { requirements = new RequirementSet { requirements = [new NPCMetRequirement { expected = false }] } };
        branch.Bind(new SceneObject("Speaker", town.Host.Scene).AddComponent<DialogController>());

        Assert.False(branch.IsEnabled());
        Assert.True(town.Host.LogLines.Contains("[NPC] " + NPCRequirementBase.NoUserMessage));
    }

    /// <summary>
    /// Two gated branches share the priority provider. At first only the introduction's requirement
    /// holds, so it is picked although "friends" ranks higher. The talk marks the NPC as met, which
    /// shuts the introduction and leaves the random provider; raising the friendship then opens
    /// "friends". The dialog objects stay the same throughout.
    /// </summary>
    [Fact]
    public void APriorityBranchOpensWithItsRequirementWithoutARebuildAndAFirstMeetingClosesTheIntroduction()
    {
        var authored = NpcTown.Known("coach", "pitch");
        authored.llmChatEnabled = false; // no free conversation between the authored talks
        authored.dialogProfile.priorityProvider.branches.AddRange(
        [
            Gated("friends", 2f, Friendship(CompareMethod.GreaterOrEqualTo, FriendshipLevel.Friend)),
            Gated("introduction", 1f, new NPCMetRequirement { expected = false }),
        ]);
        using var town = new NpcTown([authored]);
        var npc = Place(town);
        var dialog = npc.dialogController!;
        dialog.useCustomConversationView = true;
        dialog.customConversationView = new SceneObject("View", town.Host.Scene).AddComponent<LoggerDialogView>(); // answers at once

        Assert.Equal("introduction", dialog.PickBranch()?.id);
        // The view answers at once, so the whole talk is over when this returns and the record can
        // be read on the next line.
        dialog.CreateTalkInteraction()!.Execute(null!); // no player in this town
        Assert.True(npc.Record!.social.met);
        // Both priority branches are shut now: the NPC has been met, and its friendship is still
        // below the level asked for.
        Assert.IsType<RandomDialogProvider>(dialog.AvailableProvider());

        // CloseFriend is above the required Friend, so the comparison "greater or equal" holds.
        // The record is changed directly, with nothing told to the dialog controller.
        npc.Record.social.friendshipLevel = FriendshipLevel.CloseFriend;

        Assert.Equal("friends", dialog.PickBranch()?.id);
        // The branches' requirements were bound while the NPC was set up, so none of the picks
        // above may have logged a missing user.
        Assert.False(town.Host.LogLines.Contains("[NPC] " + NPCRequirementBase.NoUserMessage));
    }

    /// <summary>
    /// Builds and constructs the world around the "pitch" station and returns its NPC. Single makes
    /// the test fail right here if the town spawned none or more than one.
    /// </summary>
    private static NpcController Place(NpcTown town)
    {
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        return generator.SpawnedControllers.Single();
    }

    /// <summary>
    /// A branch behind exactly one requirement, so whether it can be picked depends on that
    /// requirement and its priority.
    /// </summary>
    private static ConditionalDialogBranch Gated(string id, float priority, Requirement requirement) => new()
    {
        id = id,
        priority = priority,
        request = new DialogRequest { tree = Dialogue.DialogBed.Tree("NeighbourChat") },
        requirements = new RequirementSet { requirements = [requirement] },
    };

    private static NPCFriendshipRequirement Friendship(CompareMethod comparison, FriendshipLevel level) => new() { comparison = comparison, level = level };

    private static NPCSocialScoreRequirement Score(CompareMethod comparison, float value) => new() { comparison = comparison, value = value };
}
