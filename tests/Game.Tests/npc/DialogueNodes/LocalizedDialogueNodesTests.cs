/*
 * Checks the localized dialogue nodes and tasks: how they pick their text, wait for the views,
 * take a choice and refuse broken JSON. Tests that need just the outcome call Run, which wraps the
 * nodes with Tree, loads them and plays the dialogue to its end against a logger that answers at
 * once. Tests about waiting build the tree themselves, collect the requests raised on
 * DialogueEvents and continue or answer them by hand between updates. In both ways the node kinds
 * are registered before the JSON is parsed and the listeners are attached before StartDialogue, as
 * the first request is raised while it runs.
 */
using Engine.Graphs;
using Engine.Graphs.Dialogue;
using Engine.Maths;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Dialogue;
using NPCBehaviorSystem.DialogueNodes;

namespace Game.Tests.Npc.DialogueNodes;

public sealed class LocalizedDialogueNodesTests
{
    /// <summary>
    /// Leads to a node called "ask", so any tree that includes this one must define that uid; a
    /// connection to an unknown node is refused on loading.
    /// </summary>
    private const string Hello = """{"uid": "hello", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Hello", "to": "ask"}""";

    /// <summary>
    /// One controller plays the same branch twice and just the language changes in between. A text
    /// resolved on loading would stay English in the second run.
    /// </summary>
    [Fact]
    public void ATreeOfLocalizedLinesSpeaksTheLanguageCurrentWhenItRunsWithItsPlaceholdersFilled()
    {
        using var bed = new DialogBed();
        LocalizedDialogueGraphKinds.RegisterAll();
        var mate = bed.Speaker("Mate", null, DialogBed.Branch("chat", "TeamMateChat"));
        // Queues one answer for each of the two runs; index 1 is the "tired" option both times.
        mate.Logger.Choose(1, 1);

        mate.Controller.StartAvailableDialog();
        Localization.Language = "de";
        mate.Controller.StartAvailableDialog();

        Assert.Equal(
            [
                "Mate: Hey rookie! Ready for training?",
                "Mate chose: I'm a bit tired.",
                "Mate: I'm a bit tired.", // the selection is said before the tree goes on
                "Mate: Sleep well tonight, we need you on Sunday.",
                "Mate: Hey rookie! Bereit fürs Training?",
                "Mate chose: Ich bin etwas müde.",
                "Mate: Ich bin etwas müde.",
                "Mate: Schlaf heute gut, wir brauchen dich am Sonntag.",
            ],
            mate.Transcript);
        // Both runs have to reach their end; the transcript alone would not show a dialogue left
        // hanging after its last line.
        Assert.Equal(2, mate.Finished);
    }

    /// <summary>
    /// Each row holds the options' JSON, the indices the logger answers with, the expected
    /// transcript and the expected success. The rows also cover both ways to write a condition, as
    /// a single object and as a list.
    /// </summary>
    public static TheoryData<string, int[], string[], bool> Choices => new()
    {
        // the only option fails its condition: the dialogue stops, unsuccessful, with nothing offered
        {
            """{"term": "Dialog/TeamMate/Option/Ready", "condition": {"kind": "CheckBool", "value": false}, "to": "cheer"}""",
            [], ["Mate: Hey rookie! Ready for training?"], false
        },
        // the first option fails: one line is offered, and taking it goes on through connection 1
        {
            """{"term": "Dialog/TeamMate/Option/Ready", "condition": [{"kind": "CheckBool", "value": false}], "to": "cheer"}, {"term": "Dialog/TeamMate/Option/Tired", "condition": {"kind": "CheckBool", "value": true}, "to": "rest"}""",
            [1], ["Mate: Hey rookie! Ready for training?", "Mate chose: I'm a bit tired.", "Mate: Sleep well tonight, we need you on Sunday."], true
        },
        // an option with no connection ends the dialogue there, successfully
        {
            """{"term": "Dialog/TeamMate/Option/Ready"}, {"term": "Dialog/TeamMate/Option/Tired", "to": "rest"}""",
            [0], ["Mate: Hey rookie! Ready for training?", "Mate chose: Always."], true
        },
    };

    /// <summary>
    /// The "cheer" and "rest" nodes are in the tree for each row, so following the wrong connection
    /// shows up as a wrong or extra line in the transcript.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceOffersTheOptionsWhoseConditionsHoldAndGoesOnThroughTheChosenOnesConnection(string choices, int[] chosen, string[] transcript, bool success)
    {
        using var host = HeadlessHost.Create();
        // With two dollar signs only doubled braces interpolate, so the single braces of the JSON
        // can stay as they are.
        var (said, result) = Run(
            $$"""
            {{Hello}},
            {"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "choices": [{{choices}}]},
            {"uid": "cheer", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Cheer/1"},
            {"uid": "rest", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Rest"}
            """,
            chosen);

        Assert.Equal(transcript, said);
        Assert.Equal(success, result);
    }

