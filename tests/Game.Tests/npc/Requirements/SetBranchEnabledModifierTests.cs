/*
 * Tests the dialog modifier that switches a branch on or off by its id when a talk starts or ends.
 * One spawned NPC holds a talk whose modifiers name branches of its priority and random providers,
 * and one id that does not exist. The outcome is read from the NPC's record and from the branch
 * picked next.
 */
using Engine.Scenes;
using Game.Tests.Dialogue;
using Game.Tests.Npc.World;
using NPCBehaviorSystem.DialogModifiers;
using util.DialogSystem;
using util.DialogSystem.DialogModifiers;

namespace Game.Tests.Npc.Requirements;

public sealed class SetBranchEnabledModifierTests
{
    /// <summary>
    /// The start modifier shuts "remark" in the random provider, though the talk itself belongs to
    /// the priority provider. The end modifiers open "follow-up", shut the talk's own branch and
    /// name an unknown "ghost", which is only logged.
    /// </summary>
    [Fact]
    public void ATalkSwitchesBranchesOfAnyProviderByIdAtItsStartAndEnd()
    {
        var authored = NpcTown.Known("coach", "pitch");
        var priority = authored.dialogProfile.priorityProvider.branches;
        priority.Add(Branch("introduction", start: [Set("remark", false)], end: [Set("follow-up", true), Set("introduction", false), Set("ghost", true)]));
        priority.Add(Branch("follow-up"));
        // Shut beforehand, so that the talk picks "introduction" and the end modifier has
        // something to open.
        priority[1].enabled = false;
        authored.dialogProfile.randomProvider.branches.Add(new PoolDialogBranch { id = "remark", poolId = "TownOneLiners" });
        using var town = new NpcTown([authored]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var dialog = generator.SpawnedControllers.Single().dialogController!;
        dialog.useCustomConversationView = true;
        dialog.customConversationView = new SceneObject("View", town.Host.Scene).AddComponent<LoggerDialogView>(); // answers at once
        var record = generator.SpawnedControllers.Single().Record!;

        dialog.StartAvailableDialog();

        // In the order the branches were added: "introduction" is now off and "follow-up" on.
        Assert.Equal([false, true], record.dialogProfile.priorityProvider.branches.Select(b => b.enabled));
        Assert.False(record.dialogProfile.randomProvider.branches.Single().enabled);
        Assert.Equal("follow-up", dialog.PickBranch()?.id);
        Assert.Contains(town.Host.LogLines.Lines, l => l.Message.StartsWith("[DialogSystem] Target branch ghost not found", StringComparison.Ordinal));
    }

    private static SetBranchEnabledModifier Set(string id, bool enable) => new() { targetBranchId = id, enable = enable };

    /// <summary>
    /// No requirements are set, so the enabled flag decides whether the branch is open. Modifiers
    /// left out become empty lists.
    /// </summary>
    private static ConditionalDialogBranch Branch(string id, DialogModifier[]? start = null, DialogModifier[]? end = null) => new()
    {
        id = id,
        request = new DialogRequest
        {
            tree = Dialogue.DialogBed.Tree("NeighbourChat"),
            startModifiers = [.. start ?? []],
            endModifiers = [.. end ?? []],
        },
    };
}
