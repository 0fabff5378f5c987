/*
 * Tests the dialog branch that opens a talk about one category, here football, with an NPC. The
 * first test varies one condition at a time around the minimum score of 50. The second starts the
 * branch and follows the category into the dialog's blackboards, then the end request and the
 * clone. Both place a known NPC in a town and bind the branch to a dialog controller before using
 * it.
 */
using Engine.Scenes;
using Game.Tests.Dialogue;
using Game.Tests.Npc.World;
using NPCBehaviorSystem;
using NPCBehaviorSystem.Requirements;
using util.DialogSystem;
using util.RequirementSystem;

namespace Game.Tests.Npc.Dialog;

public sealed class CategoryDialogBranchTests
{
    [Theory]
    [InlineData(50f, true, true, true, true)]     // a score exactly at the minimum enables it
    [InlineData(49.9f, true, true, true, false)]  // just below does not
    [InlineData(90f, false, true, true, false)]   // its requirements do not hold
    [InlineData(90f, true, false, true, false)]   // bound to a controller that is not an NPC's (its NPC requirement has no NPC either)
    [InlineData(90f, true, true, false, false)]   // switched off
    public void IsEnabledOnlyOnAnNpcFromTheMinimumScoreWithItsRequirementsHeld(float score, bool requirementHolds, bool onNpc, bool enabled, bool expected)
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var npc = Place(town);
        npc.Record!.social.socialScore = score;
        var branch = Category(requirementHolds);
        branch.SetEnabled(enabled);
        // A bare DialogController has no NPC behind it, so there is no score to compare and the
        // branch must stay disabled, even though 90 was set on the NPC.
        branch.Bind(onNpc ? npc.dialogController! : new SceneObject("Speaker", town.Host.Scene).AddComponent<DialogController>());

        Assert.Equal(expected, branch.IsEnabled());
    }

    [Fact]
    public void StartingWritesTheCategoryForTheTreeAndAnEndKeySwitchesToTheEndRequest()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var dialog = Place(town).dialogController!;
        dialog.useCustomConversationView = true;
        dialog.customConversationView = new SceneObject("View", town.Host.Scene).AddComponent<LoggerDialogView>();
        var branch = Category(true);
        branch.Bind(dialog);

        dialog.StartDialog(branch);

        Assert.Same(branch.request, branch.CurrentRequest);
        Assert.Equal("football", dialog.blackboard.GetValue<string>(CategoryDialogBranch.CategoryVariable));
        // The running tree has its own blackboard, and its nodes can read the category just when
        // the value arrives there too.
        Assert.Equal("football", dialog.TreeBlackboard?.GetValue<string>(CategoryDialogBranch.CategoryVariable));
        // Setting the end key alone changes which request the branch returns; the dialog is not
        // restarted.
        branch.endKey = "done";
        Assert.Same(branch.endRequest, branch.GetRequest());
        // A clone keeps id, end key and minimum score, is marked temporary and gets a requirement
        // set object of its own.
        var copy = (CategoryDialogBranch)branch.Clone();
        Assert.Equal((branch.id, branch.endKey, branch.minSocialScore, true), (copy.id, copy.endKey, copy.minSocialScore, copy.isTemporary));
        Assert.NotSame(branch.requirements, copy.requirements);
    }

    private static NpcController Place(NpcTown town)
    {
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        return generator.SpawnedControllers.Single();
    }

    private static CategoryDialogBranch Category(bool requirementHolds) => new(
        "football",
        new DialogRequest { id = "football talk", tree = DialogBed.Tree("NeighbourChat") },
        new DialogRequest { id = "football end", tree = DialogBed.Tree("Greeting") },
        new RequirementSet { requirements = [new NPCMetRequirement { expected = !requirementHolds }] }, // the NPC has not been met
        50f,
        "");
}