    /// <summary>
    /// No logger is attached here, so each request stays unanswered until the test calls Continue
    /// or SelectOption on it.
    /// </summary>
    [Fact]
    public void ALineAndASpokenSelectionHoldTheTreeUntilTheViewsAreDoneWithThem()
    {
        using var host = HeadlessHost.Create();
        LocalizedDialogueGraphKinds.RegisterAll();
        var tree = (DialogueTree)GraphAsset.FromJson(Tree($$"""
            {{Hello}},
            {"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "saySelection": true, "choices": [{"term": "Dialog/TeamMate/Option/Ready", "to": "cheer"}]},
            {"uid": "cheer", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Cheer/1"}
            """), "Graphs/Dialogue/Test").Instantiate();
        var lines = new List<SubtitlesRequestInfo>();
        var choices = new List<MultipleChoiceRequestInfo>();
        DialogueEvents.SubtitlesRequested += lines.Add;
        DialogueEvents.MultipleChoiceRequested += choices.Add;

        tree.StartDialogue(new DialogueActor("Mate"));
        // Lets 25 frames pass without an answer, to show that time alone does not move the tree
        // past the line.
        for (int frame = 0; frame < 25; frame++)
            tree.Update(HeadlessHost.FrameTime);
        Assert.Equal("hello", tree.CurrentNode?.Uid); // the line is still shown
        // Continuing moves the tree on within this call: the choice is already requested on the
        // next line, with no update in between.
        lines[0].Continue();
        Assert.Equal(["Always."], choices.Single().Options.Select(o => o.Text));
        // With saySelection set, choosing raises a second subtitle request instead of entering
        // "cheer" directly, and the tree stays on "ask" until that one is continued too.
        choices[0].SelectOption(0);
        tree.Update(HeadlessHost.FrameTime);
        Assert.Equal("ask", tree.CurrentNode?.Uid); // the chosen option is still being said
        Assert.Equal("Always.", lines[1].Text);
        lines[1].Continue();

        Assert.Equal("cheer", tree.CurrentNode?.Uid);
        Assert.Equal("That's the spirit!", lines[2].Text);
    }

    [Fact]
    public void AChoiceNotMadeInTimeEndsTheDialogueUnsuccessfullyAndALateAnswerIsDropped()
    {
        using var host = HeadlessHost.Create();
        LocalizedDialogueGraphKinds.RegisterAll();
        var tree = (DialogueTree)GraphAsset.FromJson(Tree("""
            {"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "availableTime": 1, "choices": [{"term": "Dialog/TeamMate/Option/Ready", "to": "cheer"}]},
            {"uid": "cheer", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Cheer/1"}
            """), "Graphs/Dialogue/Test").Instantiate();
        var choices = new List<MultipleChoiceRequestInfo>();
        DialogueEvents.MultipleChoiceRequested += choices.Add;
        // Catches two mistakes at once: the late choice being spoken, and the "cheer" node being
        // entered after the dialogue has ended.
        DialogueEvents.SubtitlesRequested += line => Assert.Fail($"nothing is said after the time ran out, yet '{line.Text}' was");
        var results = new List<bool>();
        tree.StartDialogue(new DialogueActor("Mate"), results.Add);

        // 45 frames must fall short of the availableTime of 1 and the 10 after them must pass it,
        // so the test depends on FrameTime lying between about 1/55 and 1/45.
        for (int frame = 0; frame < 45; frame++)
            tree.Update(HeadlessHost.FrameTime);
        Assert.Empty(results);
        for (int frame = 0; frame < 10; frame++)
            tree.Update(HeadlessHost.FrameTime);
        choices[0].SelectOption(0);

        // Comparing the whole list shows that the finish callback ran just once, with false; the
        // late answer added no second result.
        Assert.Equal([false], results);
        Assert.Null(tree.CurrentNode);
    }

    /// <summary>
    /// A negative seed is a marker and never reaches a Random: it selects the HighestDraw source
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    [InlineData(-1)] // a source that always draws its highest value: the last term, never one past it
    public void SayOneAtRandomDrawsItsTermFromTheSharedSeededSource(int seed)
    {
        using var host = HeadlessHost.Create();
        string[] cheers = ["That's the spirit!", "Then let's show the coach what we've got.", "Last one on the pitch carries the cones."];
        int expected;
        if (seed < 0)
        {
            GlobalRandom.Use(new HighestDraw());
            expected = cheers.Length - 1;
        }
        else
        {
            GlobalRandom.Seed(seed);
            // Repeats the draw the task is expected to make: the first Next(0, 3) after seeding.
            // An extra draw before it, or another range, would make the two disagree.
            expected = new Random(seed).Next(0, cheers.Length);
        }

        var (said, result) = Run("""
            {"uid": "cheer", "kind": "ActionNode", "action": [{"kind": "SayRandomLocalizedTask", "terms": ["Dialog/TeamMate/Cheer/1", "Dialog/TeamMate/Cheer/2", "Dialog/TeamMate/Cheer/3"]}]}
            """);

        Assert.Equal([$"Mate: {cheers[expected]}"], said);
        Assert.True(result);
    }

