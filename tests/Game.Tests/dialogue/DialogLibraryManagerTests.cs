/*
 * Checks how DialogLibraryManager looks up branches, with and without a quest id, and what it
 * logs. The first test reads the authored library; the second registers a small one of its own
 * under the library's resource name. That has to happen before Initialize, so that the manager
 * works from it.
 */
using Engine.Resources;
using Engine.Testing;
using util.DialogLibrarySystem;
using util.DialogSystem;

namespace Game.Tests.Dialogue;

public sealed class DialogLibraryManagerTests
{
    [Fact]
    public void EveryLookUpHandsOutItsOwnCopyOfTheAuthoredBranch()
    {
        using var host = HeadlessHost.Create();
        DialogueGraphKinds.RegisterAll();
        var library = new DialogLibraryManager();
        library.Initialize();

        var first = Assert.IsType<ConditionalDialogBranch>(library.GetDialogBranch("NeighbourChat"));
        // Changes both the branch and the request nested in it, so a copy that shared the request
        // with the library would show up in the second look-up.
        first.SetEnabled(false);
        first.request.id = "changed";
        var second = Assert.IsType<ConditionalDialogBranch>(library.GetDialogBranch("NeighbourChat"));

        Assert.NotSame(first, second);
        Assert.True(second.IsEnabled());
        Assert.Equal((2f, "NeighbourChat", "NeighbourChat"), (second.GetPriority(), second.id, second.request.id));
        Assert.NotNull(second.request.tree);
        Assert.True(host.LogLines.Contains("[DialogLibrarySystem] GetDialogBranch: NeighbourChat"));
    }

    [Theory]
    [InlineData("Story", "call", "call")]                                                     // found in the first entry of the quest
    [InlineData("Story", "late", null, "GetDialogBranch: late not found in quest Story")]     // the second entry of a quest is never searched
    [InlineData("Side", "call", null, "GetDialogBranch: call not found in quest library")]    // no entry of that quest
    [InlineData("", "nowhere", null, "GetDialogBranch: nowhere not found in dialog library")] // no general branch of that id
    public void QuestBranchesAreFoundInTheFirstEntryOfTheirQuestOnly(string questId, string branchId, string? found, string? error = null)
    {
        using var host = HeadlessHost.Create();
        // Two entries share the quest id Story on purpose: "call" in the first is found, while
        // "late" in the second is not.
        Resources.Register(DialogLibrary.ResourceName, new DialogLibrary
        {
            questEntries =
            [
                new QuestDialogEntry { questId = "Story", branches = [new ConditionalDialogBranch { id = "call" }] },
                new QuestDialogEntry { questId = "Story", branches = [new ConditionalDialogBranch { id = "late" }] },
            ],
        });
        var library = new DialogLibraryManager();
        library.Initialize();

        // An empty quest id in a row selects the look-up among the general branches, which takes
        // only a branch id.
        var branch = questId.Length == 0 ? library.GetDialogBranch(branchId) : library.GetDialogBranch(questId, branchId);

        Assert.Equal(found, branch?.id);
        // The row that finds its branch names no error, and the log is not checked for it.
        if (error != null)
            Assert.True(host.LogLines.Contains("[DialogLibrarySystem] " + error));
    }
}
