/*
 * Checks how a DialogController picks a branch and how it and the DialogManager run, refuse, stop
 * and clean up a dialog. The speakers come from DialogBed and their logging view answers at once,
 * so a single StartAvailableDialog call can play a whole tree before it returns. Setting
 * AnswersChoices to false holds the CoachQuestion tree at its question until the time limit, which
 * is how the tests keep a dialog running. Results are read from the transcript, the Finished
 * count, the user data and the manager's IsBusy.
 */
using Managers;
using util.DialogLibrarySystem;
using util.DialogSystem;
using util.DialogSystem.DialogModifiers;
using util.RequirementSystem;

namespace Game.Tests.Dialogue;

public sealed class DialogControllerTests
{
    /// <summary>
    /// The single requirement passes or fails as requirementsHold says, apart from the enabled
    /// flag, so a row can fail one check while the other holds. The branch gets no tree, because
    /// these rows only pick and never start a dialog.
    /// </summary>
    private static ConditionalDialogBranch Branch(string id, float priority = 1f, bool enabled = true, bool requirementsHold = true) => new()
    {
        id = id,
        priority = priority,
        enabled = enabled,
        requirements = new RequirementSet { requirements = [new ComingSoonRequirement { isAvailable = requirementsHold }] },
    };

    /// <summary>
    /// Each row gives the authored branches, the override if there is one, and the id expected to
    /// be picked, where null means that no branch qualifies.
    /// </summary>
    public static TheoryData<DialogBranch[], DialogBranch?, string?> Choices => new()
    {
        // equal priorities: the earlier branch of the authored list
        { [Branch("a"), Branch("b")], null, "a" },
        // the higher priority, wherever it stands
        { [Branch("a"), Branch("b", priority: 3)], null, "b" },
        // a disabled branch is passed over
        { [Branch("a", priority: 3, enabled: false), Branch("b")], null, "b" },
        // an enabled branch whose requirements fail is passed over
        { [Branch("a", priority: 3, requirementsHold: false), Branch("b")], null, "b" },
        // nothing enabled: nothing to say
        { [Branch("a", requirementsHold: false)], null, null },
        // an enabled override comes before any priority
        { [Branch("a", priority: 9)], Branch("o", priority: 0), "o" },
        // a disabled override is passed over
        { [Branch("a")], Branch("o", enabled: false), "a" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void PicksTheBranchByOverridePriorityEnabledStateAndRequirements(DialogBranch[] branches, DialogBranch? overrideBranch, string? picked)
    {
        using var bed = new DialogBed();
        var speaker = bed.Speaker("Neighbour", null, branches);
        speaker.Controller.overrideBranch = overrideBranch;

        Assert.Equal(picked, speaker.Controller.PickBranch()?.id);
        // HasDialog has to agree with PickBranch, or a speaker would offer a talk that cannot
        // start.
        Assert.Equal(picked != null, speaker.Controller.HasDialog());
    }

    [Fact]
    public void AnOverrideBranchPlaysOnceAndIsThenDropped()
    {
        using var bed = new DialogBed();
        var speaker = bed.Speaker("Neighbour", null, DialogBed.Branch("chat", "Greeting", priority: 5));
        // With priority 0 against 5 the override would lose an ordinary pick, so playing it first
        // shows that priority is not consulted for it.
        speaker.Controller.overrideBranch = DialogBed.Branch("first", "NeighbourChat", priority: 0);

        // The calls can follow each other directly because each dialog ends within its own call;
        // the first uses up the override and the second falls back to the authored branch.
        speaker.Controller.StartAvailableDialog();
        speaker.Controller.StartAvailableDialog();

        Assert.Equal(2, speaker.Finished);
        Assert.Null(speaker.Controller.overrideBranch);
        // The current branch still names the last one played after its dialog has finished.
        Assert.Equal("chat", speaker.Controller.CurrentBranch?.id);
    }

    [Fact]
    public void ATreeRunsToItsEndThroughTheLoggerWithTheChoicesTakenAndTheUserVariablesSet()
    {
        using var bed = new DialogBed();
        // Created after the bed, whose constructor registers the graph kinds that the library's
        // trees need.
        var library = new DialogLibraryManager();
        library.Initialize();
        var coach = bed.Speaker("Coach", null, library.GetDialogBranch("Tutorial", "CoachQuestion")!);
        var neighbour = bed.Speaker("Neighbour", null, library.GetDialogBranch("NeighbourChat")!);
        // The index counts from zero, so 1 is the second option, "My right." It is set before the
        // start because the logger answers as soon as the question comes.
        coach.Logger.Choose(1);

        coach.Controller.StartAvailableDialog();
        neighbour.Controller.StartAvailableDialog();
        // The second run opens with a different greeting because the tree finds what the first run
        // stored, so the transcript holds two lines from each run.
        neighbour.Controller.StartAvailableDialog();

        Assert.Equal(
            ["Coach: Quick, which is your strong foot?", "Coach chose: My right.", "Coach: Right foot it is. Keep practising the other one."],
            coach.Transcript);
        Assert.Equal("right", coach.Data.GetString("StrongFoot", ""));
        Assert.Equal(
            [
                "Neighbour: Oh, you must be the new footballer next door. Nice to meet you!",
                "Neighbour: Take care, and good luck on Sunday.",
                "Neighbour: Good to see you again, neighbour.",
                "Neighbour: Take care, and good luck on Sunday.",
            ],
            neighbour.Transcript);
        Assert.True(neighbour.Data.GetBool("MetNeighbour", false));
        Assert.Equal(2, neighbour.Data.GetInt("NeighbourTalks", 0));
        // The request keeps its tree's blackboard: the visits count on across runs.
        Assert.Contains("\"name\":\"Visits\",\"type\":\"int\",\"value\":2", neighbour.Data.GetRequestState("NeighbourChat")!.blackboardJson);
        Assert.False(coach.Data.GetBool("MetNeighbour", false)); // each speaker keeps its own variables
        // One finish is reported for each run: the coach ran once and the neighbour twice.
        Assert.Equal((1, 2), (coach.Finished, neighbour.Finished));
        Assert.False(bed.Manager.IsBusy);
    }

    [Fact]
    public void AChoiceNotMadeInTimeEndsTheDialogThroughItsTimeoutLine()
    {
        using var bed = new DialogBed();
        var coach = bed.Speaker("Coach", null, DialogBed.Branch("ask", "CoachQuestion"));
        coach.Logger.AnswersChoices = false;

        coach.Controller.StartAvailableDialog();
        // The limit is bracketed: the dialog still runs after 4.9 seconds and has ended by 5.1, so
        // the question allows about five.
        bed.Host.RunFor(4.9f);
        Assert.True(bed.Manager.IsBusy);
        bed.Host.RunFor(0.2f);

        Assert.Equal(["Coach: Quick, which is your strong foot?", "Coach did not choose", "Coach: Too slow. On the pitch you have to decide faster."], coach.Transcript);
        Assert.Equal(1, coach.Finished);
        Assert.False(bed.Manager.IsBusy);
        Assert.Equal("", coach.Data.GetString("StrongFoot", ""));
    }

    [Fact]
    public void ARequestJumpsToItsTaggedNodeAndASavedTagComesBackWithoutChangingTheTreeForOthers()
    {
        using var bed = new DialogBed();
        var branch = DialogBed.Branch("chat", "NeighbourChat");
        // The modifier acts at the end of the dialog, so the first run still plays from the tree's
        // own start and only a later one begins at the Goodbye node.
        branch.request.endModifiers.Add(new JumpToNodeModifier { nodeTag = "Goodbye" });
        var neighbour = bed.Speaker("Neighbour", null, branch);
        var other = bed.Speaker("Other", null, DialogBed.Branch("chat", "NeighbourChat"));

        neighbour.Controller.StartAvailableDialog(); // ends by setting the start tag for next time
        other.Controller.StartAvailableDialog();
        // The user data handed over is what carries the tag: it holds the state saved under the
        // request id "chat".
        var again = bed.Speaker("Neighbour", neighbour.Data, branch); // a new set-up: the request's copy has no tag of its own
        again.Controller.StartAvailableDialog();

        Assert.Equal(2, neighbour.Transcript.Count);
        Assert.Equal(2, other.Transcript.Count); // from its own start
        // Starting at the tagged node skips the greeting, which leaves one line where a full run
        // gives two.
        Assert.Equal(["Neighbour: Take care, and good luck on Sunday."], again.Transcript);
        Assert.Equal("Goodbye", neighbour.Data.GetRequestState("chat")!.startNodeTag);
    }

    [Fact]
    public void ASecondDialogWhileOneRunsIsRefusedWithItsMessageAndNeverStacked()
    {
        using var bed = new DialogBed();
        var coach = bed.Speaker("Coach", null, DialogBed.Branch("ask", "CoachQuestion"));
        var neighbour = bed.Speaker("Neighbour", null, DialogBed.Branch("chat", "NeighbourChat"));
        // Keeps the coach's question open, so the manager is still busy when the neighbour tries
        // to start.
        coach.Logger.AnswersChoices = false;
        int neighbourStarts = 0;
        neighbour.Controller.OnDialogStarted += () => neighbourStarts++;

        coach.Controller.StartAvailableDialog();
        Assert.False(CursorService.IsCursorLocked()); // a conversation frees the cursor
        Assert.True(CursorService.IsCursorVisible());
        neighbour.Controller.StartAvailableDialog();

        // The message names the speaker who holds the dialog, not the one refused.
        Assert.True(bed.Host.LogLines.Contains("[Dialog] Only one dialog is permitted on the same time. Currently Coach is using dialog!"));
        Assert.Equal(0, neighbourStarts);
        // The refused controller is left idle and raised no start event, and the coach stays the
        // current one.
        Assert.False(neighbour.Controller.IsRunning);
        Assert.Same(coach.Controller, bed.Manager.CurrentController);

        bed.Host.RunFor(5.2f); // the coach's question runs out of time
        Assert.False(CursorService.IsCursorLocked()); // free again, as before the conversation
        // The refused talk was not queued, so it takes a new call to start it once the coach is
        // done.
        neighbour.Controller.StartAvailableDialog();
        // The neighbour's full tree has two lines, so a remainder of 0 means that they all come
        // from this run. A line left by the refused attempt would make it positive.
        Assert.Equal((1, 1, 0), (coach.Finished, neighbour.Finished, neighbour.Transcript.Count - 2));
    }

    [Theory]
    [InlineData(false, false)] // a free cursor (the stadium's screens, the map) is free after the talk
    [InlineData(true, false)]  // a cursor locked by a look control is locked again after it
    [InlineData(false, true)]  // the same, the talk stopped rather than run out
    [InlineData(true, true)]
    public void AConversationThatEndsLeavesTheCursorAsItFoundIt(bool lockedBefore, bool stopped)
    {
        using var bed = new DialogBed();
        var coach = bed.Speaker("Coach", null, DialogBed.Branch("ask", "CoachQuestion"));
        coach.Logger.AnswersChoices = false;
        // Cursor votes are kept by owner, and this plain object plays the look control that holds
        // one.
        var look = new object();
        if (lockedBefore)
        {
            CursorService.LockCursor(look);
            CursorService.HideCursor(look);
        }

        coach.Controller.StartAvailableDialog();
        Assert.False(CursorService.IsCursorLocked()); // the talk frees it while it runs
        // Both ways out must restore the cursor: stopping the manager cuts the talk short, while
        // 5.2 seconds let the question time out and the tree end by itself.
        if (stopped)
            bed.Manager.Stop();
        else
            bed.Host.RunFor(5.2f);

        Assert.False(bed.Manager.IsBusy);
        // Locked and visible are opposites here: a cursor locked before must come back as (true,
        // false), a free one as (false, true).
        Assert.Equal((lockedBefore, !lockedBefore), (CursorService.IsCursorLocked(), CursorService.IsCursorVisible()));
        // In the rows without a lock the object holds no vote, and releasing it must then change
        // nothing.
        CursorService.ReleasePointer(look);
        Assert.False(CursorService.IsCursorLocked()); // the talk left no vote of its own behind
    }

    [Fact]
    public void StopEndsARunningDialogOnceAndStopWhileIdleDoesNothing()
    {
        using var bed = new DialogBed();
        var coach = bed.Speaker("Coach", null, DialogBed.Branch("ask", "CoachQuestion"));
        coach.Logger.AnswersChoices = false;

        // Stopping comes first while nothing runs, so the single finish counted below also shows
        // that this call reported none.
        coach.Controller.Stop();
        coach.Controller.StartAvailableDialog();
        bed.Manager.Stop();
        // The dialog is already over, so a repeated stop must neither report a second finish nor
        // close the view again.
        bed.Manager.Stop();

        Assert.Equal(1, coach.Finished);
        Assert.Equal(1, coach.View.Closes);
        Assert.False(bed.Manager.IsBusy);
    }

    [Fact]
    public void ABranchWhoseRequestHasNoTreeEndsAtOnceAndFreesTheService()
    {
        using var bed = new DialogBed();
        // No pool has this name, so the branch's request ends up without a tree.
        var pool = bed.Speaker("Passer-by", null, PoolDialogBranch.Create("NoSuchPool"));
        var oneLiner = bed.Speaker("Baker", null, PoolDialogBranch.Create("TownOneLiners"));

        pool.Controller.StartAvailableDialog();
        // This start also tests the one before it: had the empty branch kept the manager busy, the
        // baker would be refused and the transcript would stay empty.
        oneLiner.Controller.StartAvailableDialog();

        Assert.Equal(1, pool.Finished);
        Assert.Empty(pool.Transcript);
        // Only the number of lines is checked, because the test does not settle which line the
        // pool gives.
        Assert.Single(oneLiner.Transcript);
        Assert.False(bed.Manager.IsBusy);
        Assert.False(CursorService.IsCursorLocked()); // one-liners leave the cursor alone
    }

    [Fact]
    public void ALibraryTreeNamingAnUnknownKindIsRefusedWithItsFileAndNodeAndItsBranchEndsAtOnce()
    {
        // The host is made before the bed because its save root holds the content written here,
        // and the content root has to point there before the tree is looked up.
        using var host = Engine.Testing.HeadlessHost.Create();
        string content = Path.Combine(host.SaveRoot, "content");
        Directory.CreateDirectory(Path.Combine(content, "Graphs", "Dialogue"));
        // The JSON itself is well formed; only the action kind "Cheer" is unknown. The library
        // file below gives the tree the id by which GetDialogueTree looks it up.
        File.WriteAllText(Path.Combine(content, "Graphs", "Dialogue", "Broken.json"),
            """{"graph": "DialogueTree", "nodes": [{"uid": "cheer", "kind": "ActionNode", "action": [{"kind": "Cheer"}]}]}""");
        File.WriteAllText(Path.Combine(content, "DialogueTreeLibrary.json"), """{"trees": [{"id": "Broken", "tree": "Graphs/Dialogue/Broken"}]}""");
        Engine.Resources.Resources.ContentRoot = content;
        using var bed = new DialogBed(host);
        var fan = bed.Speaker("Fan", null, new ConditionalDialogBranch { request = DialogRequest.FromTree(DialogManager.GetDialogueTree("Broken")) });

        fan.Controller.StartAvailableDialog();

        // The log names the graph, the node's uid and the index of the action, which is enough to
        // find the faulty entry in the content.
        Assert.True(host.LogLines.Contains("Dialogue tree refused: Graph 'Graphs/Dialogue/Broken', node 'cheer': action[0]: unknown action kind 'Cheer'; it is not registered."));
        // Refusing the tree throws nothing: the branch can still be built and started, and it
        // finishes once without a line.
        Assert.Equal(1, fan.Finished);
        Assert.False(bed.Manager.IsBusy);
    }
}