    /// <summary>
    /// Each gap is met twice, once by a node and once by a task: "a" and "b" share the missing
    /// term, "c" and "d" the unknown source "Phone". One log line for each pair shows that the
    /// report is made per term or source, not per use.
    /// </summary>
    [Fact]
    public void ATermWithNoTextIsShownAsItStandsAndLoggedOnceAndALanguageSourceFallsBackToTheGlobalTerms()
    {
        using var host = HeadlessHost.Create();

        var (said, result) = Run("""
            {"uid": "a", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Missing", "to": "b"},
            {"uid": "b", "kind": "ActionNode", "action": [{"kind": "SayLocalizedTask", "term": "Dialog/TeamMate/Missing"}], "to": "c"},
            {"uid": "c", "kind": "LocalizedStatementNode", "term": "Dialog/TeamMate/Rest", "languageSource": "Phone", "to": "d"},
            {"uid": "d", "kind": "ActionNode", "action": [{"kind": "SayLocalizedTask", "term": "Dialog/TeamMate/Rest", "languageSource": "Phone"}]}
            """);

        Assert.Equal(
            ["Mate: Dialog/TeamMate/Missing", "Mate: Dialog/TeamMate/Missing", "Mate: Sleep well tonight, we need you on Sunday.", "Mate: Sleep well tonight, we need you on Sunday."],
            said);
        Assert.True(result);
        Assert.Equal(1, host.LogLines.Count("the term 'Dialog/TeamMate/Missing' has no text in language 'en'; the term is shown."));
        Assert.True(host.LogLines.Contains("(Graphs/Dialogue/Test), node 'a'"), "the log line names the tree and the node");
        Assert.Equal(1, host.LogLines.Count("the localization has no language source 'Phone'; its terms are looked up in the global terms."));
    }

    /// <summary>
    /// Each message is a fragment that the exception's text must contain, so the wording around it
    /// may change freely.
    /// </summary>
    [Theory]
    // an option leading to a node the tree does not have
    [InlineData("""{"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "choices": [{"term": "Dialog/TeamMate/Option/Ready", "to": "nowhere"}]}""", "choices[0].to: names the node 'nowhere', which the tree does not have.")]
    // a choice with no options
    [InlineData("""{"uid": "ask", "kind": "LocalizedMultipleChoiceNode"}""", LocalizedMultipleChoiceNode.NoConnections)]
    // an option with no term
    [InlineData("""{"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "choices": [{"to": "ask"}]}""", "an option needs a \"term\".")]
    // an option whose condition is of no registered kind
    [InlineData("""{"uid": "ask", "kind": "LocalizedMultipleChoiceNode", "choices": [{"term": "Dialog/TeamMate/Option/Ready", "condition": {"kind": "Nope"}}]}""", "'Nope'")]
    // a say-one-at-random with nothing to say
    [InlineData("""{"uid": "cheer", "kind": "ActionNode", "action": [{"kind": "SayRandomLocalizedTask"}]}""", "\"terms\" lists no term")]
    public void ATreeFileWithABrokenLocalizedNodeIsRefusedNamingTheNodeAndWhatIsWrong(string node, string message)
    {
        using var host = HeadlessHost.Create();
        LocalizedDialogueGraphKinds.RegisterAll();

        // The refusal comes from FromJson, so a broken tree fails on loading, before it is
        // instantiated or run.
        var refused = Assert.Throws<GraphLoadException>(() => GraphAsset.FromJson(Tree(node), "Graphs/Dialogue/Test"));

        Assert.Contains(message, refused.Message, StringComparison.Ordinal);
        Assert.NotNull(refused.Node);
    }

    /// <summary>
    /// Supplies the least a tree needs around its nodes, plus the PlayerName "rookie" that the
    /// greeting shows. No start node is named, so callers list first the node that is to run first.
    /// </summary>
    private static string Tree(string nodes) => $$"""
        {"graph": "DialogueTree", "name": "Test", "blackboard": [{"name": "PlayerName", "type": "string", "value": "rookie"}],
         "nodes": [{{nodes}}]}
        """;

    // Runs the tree on the engine's logger, which answers every request at once (the chosen option indices in order).
    private static (List<string> Said, bool? Result) Run(string nodes, params int[] chosen)
    {
        LocalizedDialogueGraphKinds.RegisterAll();
        var tree = (DialogueTree)GraphAsset.FromJson(Tree(nodes), "Graphs/Dialogue/Test").Instantiate();
        // Attached before the dialogue starts, because nothing here updates the tree: all requests
        // are raised and answered inside StartDialogue.
        using var logger = new DialogueLogger().Attach().Choose(chosen);
        // Stays null if the dialogue never finishes, which keeps that case apart from an
        // unsuccessful end.
        bool? result = null;
        tree.StartDialogue(new DialogueActor("Mate"), ok => result = ok);
        return (logger.Transcript, result);
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the highest draw for three terms is 2, the last
    /// index. Just the overload with two bounds is replaced; a draw through another one would not
    /// be fixed.
    /// </summary>
    private sealed class HighestDraw : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
